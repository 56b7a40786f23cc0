namespace Fourfold.Tests;

/// <summary>
/// The player pauses a wave twice with the Play button: once briefly, inside one collision pass, and once for five seconds
/// with a stalled frame in them. Each timer of the battle is followed frame by frame and held against a run that nobody
/// pauses: what waits in a pause must go on where it stopped, and what runs on must keep its time.
/// </summary>
public class PauseResumeTests
{
    // A frame some way into the long pause, for what starts in the middle of it.
    private const int InTheLongPause = 100;

    private const long Finger = 1;

    private static readonly Dictionary<string, Watched> Waiting = new()
    {
        ["wave clock and timer text"] = new(arena =>
        {
            WaveManager.Instance.WaveData.CurWaveTime = 2.3f;
            var hud = arena.Game.Form<BattleForm>();
            return _ => (hud.timerText.Text, hud.timerText2.Node.IsLive, WaveManager.Instance.WaveData.CurWave);
        }),
        ["enemy generation"] = new(arena =>
        {
            arena.OpenGates();
            return _ => arena.Enemies.BattleEnemyEntities.Count;
        }),
        ["soldier spawns and the spawn bar"] = new(
            arena =>
            {
                var bar = arena.Game.Form<BattleForm>().soliderProcess;
                return _ => (BattleSoliderManager.Instance.SoliderDict.Count, bar.soliderItemList.Single().Node.LocalPosition.X);
            },
            Run: () =>
            {
                var run = new PreparedRun();
                run.AddSolider(new Atrb { HP = 1, GenerateInternal = 1.5f }, new Vector2Int(0, 0));
                return run;
            }),
        ["collision passes"] = new(arena =>
        {
            arena.Solider(2, 1);
            var enemy = arena.Enemy(2, 1, hp: 1e6f);
            return _ => enemy.Data.CurHP;
        }),
        ["straight bullet bursts"] = new(arena =>
        {
            // The first burst comes after a tenth of the period.
            arena.Dice.Fraction = 0.9f;
            arena.Solider(-7.5f, 2, skills: (ESkillID.BulletEachTime, 3));
            arena.Dice.Fraction = 0.5f;
            return Shots();
        }),
        ["slow bullet bursts"] = new(arena =>
        {
            arena.Solider(-7.5f, 2, skills: (ESkillID.SlowBullet, 2));
            return Shots();
        }),
        ["row laser burst"] = new(arena =>
        {
            arena.Solider(-7.5f, 2, skills: (ESkillID.KillRowDamage, FigureTemplates.FullStack)).Kill(Vector3.Zero);
            return Shots();
        }),
        ["column laser burst"] = new(arena =>
        {
            // As its soldier's fall would, without the removal that follows three seconds later, pause or not.
            arena.Solider(-7.5f, 2, skills: (ESkillID.DeadColDamage, FigureTemplates.FullStack)).Node.Get<SkillDeadColDamage>()!.Trigger();
            return Shots();
        }),
        ["heart burst"] = new(arena =>
        {
            var solider = arena.Solider(-7.5f, 2, skills: (ESkillID.DodgeRecoverHeroHP, FigureTemplates.FullStack));
            solider.OnDodgeTrigger(solider);
            return Shots();
        }),
        ["arrival burst"] = new(arena =>
        {
            arena.Solider(-7.5f, 2, skills: (ESkillID.ArriveBullet, FigureTemplates.FullStack)).Node.Get<SkillArriveBullet>()!.OnArriveTrigger();
            return Shots();
        }),
        ["enemy walk"] = new(arena =>
        {
            var enemy = arena.Enemy(6, -1, speed: 1);
            return _ => enemy.Position;
        }),
        ["enemy dive"] = new(arena =>
        {
            arena.Put(Attacker.Hero, 8, 0);
            var enemy = arena.Enemy(arena.Field.StartTopPos.Position.X - 0.5f, 2, speed: 1);
            return _ => (enemy.State, enemy.Position);
        }),
        ["soldier walk"] = new(arena =>
        {
            var solider = arena.Solider(-6, -2, speed: 1);
            return _ => solider.Position;
        }),
        ["walking figure"] = new(arena =>
        {
            var figure = arena.Enemy(5, 2).unitRoot.Collect(new List<SpriteView>())[0];
            var firstStep = figure.Sprite;
            return _ => (figure.Sprite == firstStep, figure.Node.LocalPosition);
        }),
        ["hero by the keys"] = new(arena =>
        {
            App.Input.ReportKey(Key.D, isDown: true);
            return _ => arena.Hero.Position;
        }),
        ["hero by the stick"] = new(arena =>
        {
            var stick = arena.Game.Form<BattleForm>().joystick;
            arena.Game.Press(stick.Node.Position.XY() + new Vector2(stick.maxRadius / 2, 0), Finger);
            return _ => arena.Hero.Position;
        }),
    };

    private static readonly Dictionary<string, Watched> RunningOn = new()
    {
        ["bomb timer"] = new(arena =>
        {
            GameEntry.Entity.ShowBombEntity(new Vector3(0, -2, 0), new BombData { Camp = ECamp.Hero, Radius = 1, ExistTime = 2 }, ESkillID.CritRangeDamage);
            var bomb = arena.Shown<BombEffectEntity>()[^1];
            return _ => bomb.IsShown;
        }),
        ["beam countdown and fade"] = new(arena =>
        {
            LaserEffectEntity? beam = null;
            return frame =>
            {
                if (frame == InTheLongPause)
                {
                    arena.Put(Attacker.Laser, 0, -2);
                    beam = arena.Shown<LaserEffectEntity>()[^1];
                }

                return (beam?.IsShown, beam?.line.Color);
            };
        }),
        ["physics steps for a beam's trigger"] = new(arena =>
        {
            var skill = arena.Solider(3, -2, skills: (ESkillID.DeadColDamage, 1)).Node.Get<SkillDeadColDamage>()!;
            var enemy = arena.Enemy(3, 2);
            return frame =>
            {
                if (frame == InTheLongPause)
                {
                    skill.ShowLaser();

                    // Its rectangle would hurt in the next collision pass, which waits for Play.
                    arena.Shown<LaserEffectEntity>()[^1].Damage.RectData = new RectData(100, 100, 101, 101);
                }

                return enemy.Data.CurHP;
            };
        }),
        ["flying bullet"] = new(arena =>
        {
            var bullet = arena.BulletsOf(arena.Fire(-7.9f, -2, speed: 5))[0];
            return _ => (bullet.IsShow, bullet.Position);
        }),
        ["heart homing and healing"] = new(arena =>
        {
            arena.HeroData.CurHP -= 10;
            GameEntry.Entity.ShowPropEntity(arena.Hero.Position + new Vector3(12, 0, 0), EProp.HP);
            var heart = arena.Shown<PropEntity>()[^1];
            return _ => (heart.IsShown, heart.Node.Position, arena.HeroData.CurHP);
        }),
        ["slow wearing off"] = new(arena =>
        {
            var enemy = arena.Enemy(4, -2);
            enemy.AddSlowState();
            return _ => enemy.SlowRatio;
        }),
        ["soldier's removal"] = new(arena =>
        {
            var solider = arena.Solider(-2, -2);
            solider.Hide();
            return _ => solider.IsShown;
        }),
        ["camera shake"] = new(arena =>
        {
            var camera = App.Stage.Camera!.Node;

            // Away from the middle of the dice, which would shake the camera by nothing.
            arena.Dice.Fraction = 0.7f;
            return frame =>
            {
                if (frame == InTheLongPause)
                {
                    camera.Get<CameraShake>()!.PlayShake();
                }

                return camera.LocalPosition;
            };
        }),
        ["hit and slow flashes"] = new(arena =>
        {
            var enemy = arena.Enemy(4, -2);
            var flashes = enemy.Node.Collect(new List<BurstAnimation>()).ConvertAll(flash => flash.Node);
            return frame =>
            {
                if (frame == InTheLongPause)
                {
                    enemy.ShowCollideEffect();
                    enemy.ShowSlowEffect();
                }

                return string.Join(" ", flashes.Select(flash => $"{flash.IsLive} {flash.LocalScale}"));
            };
        }),
        ["floating number"] = new(arena =>
        {
            var enemy = arena.Enemy(4, -2);
            return frame =>
            {
                if (frame == InTheLongPause)
                {
                    enemy.ShowDamage(-5, isCrit: false);
                }

                return string.Join(" ", arena.NumbersOver(enemy).Select(number => number.Node.Position));
            };
        }),
        ["delayed call"] = new(arena =>
        {
            bool called = false;
            GameUtility.DelayExcute(2, () => called = true);
            return _ => called;
        }),
    };

    /// <summary>Sets up what a test follows, in a wave that sends nobody, and returns what to look at after each frame, given its number.</summary>
    private sealed record Watched(Func<Arena, Func<int, object>> SetUp, Func<PreparedRun>? Run = null);

    /// <summary>One frame of a followed run.</summary>
    private readonly record struct Frame(float Delta, bool Played, bool Paused, object Seen);

    public static TheoryData<string> WaitingNames => [.. Waiting.Keys];

    public static TheoryData<string> RunningOnNames => [.. RunningOn.Keys];

    [Theory]
    [MemberData(nameof(WaitingNames))]
    public void WhatWaitsInAPauseGoesOnWhereItStopped(string name)
    {
        var watch = Waiting[name];
        var paused = Follow(watch, PauseTwice);
        var played = paused.FindAll(frame => frame.Played);
        var unpaused = Follow(watch, game => played.ForEach(frame => game.Step(1, frame.Delta)));

        // Nothing moves in the pauses, and something still happens after the last.
        Assert.InRange(paused.Count(frame => frame.Paused), 300, 320);
        for (int i = 1; i < paused.Count; i++)
        {
            if (paused[i].Paused)
            {
                Assert.Equal(paused[i - 1].Seen, paused[i].Seen);
            }
        }

        int resumed = paused.FindLastIndex(frame => frame.Paused) + 1;
        Assert.Contains(Enumerable.Range(resumed, paused.Count - resumed), i => !paused[i].Seen.Equals(paused[i - 1].Seen));

        // Frame for frame of play, as if nobody had paused: no burst on Play, and no time lost or won.
        Assert.Equal(unpaused.Select(frame => frame.Seen), played.Select(frame => frame.Seen));
    }

    [Theory]
    [MemberData(nameof(RunningOnNames))]
    public void WhatRunsInAPauseKeepsItsTime(string name)
    {
        var watch = RunningOn[name];
        var paused = Follow(watch, PauseTwice);
        var unpaused = Follow(watch, game => paused.ForEach(frame => game.Step(1, frame.Delta)));
        Assert.True(paused[InTheLongPause].Paused, $"Frame {InTheLongPause}, where some of these start, is in no pause.");

        // It moves on in a pause, and frame for frame as if nobody had paused.
        Assert.Contains(Enumerable.Range(1, paused.Count - 1), i => paused[i].Paused && !paused[i].Seen.Equals(paused[i - 1].Seen));
        Assert.Equal(unpaused.Select(frame => frame.Seen), paused.Select(frame => frame.Seen));
    }

    /// <summary>Counts the bullets, beams and hearts that have been shown.</summary>
    private static Func<int, object> Shots()
    {
        var shots = Arena.CountEffects();
        return _ => shots();
    }

    /// <summary>Plays a wave that a test has set up, and notes each frame: its time, whether the battle ran in it, and what the watch saw.</summary>
    private static List<Frame> Follow(Watched watched, Action<TestGame> play)
    {
        using var arena = Arena.Playing(watched.Run?.Invoke());
        arena.Game.Draws = false;
        var watch = watched.SetUp(arena);
        List<Frame> frames = [];
        float scroll = BattleManager.Instance.mainTextureOffsetX;
        arena.Game.EachFrame = () =>
        {
            // The lasers' texture scrolls in every frame of play and in no other.
            bool played = BattleManager.Instance.mainTextureOffsetX != scroll;
            scroll = BattleManager.Instance.mainTextureOffsetX;
            frames.Add(new Frame(App.Clock.Delta, played, arena.Game.State == EBattleState.Pause, watch(frames.Count)));
        };
        play(arena.Game);
        return frames;
    }

    /// <summary>A pause and Play again within five frames, and then one of five seconds in which a frame stalls for two.</summary>
    private static void PauseTwice(TestGame game)
    {
        game.RunFor(0.1f);
        game.Click("Play");
        game.Click("Play");
        game.RunFor(0.8f);
        game.Click("Play");
        game.RunFor(2.5f);
        game.Step(1, 2);
        game.RunFor(2.5f);
        game.Click("Play");
        game.RunFor(1.6f);
    }
}
