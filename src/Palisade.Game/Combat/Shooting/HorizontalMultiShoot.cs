namespace Palisade.Game.Combat;

/// <summary>Pellets in an evenly spaced horizontal row.</summary>
public class HorizontalMultiShoot : MultiShootMode
{
    /// <summary>The gap between pellets as a fraction of the screen's width.</summary>
    public float m_Interval;

    public override Vector3 Offset(int index, float distortion) =>
        new(m_Interval * Screen.Width * (index - m_BulletCount / 2), 0f, 0f);
}
