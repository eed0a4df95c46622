/*
 * Answers whether the menu camera may move and whether a coordinate lies inside the map's bounds,
 * which OnStart derives from the boundary points. It also holds the camera's current speed and
 * lets it run down to zero.
 */
namespace Palisade.Game.Stages;

/// <summary>The bounds within which the menu camera may be moved over the map, and when.</summary>
public sealed partial class MapCameraMovement : Component
{
    public float m_MaxSpeed;
    public float m_StopDuration = 0.4f;
    public required Vector3[] m_BoundaryPoints;

    private Vector3 m_MaxPosition;
    private Vector3 m_MinPosition;
    private Tween? stopTweener;

    public float CurrentSpeed { get; private set; }

    /// <summary>
    /// Before the first slow-down the tween is null, which the pattern reads as not tweening.
    /// </summary>
    public bool IsTweening => stopTweener is { IsActive: true };

    public bool CanMove() =>
        !Managers.MissionManager.InGame
        && !CinematicManager.IsCinematicActive
        && Managers.UIManager.IsCanvasActive(CanvasSignatures.MENU_CANVAS);

    /// <summary>
    /// Both ends are exclusive: a position exactly on the edge counts as outside.
    /// </summary>
    public bool PositionInBoundariesX(float x) => x > m_MinPosition.X && x < m_MaxPosition.X;

    public bool PositionInBoundariesZ(float z) => z > m_MinPosition.Z && z < m_MaxPosition.Z;

    public void StartSlowDownTween() =>
        stopTweener = Tween.Value(this, CurrentSpeed, 0, m_StopDuration, speed => CurrentSpeed = speed);

    protected override void OnStart()
    {
        foreach (Vector3 point in m_BoundaryPoints)
        {
            // Points (-10, 5, 3) and (20, 5, -7) give X from -10 to 20 and Z from -7 to 3.
            m_MaxPosition = Vector3.Max(m_MaxPosition, point).WithY(m_BoundaryPoints[0].Y);
            m_MinPosition = Vector3.Min(m_MinPosition, point).WithY(m_BoundaryPoints[0].Y);
        }
    }
}
