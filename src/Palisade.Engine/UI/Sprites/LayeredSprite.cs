namespace Palisade.Engine.UI;

/// <summary>Several sprites as one, back to front. Each takes a part of the element, given in fractions of its size.</summary>
public sealed class LayeredSprite(params (Sprite Sprite, Rect Part)[] layers) : Sprite
{
    public static Rect Whole => new(0, 0, 1, 1);

    internal override void Paint(Painter painter, ClipArea area, Color tint, bool hasShadow)
    {
        foreach (var (sprite, part) in layers)
        {
            sprite.Paint(painter, new ClipArea(area.At(part.Min), area.At(part.Max)), tint, hasShadow);
        }
    }
}
