/*
 * Sets both coordinates of all four inherited ticks, so the base layout is not called; the top and
 * bottom ticks become the upper left and upper right corners.
 */
namespace Palisade.Game.Combat;

/// <summary>The four corners of a square.</summary>
public sealed class RectangleCrosshair : RifleCrosshair
{
    public override void AdjustParts(float multiplier)
    {
        var spread = Spread(multiplier);
        m_LeftRect.AnchoredPosition = new Vector2(-spread, -spread);
        m_RightRect.AnchoredPosition = new Vector2(spread, -spread);
        m_TopRect.AnchoredPosition = new Vector2(-spread, spread);
        m_BottomRect.AnchoredPosition = new Vector2(spread, spread);
    }
}
