namespace Palisade.Tools;

/// <summary>
/// Photographs the current world, whoever made it and steps it, at the size of its <see cref="Screen"/> and exactly as
/// the window would show it.
/// </summary>
public sealed class Studio : IDisposable
{
    public const float FrameTime = 1f / 60;

    private static Studio? open;

    private readonly GameWindow window = GameWindow.OpenHidden();
    private readonly List<string> errors = [];
    private Surface? surface;

    static Studio() => World.AddSystem(FramePhase.BeforeDraw, () => open?.KeepStills());

    public Studio()
    {
        Renderer = new FrameRenderer(window.Device) { FreshShadows = true, WaitsForSkins = true };
        open = this;
    }

    public FrameRenderer Renderer { get; }

    public GraphicsDevice Device => window.Device;

    /// <summary>Where pictures are saved.</summary>
    public string Folder { get; set; } = ".";

    /// <summary>Only pictures whose names contain this are saved.</summary>
    public string Only { get; init; } = "";

    /// <summary>Whether a picture was asked for; lets a set skip slow preparations for one that was not.</summary>
    public bool Wants(string name) => name.Contains(Only);

    /// <summary>Begins an empty world in which all content is registered.</summary>
    public void NewWorld(int width = 1280, int height = 720)
    {
        errors.AddRange(Log.TakeErrors());
        World.Reset(
            new HostOptions { Width = width, Height = height, SteppedFrom = new DateTime(2030, 6, 1, 12, 0, 0, DateTimeKind.Utc) });
        GameContent.Register();
    }

    /// <summary>Begins a world with a sunlit floor and a camera, for showing models.</summary>
    public PhotoStage NewStage(int width = 1280, int height = 720)
    {
        NewWorld(width, height);
        return new PhotoStage();
    }

    /// <summary>Runs the world without drawing it, for at least one frame.</summary>
    public void Step(float seconds = FrameTime)
    {
        for (int frame = 0; frame < Math.Max(1, MathF.Round(seconds / FrameTime)); frame++)
        {
            World.Step(FrameTime);
        }
    }

    /// <summary>Draws a frame and waits until the device has finished it.</summary>
    public Surface Draw()
    {
        if (surface is null || surface.Width != Screen.Width || surface.Height != Screen.Height)
        {
            surface?.Dispose();
            surface = new Surface(Device, Screen.Width, Screen.Height);
        }

        Renderer.Draw(surface.Target);
        Device.Gl.Finish();
        return surface;
    }

    public Texture Capture() => Draw().Read();

    /// <summary>Saves the world as it stands, or a given picture, as NAME.png.</summary>
    public void Save(string name, Texture? picture = null)
    {
        if (Wants(name))
        {
            string path = Path.Combine(Folder, name + ".png");
            Png.Write(path, picture ?? Capture());
            Console.WriteLine(path);
        }
    }

    /// <summary>Begins a page of captioned pictures, which is saved when it is disposed.</summary>
    public ContactSheet Sheet(string name, int columns = 4, int width = 1920) => new(this, name, columns, width / columns);

    /// <summary>The errors logged since the last call, in this world and in those that it replaced.</summary>
    public string[] TakeErrors()
    {
        string[] taken = [.. errors, .. Log.TakeErrors()];
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        open = null;
        window.Dispose();
    }

    /// <summary>A blurred backdrop is taken in passing and shown later, so it cannot wait for the next picture.</summary>
    private void KeepStills()
    {
        for (int i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i].Blur)
            {
                Renderer.DrawTextures();
                return;
            }
        }
    }
}
