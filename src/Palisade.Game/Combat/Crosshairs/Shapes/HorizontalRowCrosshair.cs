namespace Palisade.Game.Combat;

/// <summary>A fixed row of dots, one for each pellet, between two handles.</summary>
public sealed class HorizontalRowCrosshair : Crosshair
{
    public required LayoutRect m_LeftHandle;
    public required LayoutRect m_RightHandle;
    public required LayoutRect[] m_Dots;
    public int m_Count;

    protected override IEnumerable<Transform> Parts => [m_LeftHandle, m_RightHandle, .. m_Dots.Take(m_Count)];
}
