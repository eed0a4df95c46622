/*
 * Widens the ring by scaling it instead of moving parts: a base spread of 30 and a recoil of 20
 * give (30 + 20) * 0.02, a scale of 1.
 */
namespace Palisade.Game.Combat;

/// <summary>A ring as wide as the spread.</summary>
public sealed class CircleCrosshair : Crosshair
{
    private const float SCALE_PER_SPREAD = 0.02f;

    public required LayoutRect m_Circle;

    protected override IEnumerable<Transform> Parts => [m_Circle];

    public override void AdjustParts(float multiplier) =>
        m_Circle.LocalScale = new Vector3((m_BaseSpread + multiplier) * SCALE_PER_SPREAD);
}
