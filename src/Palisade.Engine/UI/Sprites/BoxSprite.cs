namespace Palisade.Engine.UI;

/// <summary>A rounded rectangle, pill or circle that is sharp at any size. Lengths are canvas units.</summary>
public sealed class BoxSprite(Color top, Color bottom, float radius) : Sprite
{
    /// <summary>A radius that rounds the shorter sides completely.</summary>
    public const float Round = 10_000;

    private const float ShadowOpacity = 0.45f;
    private const float LipBrightness = 0.55f;

    public BoxSprite(Color fill, float radius)
        : this(fill, fill, radius)
    {
    }

    public float BorderWidth { get; init; }

    public Color BorderColor { get; init; }

    /// <summary>The width over which the edge fades, for glows.</summary>
    public float Blur { get; init; }

    /// <summary>The height of a darker edge under the box, which makes it look raised.</summary>
    public float Lip { get; init; }

    /// <summary>The size of a soft shadow under the box.</summary>
    public float Shadow { get; init; }

    internal override void Paint(Painter painter, Rect area, Color tint, bool hasShadow)
    {
        if (Shadow > 0)
        {
            var shade = Color.Black.WithAlpha(ShadowOpacity * tint.A);
            painter.Box(area.Move(new Vector2(0, -Shadow * 0.3f - Lip)), radius + Shadow / 2, shade, shade, blur: Shadow);
        }

        if (Lip > 0)
        {
            var side = (bottom * tint).Shade(LipBrightness);
            painter.Box(area.Move(new Vector2(0, -Lip)), radius, side, side);
        }

        painter.Box(area, radius, top * tint, bottom * tint, BorderWidth, BorderColor * tint, Blur);
    }
}
