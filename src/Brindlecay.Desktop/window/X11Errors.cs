using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brindlecay.Desktop;

/// <summary>
/// Hears the X server say that the game's window is gone: a window manager, or any other program, may destroy the
/// window or cut the game's connection. Xlib would then print what it was refused and end the process on the spot,
/// before the game has saved or said goodbye. Here it only marks the window as gone, and the game quits between
/// frames as when its window is closed.
/// </summary>
internal static unsafe class X11Errors
{
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    /// <summary>The handler that was there before: Xlib's own, which prints and ends the process.</summary>
    private static nint earlier;

    private static volatile bool isWindowGone;
    private static bool isListening;

    /// <summary>Whether the X server has said that the game's window, or what it draws into, is gone.</summary>
    public static bool IsWindowGone => isWindowGone;

    /// <summary>
    /// Listens from here on to the window just opened, whose drawing is current. Without X11, as on another system or
    /// under Wayland, it does nothing.
    /// </summary>
    public static void Listen()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var x11))
            return;
        // The handlers serve every connection; a window opened later, as a tool may do, must not chain them to themselves.
        if (!isListening)
        {
            isListening = true;
            if (NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out var setErrorHandler))
            {
                delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> refused = &OnRefused;
                earlier = ((delegate* unmanaged[Cdecl]<nint, nint>)setErrorHandler)((nint)refused);
            }
            if (
                NativeLibrary.TryGetExport(x11, "XSetIOErrorExitHandler", out _)
                && NativeLibrary.TryGetExport(x11, "XSetIOErrorHandler", out var setCutHandler)
            )
            {
                delegate* unmanaged[Cdecl]<nint, int> cut = &OnCut;
                ((delegate* unmanaged[Cdecl]<nint, nint>)setCutHandler)((nint)cut);
            }
        }
        // Xlib decides how to end before it calls the handler, so each connection must be told beforehand to go on;
        // older versions of Xlib cannot be told, and end the process once the connection is cut.
        if (
            NativeLibrary.TryGetExport(x11, "XSetIOErrorExitHandler", out var setAfterCut)
            && CurrentDisplay() is not 0 and var display
        )
        {
            delegate* unmanaged[Cdecl]<nint, nint, void> goOn = &AfterCut;
            ((delegate* unmanaged[Cdecl]<nint, nint, nint, void>)setAfterCut)(display, (nint)goOn, 0);
        }
    }

    /// <summary>The connection that the window's drawing goes through, which is the one the window was made on.</summary>
    private static nint CurrentDisplay()
    {
        foreach (var name in (ReadOnlySpan<string>)["libGLX.so.0", "libGL.so.1"])
            if (
                NativeLibrary.TryLoad(name, out var glx)
                && NativeLibrary.TryGetExport(glx, "glXGetCurrentDisplay", out var get)
            )
                return ((delegate* unmanaged[Cdecl]<nint>)get)();
        return 0;
    }

    // Once the window is gone, taking down its drawing surfaces is refused too, in GLX's own words. Any other refusal
    // is a fault of the game's own, which Xlib's handler reports as it always has.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnRefused(nint display, ErrorEvent* error)
    {
        if (isWindowGone || error->Code is BadWindow or BadDrawable)
        {
            isWindowGone = true;
            return 0;
        }
        return earlier == 0 ? 0 : ((delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int>)earlier)(display, error);
    }

    /// <summary>The connection is cut, and with it the window: what is asked of the display from now on is ignored.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnCut(nint display)
    {
        isWindowGone = true;
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void AfterCut(nint display, nint data) { }

    /// <summary>Xlib's <c>XErrorEvent</c>.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct ErrorEvent
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly nuint ResourceId;
        public readonly nuint Serial;
        public readonly byte Code;
        public readonly byte Request;
        public readonly byte Minor;
    }
}
