using Palisade.Desktop.Rendering;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Palisade.Desktop;

/// <summary>The window and its OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int MinWidth = 320;
    public const int MinHeight = 240;

    /// <summary>Longer than any frame takes; a driver that never signals must not hang the game.</summary>
    private const ulong MostFrameWaitNanoseconds = 1_000_000_000;

    private readonly SDL_GLContextState* context;
    private nint lastFrame;

    private GameWindow(int width, int height, SDL_WindowFlags flags)
    {
        // The runtime takes the termination signals before SDL could see them; the loop listens for them there.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartupException($"Palisade needs a display, and none could be opened ({SDL_GetError()}).");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        Handle = SDL_CreateWindow("Palisade", width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (context == null)
        {
            throw new StartupException($"Palisade needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");
        }

        SDL_SetWindowMinimumSize(Handle, MinWidth, MinHeight);
        SDL_GL_SetSwapInterval(1);
        Device = new GraphicsDevice(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public SDL_Window* Handle { get; }

    public GraphicsDevice Device { get; }

    /// <summary>The window's own framebuffer at its present size in pixels.</summary>
    public DrawTarget Target
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new DrawTarget(0, Math.Max(1, width), Math.Max(1, height));
        }
    }

    public bool IsMinimized => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public static GameWindow Open(int width, int height, bool fullScreen)
    {
        SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = new GameWindow(width, height, fullScreen ? flags | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : flags);

        // The layout is chosen from the first size, so that has to be the final one.
        SDL_SyncWindow(window.Handle);
        return window;
    }

    /// <summary>A context for drawing into surfaces only. It needs no display where the driver can do without.</summary>
    public static GameWindow OpenHidden()
    {
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland,offscreen");
        }

        return new GameWindow(MinWidth, MinHeight, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>
    /// Shows the frame once the one before it is done. Where nothing else holds the game back, as in a window that nobody
    /// sees, frames would queue up in the driver, each with its own copy of what it draws.
    /// </summary>
    public void Present()
    {
        SDL_GL_SwapWindow(Handle);
        var gl = Device.Gl;
        if (lastFrame != 0)
        {
            gl.ClientWaitSync(lastFrame, SyncObjectMask.Bit, MostFrameWaitNanoseconds);
            gl.DeleteSync(lastFrame);
        }

        lastFrame = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }
}
