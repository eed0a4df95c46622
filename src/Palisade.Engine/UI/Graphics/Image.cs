namespace Palisade.Engine.UI;

/// <summary>Shows a sprite, tinted by its colour, or without one a plain rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public FillKind Fill { get; set; }

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    } = 1;

    /// <summary>Fills from the right, from the top or anticlockwise instead.</summary>
    public bool IsFillReversed { get; set; }

    internal override void Paint(Painter painter, Rect area)
    {
        if (Fill == FillKind.Radial && FillAmount < 1)
        {
            painter.Sweep = IsFillReversed ? -FillAmount : FillAmount;
        }
        else if (Fill != FillKind.None && FillAmount < 1)
        {
            var amount = Fill == FillKind.Horizontal ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount);
            var filled = IsFillReversed
                ? Rect.FromCorners(area.PointAt(Vector2.One - amount), area.Max)
                : Rect.FromCorners(area.Min, area.PointAt(amount));

            // A bar keeps its rounded end; anything else is cut off.
            if (Sprite is BoxSprite && (Fill == FillKind.Horizontal ? area.Width > area.Height : area.Height > area.Width))
            {
                area = filled;
            }
            else
            {
                painter.Crop = filled;
            }
        }

        if (Sprite is null)
        {
            painter.Box(area, 0, Color, Color);
        }
        else
        {
            Sprite.Paint(painter, area, Color, HasShadow);
        }
    }
}
