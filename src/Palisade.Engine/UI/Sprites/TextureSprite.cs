namespace Palisade.Engine.UI;

/// <summary>A sprite made of pixels, whole or sliced in nine.</summary>
internal sealed class TextureSprite(Texture texture, float border) : Sprite
{
    public override float Aspect => (float)texture.Width / texture.Height;

    internal override void Paint(Painter painter, Rect area, Color tint, bool hasShadow)
    {
        if (border <= 0)
        {
            painter.Picture(area.Fit(Aspect), texture, Rect.Unit, tint);
            return;
        }

        var inset = Vector2.Min(new Vector2(border), area.Size / 2);
        var uvInset = new Vector2(border / texture.Width, border / texture.Height);
        for (var slice = 0; slice < 9; slice++)
        {
            painter.Picture(Slice(area, inset, slice), texture, Slice(Rect.Unit, uvInset, slice), tint);
        }
    }

    private static Rect Slice(Rect area, Vector2 inset, int slice)
    {
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + inset, area.Max - inset, area.Max];
        var (row, column) = Math.DivRem(slice, 3);
        return Rect.FromCorners(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }
}
