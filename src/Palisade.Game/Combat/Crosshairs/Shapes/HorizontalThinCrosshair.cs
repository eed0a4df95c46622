/*
 * Places two ticks at mirrored X offsets and leaves their Y alone: a default offset of 10, base
 * spread of 20 and recoil of 5 put them at -35 and 35.
 */
namespace Palisade.Game.Combat;

/// <summary>A tick on either side.</summary>
public class HorizontalThinCrosshair : Crosshair
{
    public required LayoutRect m_LeftRect;
    public required LayoutRect m_RightRect;
    public float m_DefaultOffset;

    protected override IEnumerable<Transform> Parts => [m_LeftRect, m_RightRect];

    public override void AdjustParts(float multiplier)
    {
        SetX(m_LeftRect, -Spread(multiplier));
        SetX(m_RightRect, Spread(multiplier));
    }

    protected float Spread(float multiplier) => m_DefaultOffset + m_BaseSpread + multiplier;
}
