/*
 * Photographs each predefined stage in one shared world, then the bare island from above, then the
 * menu's living map in a booted game. Places builds the scenery once and for each stage lets Dress
 * add the details, post, barrels and zombies, which it destroys again before the next. Dress also
 * sets the global Atmosphere, so the air in a picture belongs to the place dressed last. Menus
 * works by raising the selection events instead of moving a camera.
 */
namespace Palisade.Tools;

/// <summary>
/// Every place from the post, from the map camera and to both sides, with a zombie on each lane; and the island from above.
/// </summary>
public sealed class IslandShots : ShotSet
{
    private const float EyeHeight = 4.6f;

    public override void Take(Studio studio)
    {
        Places(studio);
        if (studio.Wants("menus"))
        {
            Menus(studio);
        }
    }

    private static void Places(Studio studio)
    {
        studio.NewWorld(1600, 900);
        IslandScenes.BuildScenery();
        var camera = new Entity("Camera").Add(new Camera { Near = 0.15f });
        // The sheets stay open across the loop and gather one stage after another. Flanks has six
        // columns because each stage adds two pictures to it, so a row covers three stages on all
        // three sheets.
        using var posts = studio.Sheet("all-posts", columns: 3);
        using var maps = studio.Sheet("all-maps", columns: 3);
        using var flanks = studio.Sheet("all-flanks", columns: 6);
        for (int stage = 0; stage < StageController.PREDEFINED_STAGE_COUNT; stage++)
        {
            var location = StageController.LocationOf(stage);
            var model = Island.Model.At(location.stageCenter);
            // Stages count from 0 but names from 01, so stage 0 is saved under "01-" and the type
            // name of its place.
            string name = $"{stage + 1:00}-{model.Place.GetType().Name}";
            var set = World.Build(() => Dress(model, CustomZombiePath.ForStage(stage)));
            studio.Step(0.3f);

            var eye = location.stageCenter + Vector3.Up * EyeHeight;
            Aim(camera, eye, Quaternion.Identity, 60);
            studio.Save($"{name}-post");
            posts.Add(name);
            // X and Y are the two limits of the player's turning, so these pictures show the
            // furthest view to either side.
            foreach (float yaw in (float[])[location.rotationConstraintY.X, location.rotationConstraintY.Y])
            {
                Aim(camera, eye, Quaternion.Euler(0, yaw, 0), 60);
                flanks.Add(name);
            }

            Aim(camera, location.cameraPosition, location.cameraRotation, 45);
            studio.Save($"{name}-map");
            maps.Add(name);
            // Without this the places would pile up in the shared world and show in later
            // pictures, the overview included.
            set.Destroy();
        }

        // The camera below stands about 1047 units from the origin (720 up, 760 back), so fog has
        // to start beyond that or it would veil the island.
        Atmosphere.Current = Hours.Morning with { FogStart = 1500, FogEnd = 3000 };
        // Draw distances meant for a player on the ground would drop renderers at this height.
        World.FindAll<MeshRenderer>().ForEach(renderer => renderer.DrawDistance = float.PositiveInfinity);
        (camera.Near, camera.Far) = (100, 3000);
        Aim(camera, new Vector3(0, 720, -760), Quaternion.Euler(46, 0, 0), 45);
        studio.Save("overview");
    }

    /// <summary>The living map behind the menu: a tank's place, a prowling boss's, and the three bonus grounds.</summary>
    private static void Menus(Studio studio)
    {
        using var game = GameDriver.BootAtStage(9);
        using var sheet = studio.Sheet("menus", columns: 2);
        foreach (int stage in (int[])[8, 1, 5])
        {
            EventManager.NotifyEvent(UIEvents.UI_STAGE_SELECTED, stage);
            // Three seconds let the view follow the selection before it is added to the sheet.
            game.RunFor(3);
            sheet.Add();
        }

        foreach (var bonus in Managers.StageController.bonusStageDatas)
        {
            EventManager.NotifyEvent(UIEvents.UI_BONUS_STAGE_SELECTED, bonus.index);
            game.RunFor(3);
            sheet.Add();
        }
    }

    private static Entity Dress(PlaceModel model, CustomZombiePath path)
    {
        Atmosphere.Current = model.Air;
        var set = PlaceKeeper.BuildDetails(model, null);
        Post.Build(set.Child("Post"));
        model.BarrelSpots.ForEach(spot => set.Child("Barrel", spot).Add(new MeshRenderer { Mesh = BarrelModel.Whole }));
        for (int lane = 0; lane < path.startPositions.Length; lane++)
        {
            // Even lanes put their zombie at 0.36 of the way from the origin to the lane's start
            // and odd lanes at 0.72, so neighbours stand at different depths: starts 50 units out
            // give 18 and 36. The heading of -spot turns each one towards the origin.
            var spot = (path.startPositions[lane] - model.Place.Origin) * (lane % 2 == 0 ? 0.36f : 0.72f);
            ZombieTemplates.Decorative(set.Transform, spot, Paving.Heading(-spot), lane * 3 + path.stageID).Show();
        }

        return set;
    }

    private static void Aim(Camera camera, Vector3 position, Quaternion rotation, float fieldOfView) =>
        (camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView) = (position, rotation, fieldOfView);
}
