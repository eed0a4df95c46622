namespace Palisade.Game.Stages;

/// <summary>One place on the island: where the post stands, how far the player may look, and how the map shows it.</summary>
public sealed class StageLocationInfo : DataAsset
{
    private static Dictionary<int, StageLocationInfo>? s_Dict;

    public int stageID;
    public Vector3 stageCenter;

    /// <summary>The least and greatest pitch of the player's look, in degrees; positive looks down.</summary>
    public Vector2 rotationConstraintX = new(-30, 65);

    /// <summary>The least and greatest yaw of the player's look, in degrees from north.</summary>
    public Vector2 rotationConstraintY = new(-80, 80);

    public Vector3 cameraPosition;
    public Quaternion cameraRotation = Quaternion.Identity;
    public string descriptionKey = "";
    public string titleKey = "";

    static StageLocationInfo() => World.OnReset(() => s_Dict = null);

    /// <summary>The locations of the normal stages, by location number.</summary>
    public static Dictionary<int, StageLocationInfo> dict =>
        s_Dict ??= AssetStore.LoadAll<StageLocationInfo>("Locations").ToDictionary(location => location.stageID);

    /// <summary>Puts a camera where the map shows this location from.</summary>
    public void PlaceCamera(Transform camera)
    {
        camera.Position = cameraPosition;
        camera.Rotation = cameraRotation;
    }

    /// <summary>Makes a camera's pose the one that the map shows this location from.</summary>
    public void RecordCamera(Transform camera)
    {
        cameraPosition = camera.Position;
        cameraRotation = camera.Rotation;
    }
}
