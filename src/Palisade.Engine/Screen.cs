namespace Palisade.Engine;

/// <summary>The window's size in pixels, and how finely the game wants the 3D view drawn.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    /// <summary>The shape of the window at start, which chooses the layout for the whole run.</summary>
    public static float StartAspect { get; private set; } = Aspect;

    /// <summary>The resolution of the 3D view as a share of the window's.</summary>
    public static float RenderScale { get; private set; } = 1;

    /// <summary>Whether the 3D view is stretched over the whole window.</summary>
    public static bool FullScreen { get; private set; } = true;

    public static void SetResolution(int width, int height, bool fullScreen)
    {
        RenderScale = Math.Clamp(MathF.Max((float)width / Width, (float)height / Height), 0.25f, 1);
        FullScreen = fullScreen;
    }

    /// <summary>The host reports the window's new size.</summary>
    public static void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }

    /// <summary>The host reports the size of the window it has opened since the world began, before the first frame.</summary>
    public static void Open(int width, int height) => Reset(width, height);

    internal static void Reset(int width, int height)
    {
        Resize(width, height);
        StartAspect = Aspect;
        RenderScale = 1;
    }
}
