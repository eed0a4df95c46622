using System.Runtime.InteropServices;

namespace Palisade.Desktop.Tests;

/// <summary>
/// The display's mouse, worked from the test's own connection to the server rather than by a tool started for each move: for
/// clicks whose moment matters to a fraction of a second, however busy the machine is.
/// </summary>
public sealed partial class QuickMouse : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string XTest = "libXtst.so.6";
    private readonly IntPtr connection;

    public QuickMouse(VirtualDisplay display)
    {
        connection = XOpenDisplay(display.Name);
        if (connection == IntPtr.Zero)
        {
            throw new InvalidOperationException($"No connection to display {display.Name}.");
        }
    }

    /// <summary>Moves the pointer by so many pixels; while the game holds it, that turns the view.</summary>
    public void Move(int dx, int dy)
    {
        XTestFakeRelativeMotionEvent(connection, dx, dy, 0);
        XFlush(connection);
    }

    /// <summary>Sets the pointer down on a point of the screen.</summary>
    public void MoveTo(int x, int y)
    {
        XTestFakeMotionEvent(connection, -1, x, y, 0);
        XFlush(connection);
    }

    /// <summary>Presses and lets go of the left button where the pointer is.</summary>
    public void Click()
    {
        XTestFakeButtonEvent(connection, 1, 1, 0);
        XTestFakeButtonEvent(connection, 1, 0, 0);
        XFlush(connection);
    }

    public void Dispose() => XCloseDisplay(connection);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(IntPtr connection);

    [LibraryImport(X11)]
    private static partial int XFlush(IntPtr connection);

    [LibraryImport(XTest)]
    private static partial int XTestFakeRelativeMotionEvent(IntPtr connection, int dx, int dy, nuint delay);

    [LibraryImport(XTest)]
    private static partial int XTestFakeMotionEvent(IntPtr connection, int screen, int x, int y, nuint delay);

    [LibraryImport(XTest)]
    private static partial int XTestFakeButtonEvent(IntPtr connection, uint button, int isPress, nuint delay);
}
