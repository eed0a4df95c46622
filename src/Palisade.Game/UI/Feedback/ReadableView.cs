namespace Palisade.Game.UI;

/// <summary>
/// Tells the texts that float in the first-person view whether they lie over something that the interface gives to read or
/// press, so that a damage number never hides the wave, the ammunition or a control.
/// </summary>
public static class ReadableView
{
    /// <summary>The width of a character of the floating texts, as a share of their height.</summary>
    private const float CHARACTER_WIDTH = 0.6f;

    private static readonly List<Rect> Areas = [];
    private static int s_CollectedIn = -1;
    private static Camera? s_Camera;

    static ReadableView() => World.OnReset(Forget);

    /// <summary>Whether a text of this height in world units, centred on the point, would lie over the interface.</summary>
    public static bool Covers(Vector3 point, float height, int characters)
    {
        s_Camera ??= SceneObjects.Require(SceneObjects.FPS_CAMERA).Require<Camera>();
        if (s_Camera is not { IsActiveAndEnabled: true } camera)
        {
            return false;
        }

        Vector3 centre = camera.WorldToScreen(point);
        if (centre.Z <= 0)
        {
            return false;
        }

        float pixels = MathF.Abs(camera.WorldToScreen(point + camera.Transform.Up * height).Y - centre.Y);
        if (s_CollectedIn != Clock.Frame)
        {
            s_CollectedIn = Clock.Frame;
            ReadableAreas.CollectInFrame(Areas);
        }

        Rect text = Rect.Around(new Vector2(centre.X, centre.Y), new Vector2(pixels * CHARACTER_WIDTH * characters, pixels));
        return ReadableAreas.Covered(text, Areas) > 0;
    }

    private static void Forget()
    {
        Areas.Clear();
        s_CollectedIn = -1;
        s_Camera = null;
    }
}
