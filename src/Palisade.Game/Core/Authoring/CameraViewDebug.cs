/*
 * Passes the stage camera's transform to the StageLocationInfo entry under m_StageID, to be
 * recorded or placed, and hands the world's entities to SnapHelper.
 */
namespace Palisade.Game.Core;

/// <summary>Helps to frame a location on the map and to set scenery down on the ground.</summary>
public sealed class CameraViewDebug : Component
{
    public required Camera m_StageViewCamera;
    public SnapHelper m_SnapHelper = new();
    public int m_StageID;

    public void SetCameraLocationToStageInfo() => StageLocationInfo.dict[m_StageID].RecordCamera(m_StageViewCamera.Transform);

    public void LoadCameraLocationFromStageInfo() => StageLocationInfo.dict[m_StageID].PlaceCamera(m_StageViewCamera.Transform);

    public void SnapAllObjects()
    {
        foreach (Entity entity in World.Entities())
        {
            // A null resting place leaves the entity where it is, since its own position is then
            // assigned back.
            entity.Transform.Position = SnapHelper.RestingPlaceOf(entity) ?? entity.Transform.Position;
        }
    }

    public void WritePositions() => m_SnapHelper.Fill(World.Entities());

    public void ReadPositions() => m_SnapHelper.Read(World.Entities());
}
