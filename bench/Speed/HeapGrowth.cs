namespace Fourfold.Bench.Speed;

/// <summary>
/// Whether a long sitting leaves anything behind. One application plays ten heavy runs of three whole waves, each lost in the end.
/// </summary>
internal static class HeapGrowth
{
    private const int Runs = 10;
    private const int WavesPerRun = 3;
    private const int FramesPerDraw = 4;

    /// <summary>
    /// The live managed heap on the title screen after the last run, over that after the first.
    /// In a battle it would follow the pools, which hold as much as the busiest moment happened to need.
    /// </summary>
    public static double Measure(LaunchOptions options)
    {
        var heavyRun = HeavyRun.Prepare();
        using var game = TestGame.Continue(heavyRun, options);
        var heaps = new List<long>();
        for (int run = 0; run < Runs; run++)
        {
            for (int wave = 0; wave < WavesPerRun; wave++)
            {
                PlayWave(game);
            }

            LoseAndReturnToTitle(game, heavyRun);
            heaps.Add(GC.GetTotalMemory(forceFullCollection: true));
            game.Click("Continue");
        }

        return (double)heaps[^1] / heaps[0];
    }

    // In the longest frames that the clock allows, and not all of them drawn, to fit three quarters of an hour into seconds.
    private static void PlayWave(TestGame game)
    {
        game.Run.BattleData.WaveData.CurWave = HeavyRun.Wave;
        game.Click("Equip");
        game.Click("CloseEquip");
        game.Click("Play");
        while (game.State == EBattleState.Play)
        {
            HeavyRun.Steer();
            game.Draws = App.Clock.FrameCount % FramesPerDraw == 0;
            game.Step(frameTime: Clock.MaxDelta);
        }

        // The display learns of the wave's end a frame later.
        game.Step();
    }

    private static void LoseAndReturnToTitle(TestGame game, PreparedRun run)
    {
        game.Run.BattleData.BattleHeroData.CurHP = 0;
        game.Form<BattleForm>().RefreshHeroHP();
        game.Step();

        // The title screen reads the stored run afresh.
        GameEntry.Setting.Set(Constant.Game.GameDataKey, (string)run.Settings[Constant.Game.GameDataKey]!);
        game.Click("EndBattle");
    }
}
