using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;

namespace Fourfold.Tests;

/// <summary>An X server of the test's own, whose screen can be read. It has no window manager unless asked for one.</summary>
public sealed class VirtualDisplay : IDisposable
{
    /// <summary>The game opens at 1280 × 720 on this screen.</summary>
    public const int Width = 1424;
    public const int Height = 804;

    private readonly TempFolder folder = new();
    private readonly Process server;
    private readonly Process? windowManager;

    /// <param name="withWindowManager">Whether a window manager runs, as one must for a window to go full screen.</param>
    public VirtualDisplay(bool withWindowManager = false)
    {
        // The server picks a free number and prints it when it is ready; -fbdir keeps its screen in a file.
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Path, "-nolisten", "tcp", "-noreset", "-nocursor"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var errors = server.StandardError.ReadToEndAsync();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"Xvfb did not start: {errors.Result}"));
        if (withWindowManager)
        {
            // The server's own font, since the display has no others.
            windowManager = Process.Start(new ProcessStartInfo("evilwm", ["-display", Name, "-fn", "fixed"]) { RedirectStandardError = true })!;
            Assert.True(Patience.Until(() => windowManager.HasExited || IsManaged()), "The window manager did not start.");
            if (windowManager.HasExited)
            {
                Assert.Fail($"The window manager ended: {windowManager.StandardError.ReadToEnd()}");
            }
        }
    }

    public string Name { get; }

    /// <summary>Runs an xdotool command line and returns its output, or null if it failed.</summary>
    public string? TryXdotool(FormattableString command)
    {
        var start = new ProcessStartInfo("xdotool", command.ToString(CultureInfo.InvariantCulture))
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name },
        };
        using var tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output.Trim() : null;
    }

    public string Xdotool(FormattableString command) =>
        TryXdotool(command) ?? throw new InvalidOperationException($"xdotool {command} failed.");

    public void SetKeyboardLayout(string arguments)
    {
        using var tool = Process.Start("setxkbmap", $"-display {Name} {arguments}");
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>The colour, as 0xRRGGBB, of a pixel counted from the top left.</summary>
    public int Pixel(int x, int y) => Pixels(x, y, 1, 1)[0];

    /// <summary>The colours, as 0xRRGGBB, of a rectangle of pixels, row by row from the top left.</summary>
    public int[] Pixels(int x, int y, int width, int height)
    {
        using var screen = File.OpenHandle(folder.PathOf("Xvfb_screen0"), share: FileShare.ReadWrite);
        long firstPixel = RandomAccess.GetLength(screen) - Width * Height * sizeof(int);
        var row = new byte[width * sizeof(int)];
        var pixels = new int[width * height];
        for (int line = 0; line < height; line++)
        {
            RandomAccess.Read(screen, row, firstPixel + ((y + line) * Width + x) * sizeof(int));
            for (int column = 0; column < width; column++)
            {
                pixels[line * width + column] = BinaryPrimitives.ReadInt32LittleEndian(row.AsSpan(column * sizeof(int))) & 0xFFFFFF;
            }
        }

        return pixels;
    }

    public void Dispose()
    {
        if (windowManager is not null)
        {
            windowManager.Kill();
            windowManager.WaitForExit();
            windowManager.Dispose();
        }

        // Asked rather than killed, the server removes its socket.
        Native.Terminate(server.Id);
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }

    /// <summary>A window manager announces itself on the root window.</summary>
    private bool IsManaged()
    {
        using var tool = Process.Start(new ProcessStartInfo("xprop", ["-display", Name, "-root", "_NET_SUPPORTING_WM_CHECK"]) { RedirectStandardOutput = true })!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Contains("window id", StringComparison.Ordinal);
    }
}
