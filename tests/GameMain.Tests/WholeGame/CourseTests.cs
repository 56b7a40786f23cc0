namespace Fourfold.Tests;

/// <summary>What moves on the field moves straight and evenly, frame by frame, from where it sets off to where it stops.</summary>
public class CourseTests
{
    // Not a whole fraction of any distance below, so that no move ends exactly on a frame.
    private const float Frame = 0.013f;

    private static readonly Dictionary<string, Func<Arena, Move>> Moves = new()
    {
        // A heart from a dodge flies to the hero at 10 a second, and heals it once it is within a tenth.
        ["Heart"] = arena =>
        {
            arena.Put(Attacker.Hero, -4, 1);
            GameEntry.Entity.ShowPropEntity(new Vector3(-4 + 1.8f, 1 + 2.4f, 0), EProp.HP);
            var heart = arena.Shown<PropEntity>()[0];
            return new Move(() => heart.Node.Position, () => heart.IsShown, new Vector3(-0.6f, -0.8f, 0) * 10, Distance: 3 - 0.1f) { Slack = 0.1f };
        },
        ["Bullet"] = arena =>
        {
            var owner = arena.Fire(-6, 1, speed: 5);
            var bullet = arena.BulletsOf(owner)[0];
            return new Move(() => bullet.Position, () => bullet.IsShow, Vector3.UnitX * 5, Distance: arena.Field.EndTopPos.Position.X + 6);
        },
        ["Solider"] = arena =>
        {
            var solider = arena.Solider(-6, 1, speed: 2);
            return new Move(() => solider.Position, () => solider.root.IsLive, Vector3.UnitX * 2, Distance: arena.Field.EndTopPos.Position.X + 6);
        },
        ["Enemy"] = arena =>
        {
            var enemy = arena.Enemy(6, 1, speed: 2);
            return new Move(() => enemy.Position, () => enemy.State == EState.Move, Vector3.UnitX * -2, Distance: 6 - arena.Field.StartTopPos.Position.X);
        },

        // Past the hero line an enemy dives at the hero at 5 a second, until it meets the hero.
        ["Dive"] = arena =>
        {
            arena.Put(Attacker.Hero, arena.Field.StartTopPos.Position.X, -2);
            var enemy = arena.Enemy(arena.Field.StartTopPos.Position.X, 2);
            enemy.State = EState.HitHero;
            return new Move(() => enemy.Position, () => enemy.IsShown, Vector3.UnitY * -5, Distance: 2) { Stops = false };
        },
        ["HeroByKey"] = arena =>
        {
            arena.Put(Attacker.Hero, -6, 0);
            App.Input.ReportKey(Key.D, isDown: true);
            return new Move(() => arena.Hero.Position, () => true, Vector3.UnitX * 5, Distance: arena.Field.EndTopPos.Position.X + 6);
        },

        // The stick pulled down to twice its reach.
        ["HeroByStick"] = arena =>
        {
            arena.Put(Attacker.Hero, -6, 2);
            var stick = arena.Game.Find("Joystick")!;
            var centre = TestGame.CenterOf(stick);
            arena.Game.Press(centre);
            App.Input.ReportMove(new PointerEvent(PointerEvent.Mouse, centre - new Vector2(0, 2 * arena.Game.Form<BattleForm>().joystick.maxRadius)));
            return new Move(() => arena.Hero.Position, () => true, Vector3.UnitY * -5, Distance: 2 - arena.Field.EndBottomPos.Position.Y);
        },

        // A soldier unit's icon runs along the spawn bar in the unit's interval of 2 s, and starts again as the soldier sets off.
        ["SpawnIcon"] = arena =>
        {
            var icon = arena.Game.Form<BattleForm>().soliderProcess.soliderItemList[0].Node;
            float length = arena.Game.Form<BattleForm>().soliderProcess.proecess.Rect.Width;
            float left = 2 - BattleSoliderManager.Instance.BattleSoliderMap.Values.Single().CurProcess;
            return new Move(() => icon.LocalPosition, () => BattleSoliderManager.Instance.SoliderDict.Count == 0, Vector3.UnitX * length / 2, Distance: length * left / 2);
        },
    };

    public static TheoryData<string> Names => [.. Moves.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void EachFrameCarriesItOnByTheSameStepUntilItHasGoneItsWay(string name)
    {
        var run = new PreparedRun(heroHP: 5000);
        if (name == "SpawnIcon")
        {
            run.AddSolider(new Atrb { HP = 1, GenerateInternal = 2 }, new Vector2Int(0, 0));
        }

        using var arena = Arena.Playing(run);
        arena.Hero.Node.Position = new Vector3(-6, -3, 0);
        var move = Moves[name](arena);
        var start = move.Position();
        var step = move.Velocity * Frame;
        int frames = (int)Math.Ceiling(move.Distance / step.Length());
        List<Vector3> steps = [];
        var end = start;
        for (int k = 0; k < frames; k++)
        {
            Assert.True(move.IsMoving(), $"It stopped after {k} of {frames} frames.");
            arena.Game.Step(1, Frame);

            // What ends as it arrives, as a bullet does at the edge, is not seen there.
            if (move.IsMoving() || k < frames - 1)
            {
                steps.Add(move.Position() - end);
                end = move.Position();
            }
        }

        arena.Game.Step(1, Frame);

        // Each step is the same, but the last, which may be cut short where the way ends.
        Assert.All(steps[..^1], actual => Assert.True(Vector3.Distance(actual, step) < 1e-4f, $"A step of {actual} where {step} was due."));
        Assert.True(Vector3.Dot(steps[^1], step) is var ahead && ahead > 0 && ahead <= step.LengthSquared() * 1.0001f, $"The last step was {steps[^1]}.");
        Assert.InRange(Vector3.Distance(start, end), move.Distance - step.Length() - 0.002f, move.Distance + step.Length() + move.Slack);
        Assert.True(!move.Stops || !move.IsMoving() || move.Position() == end, "It went on beyond its way.");
    }

    /// <param name="IsMoving">Whether it is still on its way.</param>
    /// <param name="Velocity">By the rule, in world units a second.</param>
    /// <param name="Distance">How far it goes before it stops or ends.</param>
    private sealed record Move(Func<Vector3> Position, Func<bool> IsMoving, Vector3 Velocity, float Distance)
    {
        /// <summary>Whether it stops, or ends, once it has gone so far; otherwise it is only followed that far.</summary>
        public bool Stops { get; init; } = true;

        /// <summary>How near its goal it may stop short.</summary>
        public float Slack { get; init; }
    }
}
