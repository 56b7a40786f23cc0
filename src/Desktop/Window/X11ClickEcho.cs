using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Fourfold.Desktop;

/// <summary>Keeps a very short click from counting twice on X11.</summary>
/// <remarks>
/// SDL hears each button from the device itself and again from the shared pointer, and ignores a press of a button that is down.
/// A window manager that inspects clicks delays the second press, and after a tap it then arrives with the button already up.
/// </remarks>
internal static unsafe class X11ClickEcho
{
    private const int GenericEvent = 35;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    private static nuint pressTime;
    private static bool isReleased;

    /// <summary>Has no effect on other window systems.</summary>
    public static void Suppress() => SDL_SetX11EventHook(&ShouldKeep, 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool ShouldKeep(nint unused, nint nativeEvent)
    {
        var cookie = (Cookie*)nativeEvent;
        if (cookie->Header is not { Type: GenericEvent, Kind: ButtonPress or ButtonRelease } || cookie->Data is null)
        {
            return true;
        }

        var e = *cookie->Data;
        bool isPress = e.Header.Kind == ButtonPress;
        if (e.Device != e.Source)
        {
            return !(isPress && isReleased && e.Time == pressTime);
        }

        pressTime = isPress ? e.Time : pressTime;
        isReleased = !isPress;
        return true;
    }

    // Laid out as Xlib's XGenericEvent, XGenericEventCookie and the start of XIDeviceEvent.
    private readonly record struct Header(int Type, nuint Serial, int IsSent, nint Display, int Extension, int Kind);

    private readonly record struct DeviceEvent(Header Header, nuint Time, int Device, int Source);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Cookie
    {
        public readonly Header Header;
        public readonly uint Id;
        public readonly DeviceEvent* Data;
    }
}
