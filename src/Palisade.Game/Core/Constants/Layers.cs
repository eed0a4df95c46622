/*
 * Turns each index from LayerIDs into a mask with one bit set, so index 5 becomes 32, and joins
 * some of them into sets. Static fields are initialised in the order they are written, so the sets
 * must stay below the single masks; above them they would be built from zeros.
 */
namespace Palisade.Game.Core;

/// <summary>The mask of each physics layer.</summary>
public static class Layers
{
    public static readonly int ZOMBIE_CHARACTER_LAYER = 1 << LayerIDs.ZOMBIE_CHARACTER_LAYER;
    public static readonly int ZOMBIE_LAYER = 1 << LayerIDs.ZOMBIE_LAYER;
    public static readonly int DIRT_LAYER = 1 << LayerIDs.DIRT_LAYER;
    public static readonly int WOOD_LAYER = 1 << LayerIDs.WOOD_LAYER;
    public static readonly int METAL_LAYER = 1 << LayerIDs.METAL_LAYER;
    public static readonly int ZOMBIE_METAL_LAYER = 1 << LayerIDs.ZOMBIE_METAL_LAYER;
    public static readonly int CONCRETE_LAYER = 1 << LayerIDs.CONCRETE_LAYER;
    public static readonly int ROAD_LAYER = 1 << LayerIDs.ROAD_LAYER;
    public static readonly int CONCRETE_OBSTACLE_LAYER = 1 << LayerIDs.CONCRETE_OBSTACLE_LAYER;
    public static readonly int METAL_OBSTACLE_LAYER = 1 << LayerIDs.METAL_OBSTACLE_LAYER;
    public static readonly int WOOD_OBSTACLE_LAYER = 1 << LayerIDs.WOOD_OBSTACLE_LAYER;
    public static readonly int EXPLODABLE_LAYER = 1 << LayerIDs.EXPLODABLE_LAYER;
    public static readonly int LOWPOLY_WATER_LAYER = 1 << LayerIDs.LOWPOLY_WATER_LAYER;
    /// <summary>
    /// Like ZOMBIE_CHARACTER_LAYER and ZOMBIE_METAL_LAYER, this is left out of
    /// BULLET_COLLISION_LAYER, so that mask does not select it.
    /// </summary>
    public static readonly int NAVMESH_OBSTACLE_LAYER = 1 << LayerIDs.NAVMESH_OBSTACLE_LAYER;

    /// <summary>What shot rays hit.</summary>
    public static readonly int BULLET_COLLISION_LAYER =
        ZOMBIE_LAYER | DIRT_LAYER | WOOD_LAYER | METAL_LAYER | CONCRETE_LAYER | ROAD_LAYER | CONCRETE_OBSTACLE_LAYER
        | METAL_OBSTACLE_LAYER | WOOD_OBSTACLE_LAYER | EXPLODABLE_LAYER | LOWPOLY_WATER_LAYER;

    /// <summary>
    /// Both members are also in BULLET_COLLISION_LAYER.
    /// </summary>
    public static readonly int DAMAGABLE_LAYER = ZOMBIE_LAYER | EXPLODABLE_LAYER;
}
