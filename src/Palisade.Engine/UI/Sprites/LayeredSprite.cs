namespace Palisade.Engine.UI;

/// <summary>Several sprites as one, back to front. Each takes a part of the element, given in fractions of its size.</summary>
public sealed class LayeredSprite(params (Sprite Sprite, Rect Part)[] layers) : Sprite
{
    internal override void Paint(Painter painter, Rect area, Color tint, bool hasShadow)
    {
        foreach (var (sprite, part) in layers)
        {
            sprite.Paint(painter, Rect.FromCorners(area.PointAt(part.Min), area.PointAt(part.Max)), tint, hasShadow);
        }
    }
}
