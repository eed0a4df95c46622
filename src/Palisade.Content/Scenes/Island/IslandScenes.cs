/*
 * Registers a builder for the map and one for each predefined stage. BuildMap starts from
 * BuildScenery, then adds colliders, the nav area, barrels, the PlaceKeeper, the helicopter and
 * the patrolling tanks. BuildView adds what belongs to a single stage: straying zombies, smoke,
 * sound and, for some stages, a boss. Both work from the shared Island.Model, where a stage finds
 * its place by the nearest post, and they count positions from that place's origin.
 */
namespace Palisade.Content.Scenes;

/// <summary>
/// The map, which holds all that is solid, and the scene of each location, which adds its decoration and ambience.
/// </summary>
public static class IslandScenes
{
    /// <summary>From farther than this a place is lost behind its hills and the haze.</summary>
    private const float PlaceDrawDistance = 230;

    /// <summary>
    /// These are fresh objects, not the ones in the island's plan. That is enough here, because
    /// Patrol reads nothing but their Origin.
    /// </summary>
    private static readonly Place[] Patrolled = [new Roadblock(), new Stadium(), new Bridgehead()];

    public static void Register()
    {
        // Reading Island.Model sets off its single lazy build, so the heavy mesh work falls in the
        // prepare step and BuildMap then finds the model ready.
        SceneLoader.Register(SceneController.MAP_SCENE_NAME, BuildMap, prepare: () => _ = Island.Model);
        foreach (int id in Enumerable.Range(0, StageController.PREDEFINED_STAGE_COUNT))
        {
            // Scene names count from 1 while ids count from 0, so id 0 belongs to the name ending
            // in 1. The foreach gives each lambda its own id; a shared loop variable would leave
            // them all with the last one.
            SceneLoader.Register(StageViewController.GAME_SCENE_NAME_PREFIX + (id + 1), () => BuildView(id));
        }
    }

    /// <summary>The island as it is seen, with nothing solid or alive on it.</summary>
    public static Entity BuildScenery()
    {
        var island = Island.Model;
        var root = new Entity("Island");
        root.Child("Woods").Add(new MeshRenderer { Mesh = island.Woods, IsStatic = true });
        foreach (var model in island.Places)
        {
            // A place's mesh is built about its own origin, so its entity must stand there,
            // whereas woods, land, highways and sea are already in island coordinates. This is the
            // bulk mesh alone; PlaceKeeper adds the fine one for the selected place.
            root.Child(model.Place.GetType().Name, model.Place.Origin)
                .Add(new MeshRenderer { Mesh = model.Bulk, IsStatic = true, DrawDistance = PlaceDrawDistance });
        }

        // Under a low sun the hills would put whole battlefields in the shade.
        root.Child("Land").Add(new MeshRenderer { Mesh = island.Land, IsStatic = true, CastsShadow = false });
        root.Child("Highways").Add(new MeshRenderer { Mesh = island.Highways, IsStatic = true, CastsShadow = false });
        root.Child("Sea").Add(new MeshRenderer { Mesh = island.Sea, Material = new Material { Water = true } });
        return root;
    }

    private static void BuildMap()
    {
        const float Size = 2 * Landscape.HalfSize;
        var root = BuildScenery();
        var ground = root.Child("Ground");
        ground.Layer = LayerIDs.DIRT_LAYER;
        // The box is 2 high and centred at -1.02, so its top lies at -0.02, just under the level
        // of the places' origins.
        ground.Add(new BoxCollider { Center = new Vector3(0, -1.02f, 0), Size = new Vector3(Size, 2, Size) });
        ground.Add(new NavArea { Size = new Vector2(Size) });
        foreach (var model in Island.Model.Places)
        {
            model.Solids.ForEach(solid => AddSolid(ground, model.Place.Origin, solid));
        }

        AddBarrels(root);
        // The keeper has to exist first, because the helicopter's body reads the selected centre
        // from it on each late update.
        MapLife.Helicopter(root.Add(new PlaceKeeper()));
        root.Add(new MapAgentController { mapAgents = [.. Patrolled.Select(place => Patrol(root, place))] });
    }

    /// <summary>A tank on the middle lane, which every place keeps clear for the boss.</summary>
    private static WanderingMapAgent Patrol(Entity root, Place place) =>
        MapLife.Tank(root.Transform, place.Origin + new Vector3(0, 0, 18), place.Origin + new Vector3(0, 0, 42));

    /// <summary>
    /// The entity stands at the solid's foot, so its turn pivots there.
    /// </summary>
    private static void AddSolid(Entity parent, Vector3 origin, Footprint solid)
    {
        var entity = parent.Child(solid.Substance.ToString(), origin + solid.Foot);
        entity.Transform.LocalRotation = solid.Turn;
        // The layer tells the rest of the game what was hit. A substance without a case of its own
        // still blocks, as a plain navmesh obstacle.
        entity.Layer = solid.Substance switch
        {
            Substance.Stone => LayerIDs.CONCRETE_OBSTACLE_LAYER,
            Substance.Metal => LayerIDs.METAL_OBSTACLE_LAYER,
            Substance.Wood => LayerIDs.WOOD_OBSTACLE_LAYER,
            Substance.Earth => LayerIDs.DIRT_LAYER,
            Substance.Paving => LayerIDs.ROAD_LAYER,
            Substance.Water => LayerIDs.LOWPOLY_WATER_LAYER,
            _ => LayerIDs.NAVMESH_OBSTACLE_LAYER,
        };
        // The centre is lifted by half the height so that the box rests on its foot: a solid 3
        // high gets centre 1.5 and reaches from 0 to 3.
        entity.Add(new BoxCollider { Center = Vector3.Up * solid.Size.Y / 2, Size = solid.Size });
    }

    private static void AddBarrels(Entity root)
    {
        var manager = root.Add(new BarrelManager());
        for (int stage = 0; stage < StageController.PREDEFINED_STAGE_COUNT; stage++)
        {
            // The nearest post decides, so a stage centre need not match a place exactly. If two
            // stages share a place, each puts its own barrels on the same spots, told apart by the
            // stage number.
            var model = Island.Model.At(StageController.LocationOf(stage).stageCenter);
            foreach (var spot in model.BarrelSpots)
            {
                Barrels.Place(manager, root.Transform, model.Place.Origin + spot, stage);
            }
        }
    }

    /// <summary>
    /// The id counts from 0, and both the location table and the path table must have an entry for
    /// it.
    /// </summary>
    private static void BuildView(int id)
    {
        var place = Island.Model.At(StageLocationInfo.dict[id].stageCenter).Place;
        var path = CustomZombiePath.dict[id];
        var root = new Entity("StageView");
        // Stragglers is a lazy iterator, and spreading it into the list is what creates the
        // zombies. Enumerating it a second time would create a second set.
        var view = new StageView
        {
            stageViewZombies = [.. Stragglers(root.Transform, place.Origin, path, id)],
            loopedParticleSystems =
                [AmbientEffects.SmokeColumn(root.Transform, place.Origin + new Vector3(id % 2 == 0 ? 62 : -62, 0, 84), 1.3f)],
            ambienceSources =
                [root.Add(new SoundSource { Clip = Catalog.Get<SoundClip>(place.Ambience), Loop = true, Volume = 0.5f })],
        };
        AddFeast(view, root.Child("Feast", place.Origin + new Vector3(-9, 0, 15)));
        // Stages 2, 5, 8 and so on get a boss, which walks the first 60% of the way from its start
        // to its target and back into the route again.
        if (id % 3 == 2)
        {
            view.mapAgents.Add(
                MapLife.Prowler(root.Transform, path.BossStart, Vector3.Lerp(path.BossStart, path.BossTarget, 0.6f)));
        }

        // The view is added last, once its zombies, agents and objects have all been listed.
        root.Add(view);
    }

    /// <summary>One zombie drifts along each lane.</summary>
    private static IEnumerable<StageViewZombie> Stragglers(Transform parent, Vector3 origin, CustomZombiePath path, int firstModel)
    {
        // The share runs from the post outwards: 0 is the place's origin and 1 the lane's starting
        // point. If the nav map offers no open spot nearby, the plain point is used, so there is
        // always a result.
        Vector3 Along(int lane, float share)
        {
            var point = Vector3.Lerp(origin, path.startPositions[lane], share);
            return NavMap.Sample(point, 8, out var open) ? open : point;
        }

        for (int lane = 0; lane < path.startPositions.Length; lane++)
        {
            // With a lane that starts 100 from the origin, the haunts lie 25, 45 and 70 out. The
            // zombie is placed at the first.
            Vector3[] haunts = [Along(lane, 0.25f), Along(lane, 0.45f), Along(lane, 0.7f)];
            yield return ZombieTemplates.Decorative(
                parent, haunts[0], 180, firstModel + lane, StageViewZombieAnimationType.IDLE, haunts);
        }
    }

    /// <summary>Two zombies with their heads in a sack of rations.</summary>
    private static void AddFeast(StageView view, Entity spot)
    {
        var m = new MeshBuilder();
        PostModel.Sandbags(m, default, 2);
        view.objectsToDisableInGameplayView.Add(spot.Add(new MeshRenderer { Mesh = m.Build() }));
        // The two stand 1.6 to either side of the heap with yaws half a turn apart, 90 and 270, so
        // that they face each other over it.
        view.stageViewZombies.Add(
            ZombieTemplates.Decorative(spot.Transform, new(-1.6f, 0, 0), 90, 1, StageViewZombieAnimationType.BITING));
        view.stageViewZombies.Add(
            ZombieTemplates.Decorative(spot.Transform, new(1.6f, 0, 0), 270, 4, StageViewZombieAnimationType.BITING));
    }
}
