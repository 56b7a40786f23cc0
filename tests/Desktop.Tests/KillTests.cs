/*
 * Kills the game while a dragged slider makes it save, then restarts it on the same data and
 * expects the stored run intact. The test moves the mouse while a background task reads the
 * settings file and picks the moment to kill.
 */
namespace Fourfold.Tests;

public class KillTests
{
    private const int Kills = 3;
    private const float SliderLeft = 1000;
    private const float SliderY = 588;

    [Fact]
    public async Task AKillInTheMiddleOfSavingLeavesAWholeFileWithTheRun()
    {
        var random = new Random(8);
        using var game = new RealWindow(new PreparedRun(wave: 7).ToSettings());
        for (int kill = 0; kill < Kills; kill++)
        {
            // Every move of a volume slider is a save.
            game.Click(Landmark.Settings);
            game.WaitFor(Landmark.CloseSettings);
            game.Down(SliderLeft, SliderY);
            var killing = Task.Run(() => KillAfter(game, saves: random.Next(3, 12), furtherReads: random.Next(200)));
            // A failed read also completes the task, so the loop ends and the await below rethrows
            // the failure.
            for (int move = 0; !killing.IsCompleted; move++)
            {
                game.Move(SliderLeft + move * 7 % 320, SliderY);
            }

            await killing;
            // The display outlives the game, so the button would still be held down after the
            // restart.
            game.Up();
            game.Restart();

            game.WaitFor(Landmark.Continue);
            Assert.Equal(7, game.StoredRun.BattleData.WaveData.CurWave);
            Assert.Empty(game.Errors);
        }
    }

    /// <summary>Reads the file without a break until the kill: each read finds what a kill at that instant would have left.</summary>
    private static void KillAfter(RealWindow game, int saves, int furtherReads)
    {
        HashSet<float> volumes = [];
        game.WaitUntil(() =>
        {
            // Reading in batches outpaces the pause between polls, and the bound lets the time
            // limit be checked.
            for (int read = 0; read < 200 && volumes.Count <= saves; read++)
            {
                volumes.Add(StoredVolume());
            }

            return volumes.Count > saves;
        });
        while (furtherReads-- > 0)
        {
            StoredVolume();
        }

        game.Kill();

        float StoredVolume() => (float)game.Settings[Constant.Setting.MusicVolume]!;
    }
}
