using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;

namespace Fourfold.Tests;

/// <summary>An X server of the test's own, with no window manager, whose screen can be read.</summary>
public sealed class VirtualDisplay : IDisposable
{
    /// <summary>The game opens at 1280 × 720 on this screen.</summary>
    public const int Width = 1424;
    public const int Height = 804;

    private readonly TempFolder folder = new();
    private readonly Process server;

    public VirtualDisplay()
    {
        // The server picks a free number and prints it when it is ready; -fbdir keeps its screen in a file.
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Path, "-nolisten", "tcp", "-noreset", "-nocursor"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var errors = server.StandardError.ReadToEndAsync();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"Xvfb did not start: {errors.Result}"));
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
    public int Pixel(int x, int y)
    {
        // The file is a header and a palette, and then the pixels.
        using var screen = File.OpenHandle(folder.PathOf("Xvfb_screen0"), share: FileShare.ReadWrite);
        long firstPixel = RandomAccess.GetLength(screen) - Width * Height * sizeof(int);
        Span<byte> pixel = stackalloc byte[sizeof(int)];
        RandomAccess.Read(screen, pixel, firstPixel + (y * Width + x) * sizeof(int));
        return BinaryPrimitives.ReadInt32LittleEndian(pixel) & 0xFFFFFF;
    }

    public void Dispose()
    {
        // Asked rather than killed, the server removes its socket.
        Native.Terminate(server.Id);
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }
}
