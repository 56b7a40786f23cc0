namespace Fourfold.Tests;

public sealed class StartFailureTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void WithNoDisplayTheGameSaysSo()
    {
        using var game = new GameProcess(folder.Path, display: null);

        Assert.Equal(1, game.WaitForExit());
        Assert.StartsWith("Fourfold cannot find a display", Assert.Single(game.ErrorLines));
    }

    [Fact]
    public void WithNoFontTheGameSaysWhatToInstall()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(folder.Path, display.Name, (FontSearch.OverrideVariable, folder.PathOf("Missing.ttf")));

        Assert.Equal(1, game.WaitForExit());
        Assert.StartsWith("Fourfold needs a font", game.ErrorLines.First());
        Assert.Single(game.ErrorLines, line => line.Contains("fonts-noto-cjk"));
    }
}
