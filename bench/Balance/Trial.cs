namespace Fourfold.Bench.Balance;

/// <summary>One game for a scripted player. The same trial always has the same outcome.</summary>
internal sealed record Trial(PlayStyle Style)
{
    public int Seed { get; init; }

    public EGameDiff Difficulty { get; init; } = EGameDiff.Diff1;

    /// <summary>The settings file of a run to continue instead of starting a new one.</summary>
    public string? StoredRun { get; init; }

    /// <summary>A run that survives so many waves is broken off.</summary>
    public int MostWaves { get; init; } = 40;

    public Outcome Play()
    {
        using var game = TestGame.Launch(new LaunchOptions { Seed = Seed, Settings = StoredRun });
        game.Draws = false;
        game.Click(StoredRun is null ? Difficulty.ToString() : "Continue");

        // The player's whims have dice of their own, apart from the game's.
        var random = new Random(~Seed);
        var pilot = new Pilot(game, Style, random);
        var quartermaster = new Quartermaster(game, Style.Equipping, random);

        List<SurvivedWave> waves = [];
        while (waves.Count < MostWaves)
        {
            quartermaster.Equip();
            var hero = game.Run.BattleData.BattleHeroData;
            int health = hero.CurHP;
            pilot.PlayWave();
            if (game.State == EBattleState.End)
            {
                break;
            }

            waves.Add(new SurvivedWave(health - hero.CurHP, hero.Rewards.Count));
        }

        return game.Errors.ToString() is { Length: > 0 } errors
            ? throw new InvalidOperationException($"The game reported errors with seed {Seed}:\n{errors}")
            : new Outcome(waves, IsLost: game.State == EBattleState.End);
    }
}
