namespace Palisade.Game.UI;

/// <summary>Gives places on a circle around its object.</summary>
public sealed class UICircularLayout : Component
{
    public List<LayoutRect> m_Children = [];
    public float m_Radius = 100;

    /// <summary>Angle 0 points straight up; angles grow counter-clockwise.</summary>
    public Vector2 PositionToPlace(float xAngle)
    {
        float angle = (xAngle + 90) * Scalar.DegToRad;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * m_Radius;
    }
}
