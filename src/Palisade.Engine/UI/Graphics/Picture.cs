namespace Palisade.Engine.UI;

/// <summary>Shows a whole texture, such as what a camera renders, stretched over the element.</summary>
public sealed class Picture : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>Fits the texture inside the element instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>
    /// Whether every pixel of the texture is opaque, as in a camera's still of the scene: stretched over the whole screen,
    /// the picture then hides all that lies under it.
    /// </summary>
    public bool IsOpaque { get; set; }

    internal override void Paint(Painter painter, Rect area)
    {
        if (Texture is not null)
        {
            var shown = KeepsAspect ? area.Fit((float)Texture.Width / Texture.Height) : area;
            painter.Picture(shown, Texture, Rect.Unit, Color);
        }
    }
}
