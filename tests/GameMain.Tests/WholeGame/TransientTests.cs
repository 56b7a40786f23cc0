using System.Globalization;

namespace Fourfold.Tests;

/// <summary>Everything that comes and goes by itself: from the frame of its cause, through its course, to the frame after its end.</summary>
public class TransientTests
{
    // No length below is a whole number of these frames, so that each end falls clearly between two of them.
    private const float Frame = 0.013f;

    private static readonly Dictionary<string, Func<Arena, Watch>> Effects = new()
    {
        // The scene's shake starts at 0.18 and falls by 1.2 a second; the dice put its random point at (0.4, 0.4, 0.4).
        ["Shake"] = arena =>
        {
            var camera = App.Stage.Camera!.Node;
            var rest = camera.Position;
            arena.Dice.Fraction = 0.7f;
            return Contact(arena) with
            {
                Seen = () => camera.Position != rest,
                Seconds = 0.18f / 1.2f,
                Course = [("offset", () => camera.Position.X - rest.X, t => 0.4f * (0.18f - 1.2f * t))],
            };
        },
        ["HeroNumber"] = arena =>
        {
            var contact = Contact(arena);
            float? startY = null;
            return contact with
            {
                Seen = () => arena.NumbersOver(arena.Hero).Count > 0,
                Seconds = 0.5f,
                Course = [("rise", () => Rise(arena.NumbersOver(arena.Hero)[0], ref startY), t => 2 * t)],
            };
        },
        ["EnemyNumber"] = arena =>
        {
            var enemy = Shot(arena, EBulletType.EachTime);
            float? startY = null;
            return Hurt(enemy) with
            {
                Seen = () => arena.NumbersOver(enemy).Count > 0,
                Seconds = 0.5f,
                Course = [("rise", () => Rise(arena.NumbersOver(enemy)[0], ref startY), t => 2 * t)],
            };
        },
        ["HitFlash"] = arena =>
        {
            var enemy = Shot(arena, EBulletType.EachTime);
            return Hurt(enemy) with { Seen = () => Live(enemy.collideEffect) is not null, Seconds = 0.2f, Course = Burst(() => Live(enemy.collideEffect)!, 0.5f, 0.2f) };
        },
        ["SlowFlash"] = arena =>
        {
            var enemy = Shot(arena, EBulletType.Slow);
            return new Watch(() => enemy.SlowRatio < 1, () => Live(enemy.slowEffect) is not null, 0.45f) { Course = Burst(() => Live(enemy.slowEffect)!, 0.5f, 0.45f) };
        },
        ["Slowed"] = arena =>
        {
            // The slow row of the fixed tables: 3 seconds at 20 % less speed.
            var enemy = arena.Enemy(2, 0, speed: 2);
            arena.Game.Step(1, Frame);
            enemy.AddSlowState();
            var pace = new Pace(enemy);
            return new Watch(() => true, () => pace.Measure() is > 0 and < 2 * 0.99f, 3)
            {
                // It wears off in the first frame that finds its time run out.
                Counted = -1,
                Course = [("speed", () => pace.Last, _ => 2 * 0.8f)],
            };
        },
        ["Laser"] = arena =>
        {
            arena.Solider(0, 0, skills: (ESkillID.KillRowDamage, 1));
            var enemy = arena.Enemy(0.5f, 0, hp: 1);
            LaserEffectEntity? Beam() => arena.Shown<LaserEffectEntity>().FirstOrDefault();
            return new Watch(() => !enemy.IsShown, () => Beam() is not null, 0.35f)
            {
                Course = [("opacity", () => Beam()!.line.Color.A, t => 1 - (t / 0.35f))],
            };
        },
        ["Bomb"] = arena =>
        {
            arena.Solider(0, 0, crit: 100, skills: (ESkillID.CritRangeDamage, 1));
            var enemy = arena.Enemy(0.5f, 0, hp: 1);
            BombEffectEntity? Bomb() => arena.Shown<BombEffectEntity>().FirstOrDefault();
            SpriteView Ring() => Bomb()!.Node.Collect(new List<SpriteView>())[0];
            float seconds = GameEntry.DataTable.GetSkillUnit(ESkillID.CritRangeDamage)!.Value2;

            // The blast that the player sees and the bomb that can hurt begin and end together, when the skill's row says.
            return new Watch(() => !enemy.IsShown, () => Bomb() is not null || arena.Game.DrawRecord().Contains("Bomb.png", StringComparison.Ordinal), seconds)
            {
                Course = [("ring", () => Ring().Node.IsLive ? 1 : 0, _ => 1), .. Burst(() => Ring().Node, 0.35f, seconds)],
            };
        },
        ["Linger"] = arena =>
        {
            var solider = arena.Solider(arena.Field.EndTopPos.Position.X - 0.05f, 0, speed: 1);
            return new Watch(() => !solider.root.IsLive, () => solider.IsShown && !solider.root.IsLive, 3);
        },
        ["Notice"] = arena =>
        {
            GameEntry.UI.OpenMessage("Notice");
            var notice = arena.Game.Form<MessageForm>();
            return new Watch(() => true, () => arena.Game.FindForm<MessageForm>() is not null, 2)
            {
                // Opened between two frames, it has taken its first step when the next is drawn.
                Counted = 1,
                Course = [("opacity", () => notice.Node.Get<CanvasGroup>()!.Alpha, t => Math.Min(1, 1 - BackIn(t / 2)))],
            };
        },
        ["ButtonHover"] = arena =>
        {
            var button = arena.Game.Find("Play")!;
            arena.Game.Move(Vector2.One);
            arena.Game.RunFor(0.5f);
            App.Input.ReportMove(new PointerEvent(PointerEvent.Mouse, TestGame.CenterOf(button)));
            float Opacity() => button.Get<CanvasGroup>()!.Alpha;
            return new Watch(() => true, () => Opacity() is < 1 and > 0.7f, 0.3f)
            {
                // A fade takes its first step when the pointer comes, and another at the end of that frame.
                Counted = 2,
                Course = [("opacity", Opacity, t => 1 - (0.3f * t / 0.3f))],
            };
        },
    };

    public static TheoryData<string> Names => [.. Effects.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void AnEffectComesWithItsCauseRunsItsCourseAndGoesOnTheFrameAfterItsTime(string name)
    {
        using var arena = Arena.Playing(new PreparedRun(heroHP: 5000));
        var watch = Effects[name](arena);
        int frame = 0;
        do
        {
            Assert.True(frame++ < 100, "The cause never came.");
            arena.Game.Step(1, Frame);
            if (!watch.Caused())
            {
                Assert.False(watch.Seen(), "It came before its cause.");
            }
        }
        while (!watch.Caused());

        int frames = (int)Math.Ceiling((watch.Seconds / Frame) - watch.Counted - 1e-4);
        List<bool> seen = [];
        List<(string What, float Age, float Value, float Rule)> course = [];
        for (int k = 0; k < frames + 2; k++)
        {
            if (k > 0)
            {
                arena.Game.Step(1, Frame);
            }

            seen.Add(watch.Seen());
            if (k < frames)
            {
                float age = (k + watch.Counted) * Frame;
                course.AddRange(watch.Course.Select(line => (line.What, age, line.Read(), line.Rule(age))));
            }
        }

        Assert.Equal([.. Enumerable.Repeat(true, frames), false, false], seen);
        Assert.All(course, point => Assert.True(Math.Abs(point.Value - point.Rule) < 0.005f, $"{point.What} at {point.Age:F3} s is {point.Value}, not {point.Rule}"));
    }

    [Fact]
    public void TheWarningShowsTheLastThreeSecondsOfAWaveAsTheClockDoes()
    {
        using var arena = Arena.Playing();
        var hud = arena.Game.Form<BattleForm>();
        var wave = arena.Game.Run.BattleData.WaveData;

        // Half a frame over three seconds, so that the warning's first frame is the eighth.
        float start = 3 + (7.5f * Frame);
        wave.CurWaveTime = start;
        List<bool> warned = [];
        for (int k = 0; arena.Game.State == EBattleState.Play; k++)
        {
            Assert.True(k < 300, "The wave never ends.");
            arena.Game.Step(1, Frame);
            warned.Add(hud.timerText2.IsLive);
            if (arena.Game.State == EBattleState.Play)
            {
                string time = Math.Round(start - ((k + 1) * Frame), 1, MidpointRounding.AwayFromZero).ToString("F1", CultureInfo.InvariantCulture) + "s";
                Assert.Equal((k, time), (k, hud.timerText.Text));
                Assert.True(!hud.timerText2.IsLive || hud.timerText2.Text == time);
            }
        }

        // The clock reaches nothing in the frame that ends the wave, 3 s after the warning's first.
        int last = (int)Math.Ceiling(start / Frame) - 1;
        Assert.Equal([.. Enumerable.Repeat(false, 7), .. Enumerable.Repeat(true, last - 7), false], warned);
    }

    private static Watch Contact(Arena arena)
    {
        int hp = arena.HeroData.CurHP;
        arena.Enemy(arena.Hero.Position.X, arena.Hero.Position.Y);
        return new Watch(() => arena.HeroData.CurHP < hp, () => false, 0);
    }

    private static BattleEnemyEntity Shot(Arena arena, EBulletType type)
    {
        var enemy = arena.Enemy(2, 0);
        arena.Fire(2, 0, type);
        return enemy;
    }

    /// <summary>The curve that backs away a little before it sets off.</summary>
    private static float BackIn(float u) => u * u * ((2.70158f * u) - 1.70158f);

    private static Watch Hurt(BattleEnemyEntity enemy) => new(() => enemy.Data.CurHP < Arena.FullHP, () => false, 0);

    private static Node? Live(EffectCollection flashes) => flashes.effectList.Find(flash => flash.IsLive);

    private static float Rise(WorldLabel number, ref float? startY) => number.Node.Position.Y - (startY ??= number.Node.Position.Y);

    /// <summary>Swells from a share of its size with a curve that slows towards the end, and fades faster and faster.</summary>
    private static (string, Func<float>, Func<float, float>)[] Burst(Func<Node> picture, float startScale, float seconds) =>
    [
        ("scale", () => picture().LocalScale.X, t => startScale + ((1 - startScale) * (t / seconds) * (2 - (t / seconds)))),
        ("opacity", () => picture().Get<SpriteView>()!.Color.A, t => 1 - (t / seconds * (t / seconds))),
    ];

    /// <summary>How fast a figure moved in the last frame.</summary>
    private sealed class Pace(BattleEnemyEntity enemy)
    {
        private float lastX = enemy.Position.X;

        public float Last { get; private set; }

        /// <summary>Call once a frame.</summary>
        public float Measure()
        {
            (Last, lastX) = ((lastX - enemy.Position.X) / Frame, enemy.Position.X);
            return Last;
        }
    }

    /// <param name="Caused">True from the frame of the cause on.</param>
    /// <param name="Seen">Whether the player sees the effect.</param>
    /// <param name="Seconds">How long the effect lasts, by the rule.</param>
    private sealed record Watch(Func<bool> Caused, Func<bool> Seen, float Seconds)
    {
        /// <summary>The frame times that the effect has counted already when it is first seen.</summary>
        public int Counted { get; init; }

        /// <summary>What the player sees of it as it goes, each with the rule for its value so many seconds in.</summary>
        public (string What, Func<float> Read, Func<float, float> Rule)[] Course { get; init; } = [];
    }
}
