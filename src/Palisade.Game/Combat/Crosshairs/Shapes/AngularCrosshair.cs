namespace Palisade.Game.Combat;

/// <summary>A bracket on either side of a dot.</summary>
public sealed class AngularCrosshair : HorizontalThinCrosshair
{
    public required LayoutRect m_MidDot;

    protected override IEnumerable<Transform> Parts => [.. base.Parts, m_MidDot];
}
