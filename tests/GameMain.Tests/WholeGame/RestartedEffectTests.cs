namespace Fourfold.Tests;

/// <summary>
/// An effect that is started again before it has ended (a second slow, hit, flash, shake, number or trigger) lasts as long
/// as it should from the last start: it neither ends when the first start would have, nor runs on longer.
/// </summary>
public class RestartedEffectTests
{
    private static readonly Dictionary<string, Timed> Effects = new()
    {
        ["slow"] = new(3, arena =>
        {
            var enemy = arena.Enemy(4, -2);
            return new(enemy.AddSlowState, () => enemy.SlowRatio < 1);
        }),
        ["hit flash of a soldier, which has one"] = new(0.2f, arena =>
        {
            var solider = arena.Solider(4, -2);
            return new(solider.ShowCollideEffect, () => IsPlaying(solider.collideEffect));
        }),
        ["hit flash of an enemy, which has three"] = new(0.2f, arena =>
        {
            var enemy = arena.Enemy(4, -2);
            return new(enemy.ShowCollideEffect, () => IsPlaying(enemy.collideEffect));
        }),
        ["slow flash"] = new(0.45f, arena =>
        {
            var enemy = arena.Enemy(4, -2);
            return new(enemy.ShowSlowEffect, () => IsPlaying(enemy.slowEffect));
        }),
        ["camera shake"] = new(0.15f, arena =>
        {
            // Away from the middle of the dice, which would shake the camera by nothing.
            arena.Dice.Fraction = 0.7f;
            var camera = App.Stage.Camera!.Node;
            var still = camera.LocalPosition;
            return new(camera.Get<CameraShake>()!.PlayShake, () => camera.LocalPosition != still);
        }),
        ["number whose slot is taken again"] = new(0.5f, arena =>
        {
            var enemy = arena.Enemy(4, -2);
            var slots = enemy.damageValueCollection.DamageValues;

            // The first time, every slot gets a number, the first slot's first; the second time, the first slot again.
            bool isFirst = true;
            return new(
                () => Enumerable.Range(0, isFirst ? slots.Count : 1).ToList().ForEach(_ => enemy.ShowDamage(-1, isCrit: false)),
                () => slots[0].damageValueText.Node.IsLive,
                () => isFirst = false);
        }),
        ["knock-back"] = new(1 / 60f + 0.25f, arena =>
        {
            var solider = arena.Solider(-6, -2, speed: 0.2f);
            var enemy = arena.Enemy(6, 2, speed: 0.2f);
            var handler = new SoliderEnemyCollide();
            return new(() => handler.OnCollide(solider, enemy), () => enemy.State is EState.Collide or EState.Back);
        }),
    };

    private static readonly Dictionary<string, Func<BattleSoliderEntity, Action>> Triggers = new()
    {
        [nameof(ESkillID.KillRowDamage)] = solider => () => solider.Kill(Vector3.Zero),
        [nameof(ESkillID.DeadColDamage)] = solider => solider.Node.Get<SkillDeadColDamage>()!.Trigger,
        [nameof(ESkillID.DodgeRecoverHeroHP)] = solider => () => solider.OnDodgeTrigger(solider),
        [nameof(ESkillID.ArriveBullet)] = solider => solider.Node.Get<SkillArriveBullet>()!.OnArriveTrigger,
    };

    /// <summary>An effect that lasts so many seconds, and what sets it up.</summary>
    private sealed record Timed(float Seconds, Func<Arena, Effect> SetUp);

    /// <summary>How to start an effect and how to see it.</summary>
    /// <param name="Start">Starts it.</param>
    /// <param name="IsOn">Whether it can be seen.</param>
    /// <param name="BeforeAgain">Readies the second start, if it is not done as the first was.</param>
    private sealed record Effect(Action Start, Func<bool> IsOn, Action? BeforeAgain = null);

    public static TheoryData<string> EffectNames => [.. Effects.Keys];

    public static TheoryData<string> TriggerNames => [.. Triggers.Keys];

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void AnEffectStartedAgainLastsItsWholeTimeFromTheLastStart(string name)
    {
        var timed = Effects[name];
        int once = FramesOn(timed, restartAfter: null);
        // Give or take the frame in which a countdown notices that it has run out.
        Assert.InRange(once * TestGame.FrameTime, timed.Seconds - 2.5f * TestGame.FrameTime, timed.Seconds + 2.5f * TestGame.FrameTime);

        int restartAfter = once / 2;
        Assert.Equal(once, FramesOn(timed, restartAfter));
    }

    [Theory]
    [MemberData(nameof(TriggerNames))]
    public void ATriggerDuringABurstGivesAWholeBurstFromThere(string skill)
    {
        const int Stacks = 3;
        using var arena = Arena.Playing();
        var solider = arena.Solider(-7.5f, 2, skills: (Enum.Parse<ESkillID>(skill), Stacks));
        var trigger = Triggers[skill](solider);

        trigger();
        for (int waited = 0; Arena.EffectsDuring(() => arena.Game.Step()) == 0; waited++)
        {
            Assert.True(waited < 120, "The first trigger sets off nothing.");
        }

        trigger();
        List<int> frames = [];
        for (int frame = 0; frame < 120; frame++)
        {
            frames.AddRange(Enumerable.Repeat(frame, Arena.EffectsDuring(() => arena.Game.Step())));
        }

        // One effect in each tenth of a second, and then no more.
        Assert.Equal(Stacks, frames.Count);
        Assert.All(frames.Zip(frames.Skip(1)), pair => Assert.Equal(6, pair.Second - pair.First, tolerance: 1));
    }

    [Fact]
    public void APeriodThatBeginsDuringABurstStartsAWholeBurstThatTheNextPeriodCutsShort()
    {
        // Six slow bullets, 0.2 s apart, take longer than a period of 1.1 s.
        var options = FixedTables.Options;
        var skills = options.Assets[FixedTables.Table("SkillUnit")];
        options.Assets[FixedTables.Table("SkillUnit")] = text => skills(text)!.Replace("SlowBullet\t1\t", "SlowBullet\t1.1\t");
        using var arena = Arena.Waiting(options: options);
        arena.Game.Click("Play");
        arena.Solider(-7.5f, 2, skills: (ESkillID.SlowBullet, 6));
        List<float> times = [];
        for (int frame = 1; frame <= 3.6f / TestGame.FrameTime; frame++)
        {
            int before = arena.Armed;
            arena.Game.Step();
            times.AddRange(Enumerable.Repeat(frame * TestGame.FrameTime, arena.Armed - before));
        }

        // Each period is noticed in the frame after it ends, which sets every later bullet a frame further back.
        Assert.Equal([1.3f, 1.5f, 1.7f, 1.9f, 2.1f, 2.4f, 2.6f, 2.8f, 3, 3.2f, 3.5f], times, (a, b) => Math.Abs(a - b) < 2.5f * TestGame.FrameTime);
    }

    private static bool IsPlaying(EffectCollection flashes) => flashes.effectList.Exists(flash => flash.IsLive);

    /// <summary>
    /// Counts the frames from an effect's last start to the first in which it can no longer be seen. The effect may be
    /// started again after so many frames. Starts come between frames, as those of a collision pass do.
    /// </summary>
    private static int FramesOn(Timed timed, int? restartAfter)
    {
        using var arena = Arena.Playing();
        var effect = timed.SetUp(arena);
        effect.Start();
        if (restartAfter is { } frames)
        {
            arena.Game.Step(frames);
            Assert.True(effect.IsOn());
            effect.BeforeAgain?.Invoke();
            effect.Start();
        }

        int on = 0;
        do
        {
            arena.Game.Step();
            Assert.True(++on < 1000, "The effect never ends.");
        }
        while (effect.IsOn());

        return on;
    }
}
