using System.Diagnostics;

namespace Fourfold.Tests;

public class WindowTests
{
    /// <summary>Canvas units that the hero's crown goes before the direction it took is judged; its frames sway it a little.</summary>
    private const float Stride = 40;

    private static readonly Vector2 FullScreenSwitch = new(922, 356);

    // The moon lies bright and plain on the title screen, for the dark shade of the settings to cover.
    private static readonly Vector2 Moon = new(270, 800);

    // The keys where a US keyboard has W, A, S and D, by their numbers in X; a French keyboard has Z, Q, S and D there.
    private static readonly (int Place, Vector2 Way)[] MovementKeys = [(25, Vector2.UnitY), (38, -Vector2.UnitX), (39, -Vector2.UnitY), (40, Vector2.UnitX)];

    // The left of the field, below the panels at the top: early in the first wave, the hero's crown is the only gold there.
    private static readonly Vector2 FieldCorner = new(100, 200);
    private static readonly Vector2 FieldOppositeCorner = new(1200, 960);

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

    // Too tall for the canvas, a window has bars at the top and bottom; too wide, at the left and right.
    [Theory]
    [InlineData(640, 700)]
    [InlineData(1200, 500)]
    public void ClicksHitTheirButtonsInAWindowOfEitherShapeAndEscapeQuitsFromTheBareTitleOnly(int width, int height)
    {
        using var game = new RealWindow(new PreparedRun().ToSettings());
        game.Resize(width, height);
        game.WaitFor(Landmark.Continue);

        game.Click(Landmark.Settings);
        game.WaitFor(Landmark.CloseSettings);
        game.Tap(Key.Escape);
        game.Click(Landmark.CloseSettings);
        game.WaitFor(Landmark.Continue);
        game.Tap(Key.Escape);

        Assert.Equal(0, game.WaitForExit());
    }

    [Theory]
    [InlineData("us")]
    [InlineData("fr")]
    public void EachMovementKeyMovesTheHeroItsOwnWayWhateverTheLayoutCallsIt(string layout)
    {
        using var game = new RealWindow(new PreparedRun().ToSettings());
        game.Display.SetKeyboardLayout(layout);
        game.Click(Landmark.Continue);
        game.Click(Landmark.Play);
        game.WaitUntil(() => game.Find(Palette.Gold, FieldCorner, FieldOppositeCorner) is not null, "the hero");

        foreach (var (place, way) in MovementKeys)
        {
            var from = Crown(game);
            game.Display.Xdotool($"keydown {place}");
            game.WaitUntil(() => Vector2.Distance(Crown(game), from) > Stride, $"the hero to leave {from}");
            game.Display.Xdotool($"keyup {place}");
            var moved = Vector2.Normalize(Crown(game) - from);
            Assert.True(Vector2.Dot(moved, way) > 0.9f, $"The key at place {place} moves the hero towards {moved}, not {way}.");
        }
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
    [InlineData("us", 27)]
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

    private static Vector2 Crown(RealWindow game) =>
        game.Find(Palette.Gold, FieldCorner, FieldOppositeCorner) ?? throw new InvalidOperationException("The hero is out of sight.");
}
