/*
 * Registers a builder for the map scene and one for each predefined location, so that SceneLoader
 * can build them by name. Location scenes are numbered from 1 and built alike, with nothing but a
 * StageView.
 */
namespace Palisade.Content.Scenes;

/// <summary>The map and the scene of each location.</summary>
public static class IslandScenes
{
    public static void Register()
    {
        SceneLoader.Register(SceneController.MAP_SCENE_NAME, BuildMap);
        for (int location = 1; location <= StageController.PREDEFINED_STAGE_COUNT; location++)
        {
            SceneLoader.Register(StageViewController.GAME_SCENE_NAME_PREFIX + location, () => new Entity("StageView").Add(new StageView()));
        }
    }

    private static void BuildMap()
    {
        var m = new MeshBuilder();
        m.Decal(Vector3.Zero, Outline.Rectangle(900, 900), Vector3.UnitY, 0x7C8F4E);
        var ground = new Entity("Ground") { Layer = LayerIDs.DIRT_LAYER };
        ground.Add(new MeshRenderer { Mesh = m.Build() });
        // The box is 2 thick and centred at -1, so its top lies at height 0, level with the drawn
        // ground.
        ground.Add(new BoxCollider { Center = new Vector3(0, -1, 0), Size = new Vector3(900, 2, 900) });
        ground.Add(new NavArea { Size = new Vector2(900, 900) });
    }
}
