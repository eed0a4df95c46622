using Silk.NET.OpenGL;

namespace Palisade.Desktop.Rendering;

/// <summary>Draws a whole frame: the cameras that fill textures, those that share the screen, then the interface.</summary>
public sealed class FrameRenderer
{
    private const int BlurredHeight = 180;
    private const int SurfaceIdleFrames = 60;
    private const int CoveredFramesPerView = 8;

    // Well within the time that the device keeps an unused mesh or texture: a view hidden for longer would have to bring them
    // all back, the island's large meshes unfolded again, in the frame that it shows again. Rare enough not to be felt.
    private const int StillFramesPerView = 600;

    private readonly GraphicsDevice device;
    private readonly InterfacePass interfacePass;
    private readonly ResourceCache<(int Width, int Height, int Samples, int Copy), Surface> surfaces;
    private readonly uint textureFramebuffer;
    private readonly List<Camera> cameras = [];
    private readonly List<Camera> fromView = [];

    // The blurred still drawn last: by which camera, in which frame, from where. The game blurs through one camera at a
    // time; two at once would each be drawn in every frame.
    private (Camera? Camera, int Frame, Matrix4x4 ViewProjection) lastStill;
    private int coveredFrames;
    private int stillFrames;
    private int texturesDrawn;
    private ViewPasses? view;
    private IEnumerator<ViewPasses?>? making;

    public FrameRenderer(GraphicsDevice device)
    {
        this.device = device;

        // These two take a moment to paint, and the loading screen does without them.
        Task.Run(() => (CloudNoise.Texture, ParticleAtlas.Texture));

        interfacePass = new InterfacePass(device);
        surfaces = new(SurfaceIdleFrames, key => new Surface(device, key.Width, key.Height, key.Samples));
        textureFramebuffer = device.Gl.GenFramebuffer();
        Samples = device.IsSoftware ? 1 : 4;
    }

    /// <summary>Samples for each pixel of the 3D view. With 1, a cheaper filter smooths the edges afterwards.</summary>
    public int Samples { get; set; }

    /// <summary>For pictures taken now and then: the shadows never lag a few frames behind a change.</summary>
    public bool FreshShadows { get; set; }

    /// <summary>
    /// For pictures taken now and then: a character is drawn from its shared corners from its first picture on, rather
    /// than from its ordinary copy while they are being found.
    /// </summary>
    public bool WaitsForSkins { get; set; }

    public IMeshWitness? Witness
    {
        get => View.Meshes.Witness;
        set => View.Meshes.Witness = value;
    }

    public int ShadowRedraws => View.Shadows.Redraws;

    private ViewPasses View => view ??= Made();

    public void Draw(DrawTarget target)
    {
        // Under a loading screen the frames stay short, so that the waits it covers last no longer than they should. The
        // view is still drawn now and then, unseen, to bring new scenery onto the device before the screen lifts.
        ScreenCover cover = interfacePass.PaintScreen();
        coveredFrames = cover == ScreenCover.Plain ? coveredFrames + 1 : 0;

        // Under the cover the view is made a piece a frame, once there is a camera, and is first drawn when it is whole.
        if (coveredFrames > 0 && view is null)
        {
            device.BeginFrame();
            ClearToBlack(target);
            // The first frame has no time to spare: it only puts the cover up.
            if ((coveredFrames == 1 || !interfacePass.PrepareNext()) && Camera.All.Count > 0)
            {
                MakeViewPiece();
            }
        }
        else if (coveredFrames % CoveredFramesPerView == 0)
        {
            // A screen that hides the whole view, as the armory over its still does, leaves nothing of it to draw, but now and
            // then, unseen, so that the device keeps what it needs for when the screen goes.
            stillFrames = cover == ScreenCover.Still ? stillFrames + 1 : 0;
            bool drawsView = stillFrames % StillFramesPerView == 0;
            DrawTextures(drawsView);
            if (!drawsView)
            {
                ClearToBlack(target);
            }
            else
            {
                DrawView(target);
            }
        }
        else
        {
            device.BeginFrame();
            ClearToBlack(target);
        }

        interfacePass.DrawScreen(target);
    }

    /// <summary>The first part of a frame alone: brings the cameras' textures up to date.</summary>
    public void DrawTextures() => DrawTextures(viewFollows: false);

    private void DrawTextures(bool viewFollows)
    {
        device.BeginFrame();
        View.Meshes.BeginFrame();

        // Under a loading screen nothing is seen, so a character is drawn from its shared corners from the start, rather
        // than sent to the device twice.
        View.Meshes.WaitsForSkins = WaitsForSkins || coveredFrames > 0;
        surfaces.BeginFrame();
        SortCameras();
        if (cameras.Count > 0)
        {
            View.Shadows.Refresh(FreshShadows);
        }

        texturesDrawn++;
        fromView.Clear();
        Camera? seen = viewFollows ? ViewCamera() : null;
        foreach (Camera camera in cameras)
        {
            if (camera.Target is { } texture && !KeepsStill(camera))
            {
                // A still taken from where the view stands, as each screen change back to the menu takes, is the view's own
                // picture blurred: it is made from that rather than by drawing the whole scene a second time in the frame.
                if (seen is not null && camera.Blur && SeesAsIt(camera, seen))
                {
                    fromView.Add(camera);
                    continue;
                }

                DrawInto(texture, camera);
            }
        }
    }

    /// <summary>The one camera whose picture the view shows, or null where it shows none or several laid over each other.</summary>
    private Camera? ViewCamera()
    {
        for (int i = cameras.Count - 1; i >= 0; i--)
        {
            if (cameras[i].Target is null)
            {
                return cameras[i].Clear == CameraClear.Depth ? null : cameras[i];
            }
        }

        return null;
    }

    /// <summary>Whether two cameras draw the same scene the same way, but for the size of their pictures.</summary>
    private static bool SeesAsIt(Camera one, Camera other) =>
        one.ViewProjection == other.ViewProjection && one.Transform.Position == other.Transform.Position
        && one.CullingMask == other.CullingMask && one.Clear == other.Clear && one.Background == other.Background
        && one.Fog == other.Fog && one.Atmosphere == other.Atmosphere && one.Orthographic == other.Orthographic;

    /// <summary>
    /// Whether a blurred still was taken from the same place and angle in the frame before, as a capture of two frames
    /// does: a frame's motion does not show through the blur, so the still is kept rather than the scene drawn again.
    /// </summary>
    private bool KeepsStill(Camera camera)
    {
        if (!camera.Blur)
        {
            return false;
        }

        Matrix4x4 seen = camera.ViewProjection;
        if (lastStill.Camera == camera && lastStill.Frame == texturesDrawn - 1 && lastStill.ViewProjection == seen)
        {
            // Kept once: a camera left on is drawn every other frame.
            lastStill = default;
            return true;
        }

        lastStill = (camera, texturesDrawn, seen);
        return false;
    }

    private void MakeViewPiece()
    {
        making ??= ViewPasses.CreateInSteps(device);
        if (making.MoveNext() && making.Current is { } made)
        {
            view = made;
            making.Dispose();
            making = null;
        }
    }

    /// <summary>What is left of the view to make, at once.</summary>
    private ViewPasses Made()
    {
        making ??= ViewPasses.CreateInSteps(device);
        while (making.MoveNext() && making.Current is null)
        {
        }

        var made = making.Current!;
        making.Dispose();
        making = null;
        return made;
    }

    private void SortCameras()
    {
        cameras.Clear();
        for (int i = 0; i < Camera.All.Count; i++)
        {
            int place = cameras.Count;
            while (place > 0 && cameras[place - 1].Depth > Camera.All[i].Depth)
            {
                place--;
            }

            cameras.Insert(place, Camera.All[i]);
        }
    }

    private void DrawInto(RenderTexture texture, Camera camera, Surface? picture = null)
    {
        // A blurred picture has no detail to lose, so it is drawn small.
        int height = camera.Blur ? Math.Min(texture.Height, BlurredHeight) : texture.Height;
        int width = Math.Max(1, texture.Width * height / texture.Height);

        // One taken from the view's picture may be of its size, and needs a surface apart from it.
        Surface surface = surfaces[(width, height, camera.Blur ? 1 : Samples, picture is null ? 0 : 2)];
        if (picture is null)
        {
            DrawCamera(camera, surface);
            surface.Resolve();
        }
        else
        {
            View.Filters.Copy(picture, surface.Target, smoothEdges: false);
        }

        if (camera.Blur)
        {
            View.Filters.Blur(surface, surfaces[(width, height, 1, 1)]);
        }

        uint handle = device.Textures.HandleOf(texture);
        device.Gl.BindFramebuffer(GLEnum.Framebuffer, textureFramebuffer);
        device.Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, handle, 0);
        View.Filters.Copy(surface, new DrawTarget(textureFramebuffer, texture.Width, texture.Height), Samples == 1 && !camera.Blur);
    }

    private void DrawView(DrawTarget target)
    {
        cameras.RemoveAll(static camera => camera.Target is not null);
        if (cameras.Count == 0)
        {
            ClearToBlack(target);
            return;
        }

        int width = Math.Max(1, (int)(target.Width * Screen.RenderScale));
        int height = Math.Max(1, (int)(target.Height * Screen.RenderScale));
        Surface surface = surfaces[(width, height, Samples, 0)];

        // A camera that fills the picture hides all those under it.
        int first = cameras.FindLastIndex(static camera => camera.Clear != CameraClear.Depth);
        if (first < 0)
        {
            ClearToBlack(surface.Target);
        }

        for (int i = Math.Max(0, first); i < cameras.Count; i++)
        {
            DrawCamera(cameras[i], surface);
        }

        surface.Resolve();
        foreach (Camera still in fromView)
        {
            DrawInto(still.Target!, still, surface);
        }

        View.Filters.Copy(surface, target, smoothEdges: Samples == 1);
    }

    private void DrawCamera(Camera camera, Surface surface)
    {
        surface.Target.Bind(device.Gl);
        Witness?.SeeCamera(camera);
        View.Camera.Draw(camera, surface.Height);
        interfacePass.DrawWorld(camera);
    }

    private void ClearToBlack(DrawTarget target)
    {
        target.Bind(device.Gl);
        device.Gl.ClearColor(0, 0, 0, 1);
        device.Gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
