/*
 * Lets the base move the side ticks along X, then moves the other two along Y by the same spread;
 * each tick keeps its other coordinate.
 */
namespace Palisade.Game.Combat;

/// <summary>Four ticks in a cross.</summary>
public class RifleCrosshair : HorizontalThinCrosshair
{
    public required LayoutRect m_TopRect;
    public required LayoutRect m_BottomRect;

    protected override IEnumerable<Transform> Parts => [.. base.Parts, m_TopRect, m_BottomRect];

    public override void AdjustParts(float multiplier)
    {
        base.AdjustParts(multiplier);
        SetY(m_TopRect, Spread(multiplier));
        SetY(m_BottomRect, -Spread(multiplier));
    }
}
