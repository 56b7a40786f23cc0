using System.Collections;

namespace Fourfold.Bench.Speed;

/// <summary>The <see cref="HeavyRun"/> in play, in its steady state.</summary>
internal sealed class HeavyScene : IDisposable
{
    private readonly Census least;

    /// <param name="options">What the game starts with.</param>
    /// <param name="least">The fewest enemies and soldiers to keep on the field, for a larger battle than any board and wave send.</param>
    public HeavyScene(LaunchOptions options, Census least = default)
    {
        this.least = least;
        Game = TestGame.Continue(HeavyRun.Prepare(), options);
        Game.Click("Play");
        for (float time = 0; time < HeavyRun.SettlingTime; time += TestGame.FrameTime)
        {
            Step();
            Count();
        }
    }

    public TestGame Game { get; }

    /// <summary>As of the last <see cref="Count"/>.</summary>
    public Census Census { get; private set; }

    /// <summary>One frame at 60 a second, up to and including its draw list.</summary>
    public void Step()
    {
        if (Game.State != EBattleState.Play)
        {
            throw new InvalidOperationException($"The heavy scene has stopped, in the state {Game.State}.");
        }

        HeavyRun.Steer();
        Reinforce(BattleEnemyManager.Instance.BattleEnemyEntities, least.Enemies - Census.Enemies, static () => WaveManager.Instance.GenerateEnemies());
        Reinforce(BattleSoliderManager.Instance.SoliderDict, least.Soliders - Census.Soliders, static () => BattleSoliderManager.Instance.GenerateSoliders());
        Game.Step();
    }

    /// <summary>Apart from <see cref="Step"/>, because counting is no part of a frame's cost.</summary>
    public void Count() => Census = Census.Take();

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Runs one side's own spawn clock on until it has sent those that are missing, or the most that one frame should bring.
    /// </summary>
    private static void Reinforce(ICollection side, double missing, Action runSpawnClock)
    {
        // Arriving all at once, they would march as one block.
        const int MostPerFrame = 10;
        double wanted = side.Count + Math.Min(missing, MostPerFrame);
        while (side.Count < wanted)
        {
            runSpawnClock();
        }
    }
}
