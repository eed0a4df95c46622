namespace Palisade.Game.Stages;

/// <summary>The bounds of the menu camera, and aids for recording its pose at a location.</summary>
public sealed class MapCameraMovement : Component
{
    public float m_MaxSpeed;
    public float m_StopDuration = 0.4f;
    public required Vector3[] m_BoundaryPoints;

    private Vector3 m_MaxPosition;
    private Vector3 m_MinPosition;
    private Tween? stopTweener;

    public float CurrentSpeed { get; private set; }

    public bool IsTweening => stopTweener is { IsActive: true };

    public bool CanMove() =>
        !Managers.MissionManager.InGame
        && !CinematicManager.IsCinematicActive
        && Managers.UIManager.IsCanvasActive(CanvasSignatures.MENU_CANVAS);

    public bool PositionInBoundariesX(float x) => x > m_MinPosition.X && x < m_MaxPosition.X;

    public bool PositionInBoundariesZ(float z) => z > m_MinPosition.Z && z < m_MaxPosition.Z;

    public void StartSlowDownTween() => stopTweener = Tween.Value(this, CurrentSpeed, 0, m_StopDuration, speed => CurrentSpeed = speed);

    public void SetCameraLocationToStageInfo(int id)
    {
        StageLocationInfo.dict[id].cameraPosition = Transform.Position;
        StageLocationInfo.dict[id].cameraRotation = Transform.Rotation;
    }

    public void LoadCameraLocationFromStageInfo(int id)
    {
        Transform.Position = StageLocationInfo.dict[id].cameraPosition;
        Transform.Rotation = StageLocationInfo.dict[id].cameraRotation;
    }

    protected override void OnStart()
    {
        foreach (Vector3 point in m_BoundaryPoints)
        {
            m_MaxPosition = Vector3.Max(m_MaxPosition, point).WithY(m_BoundaryPoints[0].Y);
            m_MinPosition = Vector3.Min(m_MinPosition, point).WithY(m_BoundaryPoints[0].Y);
        }
    }
}
