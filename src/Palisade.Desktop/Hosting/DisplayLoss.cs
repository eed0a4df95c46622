using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Palisade.Desktop;

/// <summary>
/// Saves the game when the connection to the X server is lost. Xlib ends the process itself as soon as it notices, so without
/// this a display that goes away would take everything since the last save with it.
/// </summary>
public static unsafe partial class DisplayLoss
{
    public const string Line = "The connection to the display was lost.";

    private const string X11 = "libX11.so.6";

    /// <summary>For the window that SDL has opened; other video drivers report the loss as a quit, which saves already.</summary>
    public static void Watch()
    {
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            XSetIOErrorHandler(&OnConnectionLost);
        }
    }

    [LibraryImport(X11)]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    // Called on the main thread, from whatever call into Xlib found the connection gone; the process ends when it returns.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnConnectionLost(nint display)
    {
        Log.Warning(Line);
        GameHost.SaveWhatCanBeSaved();
        Console.Error.WriteLine(Line);
        return 0;
    }
}
