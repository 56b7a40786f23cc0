using System.Runtime.InteropServices;

namespace Fourfold.Tests;

/// <summary>The two requests that neither xdotool nor .NET can make.</summary>
internal static partial class Native
{
    private const string Xlib = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int TerminateSignal = 15;

    public static void Terminate(int processId) => _ = Kill(processId, TerminateSignal);

    /// <summary>Does what a window manager does when the close button is clicked.</summary>
    public static void AskToClose(string displayName, nint window)
    {
        nint display = XOpenDisplay(displayName);
        Assert.NotEqual(0, display);

        // An XClientMessageEvent, word by word: type, serial, sent, display, window, message, format, data.
        Span<nint> message = stackalloc nint[24];
        ReadOnlySpan<nint> fields =
            [ClientMessage, 0, 0, display, window, XInternAtom(display, "WM_PROTOCOLS", 0), 32, XInternAtom(display, "WM_DELETE_WINDOW", 0)];
        fields.CopyTo(message);
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        _ = XCloseDisplay(display);
    }

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Kill(int processId, int signal);

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Xlib)]
    private static partial int XSendEvent(nint display, nint window, int propagate, nint mask, Span<nint> message);

    [LibraryImport(Xlib)]
    private static partial int XCloseDisplay(nint display);
}
