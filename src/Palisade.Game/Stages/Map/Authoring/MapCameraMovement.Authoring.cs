namespace Palisade.Game.Stages;

// Aids for framing a location on the map.
public sealed partial class MapCameraMovement
{
    public void SetCameraLocationToStageInfo(int id) => StageLocationInfo.dict[id].RecordCamera(Transform);

    public void LoadCameraLocationFromStageInfo(int id) => StageLocationInfo.dict[id].PlaceCamera(Transform);

    /// <summary>Selecting is a scene editor's business: in the game there is nothing to do.</summary>
    public void SelectAllObjectsInside(Renderer renderer)
    {
    }
}
