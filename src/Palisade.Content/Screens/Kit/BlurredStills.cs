namespace Palisade.Content.Screens;

/// <summary>The blurred stills of the map and of the battlefield, and the backdrop that shows them behind a screen.</summary>
public static class BlurredStills
{
    public static RenderTexture Map { get; } = new(480, 270);

    public static RenderTexture Battlefield { get; } = new(480, 270);

    /// <summary>The still of wherever the player is, under a veil of the given opacity.</summary>
    public static Image BlurredBackdrop(this IElement parent, float opacity = 0.6f)
    {
        Still(parent, "Map still", Map).ShownWhile(() => !Managers.MissionManager.InGame);
        Still(parent, "Battlefield still", Battlefield).ShownWhile(() => Managers.MissionManager.InGame);
        return parent.Backdrop(opacity);
    }

    private static Picture Still(IElement parent, string name, RenderTexture still)
    {
        // A still is of the sky and the scenery, with nothing see-through, so the view under it need not be drawn.
        var picture = parent.Element(name).Picture("Still", still);
        picture.IsOpaque = true;
        return picture;
    }
}
