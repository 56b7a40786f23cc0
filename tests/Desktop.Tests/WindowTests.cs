using System.Diagnostics;

namespace Fourfold.Tests;

public class WindowTests
{
    private static readonly Vector2 FullScreenSwitch = new(922, 356);

    // The moon lies bright and plain on the title screen, for the dark shade of the settings to cover.
    private static readonly Vector2 Moon = new(270, 800);

    [Fact]
    public void ClosingTheWindowEndsTheGameQuietly()
    {
        using var game = new RealWindow();

        Assert.Equal(0, game.Close());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheWindowOpensAtSixteenByNineAndFullScreenCoversTheDisplayUntilTheSettingsTurnItOff()
    {
        var opened = new Vector2Int(1280, 720);
        var display = new Vector2Int(VirtualDisplay.Width, VirtualDisplay.Height);
        using var game = new RealWindow(settings: null, withWindowManager: true);
        Assert.Equal(opened, game.Measure());

        game.Click(Landmark.Settings);
        game.WaitFor(Landmark.CloseSettings);
        game.Click(FullScreenSwitch.X, FullScreenSwitch.Y);
        game.WaitUntil(() => game.Measure() == display, "full screen");

        game.Restart();
        game.WaitUntil(() => game.Measure() == display, "full screen at the start");
        game.Click(Landmark.Settings);
        game.WaitFor(Landmark.CloseSettings);
        game.Click(FullScreenSwitch.X, FullScreenSwitch.Y);
        game.WaitUntil(() => game.Measure() == opened, "the window to come back");
    }

    [Fact]
    public void TheShadeOfTheSettingsIsBlendedWithTheScreenBeneath()
    {
        using var game = new RealWindow();
        game.WaitFor(Landmark.Settings);
        var moon = Color.Hex(game.Pixel(Moon.X, Moon.Y));

        game.Click(Landmark.Settings);

        // A tolerance of about two steps of a channel, for rounding.
        const float Opacity = 0.85f;
        var shaded = Vector3.Lerp(new(moon.R, moon.G, moon.B), new(Palette.Night.R, Palette.Night.G, Palette.Night.B), Opacity);
        game.WaitUntil(() => game.Shows(Moon, new Color(shaded.X, shaded.Y, shaded.Z), 0.015f), "the moon to show dimly through the shade");
    }

    [Fact]
    public void AClickAndAKeyReachTheGameInAWindowOfAnotherShape()
    {
        using var game = new RealWindow(new PreparedRun().ToSettings());
        game.Resize(640, 700);
        game.WaitFor(Landmark.Continue);

        game.Click(Landmark.Settings);
        game.Click(Landmark.CloseSettings);
        game.WaitFor(Landmark.Continue);
        game.Tap(Key.Escape);

        Assert.Equal(0, game.WaitForExit());
    }

    [Fact]
    public void AWaveTakesAtLeastItsTimeOnTheWallClock()
    {
        const float WaveSeconds = 3;
        var run = new PreparedRun();
        run.Battle.WaveData.CurWaveTime = WaveSeconds;
        using var game = new RealWindow(run.ToSettings());
        game.Click(Landmark.Continue);
        game.WaitFor(Landmark.Play);

        var wall = Stopwatch.StartNew();
        game.Click(Landmark.Play);
        game.WaitUntil(() => game.StoredRun.BattleData.WaveData.CurWave == 1, "the end of the wave");

        // The frame that sees the click may count a little from before it, and no frame counts more than it took.
        Assert.InRange(wall.Elapsed.TotalSeconds, WaveSeconds - Clock.MaxDelta, double.MaxValue);
    }

    [Theory]
    [InlineData("us -variant dvorak", 32)]
    [InlineData("us -variant colemak", 39)]
    [InlineData("ru", 27)]
    public void RGoesByItsLetterOrByItsPlaceWhereTheLayoutHasNone(string layout, int keyCode)
    {
        var run = new PreparedRun();
        run.AddSolider(new Atrb { HP = 1, GenerateInternal = 1 }, new Vector2Int(0, 0));
        using var game = new RealWindow(run.ToSettings());
        game.Display.SetKeyboardLayout(layout);
        game.Click(Landmark.Continue);
        game.Click(Landmark.Equip);
        game.WaitFor(Landmark.CloseEquip);

        game.Down(675, 995);
        game.WaitFor(Landmark.Rotate);
        int farCell = game.Pixel(745, 925);
        game.Display.Xdotool($"key {keyCode}");
        game.WaitUntil(() => game.Pixel(745, 925) != farCell, "the square to turn away from its far cell");
        game.Up();
        game.Click(Landmark.CloseEquip);
        game.WaitFor(Landmark.Equip);

        Assert.Equal(ERotateTag.Rotate2, game.StoredRun.BattleData.UnitCollectData.UnitDataDict[0].RotateTag);
    }
}
