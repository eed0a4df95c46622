namespace Palisade.Content.Screens;

/// <summary>The blurred stills of the map and of the battlefield, and the backdrop that shows them behind a screen.</summary>
public static class BlurredStills
{
    public static RenderTexture Map { get; } = new(480, 270);

    public static RenderTexture Battlefield { get; } = new(480, 270);

    /// <summary>The still of wherever the player is, under a veil of the given opacity.</summary>
    public static Image BlurredBackdrop(this IElement parent, float opacity = 0.6f)
    {
        parent.Element("Map still").Picture("Still", Map).ShownWhile(() => !Managers.MissionManager.InGame);
        parent.Element("Battlefield still").Picture("Still", Battlefield).ShownWhile(() => Managers.MissionManager.InGame);
        return parent.Backdrop(opacity);
    }
}
