/*
 * Raises the top tick by the full spread and sets the lower two by a share of it on both axes: a
 * spread of 100 gives 100 above and (±86.6, -86.6) below.
 */
namespace Palisade.Game.Combat;

/// <summary>Three ticks, one above and two below.</summary>
public sealed class TriangleCrosshair : HorizontalThinCrosshair
{
    private const float LOWER_TICK_SHARE = 0.866f;

    public required LayoutRect m_TopRect;

    protected override IEnumerable<Transform> Parts => [.. base.Parts, m_TopRect];

    public override void AdjustParts(float multiplier)
    {
        var lower = LOWER_TICK_SHARE * Spread(multiplier);
        SetY(m_TopRect, Spread(multiplier));
        m_LeftRect.AnchoredPosition = new Vector2(-lower, -lower);
        m_RightRect.AnchoredPosition = new Vector2(lower, -lower);
    }
}
