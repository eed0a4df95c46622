/*
 * Looks up each layer's index by name in LayerTable once, when the class is initialised. These are
 * positions, not masks: Layers shifts 1 by them to get the masks, and the two kinds are both ints,
 * so the compiler does not catch a mix-up. Index 3 used as a mask would select layers 0 and 1.
 */
namespace Palisade.Game.Core;

/// <summary>The index of each physics layer.</summary>
public static class LayerIDs
{
    public static readonly int ZOMBIE_CHARACTER_LAYER = LayerTable.Index("ZombieCharacter");
    public static readonly int ZOMBIE_LAYER = LayerTable.Index("Zombie");
    public static readonly int DIRT_LAYER = LayerTable.Index("Dirt");
    public static readonly int WOOD_LAYER = LayerTable.Index("Wood");
    public static readonly int METAL_LAYER = LayerTable.Index("Metal");
    public static readonly int ZOMBIE_METAL_LAYER = LayerTable.Index("ZombieMetal");
    public static readonly int CONCRETE_LAYER = LayerTable.Index("Concrete");
    public static readonly int ROAD_LAYER = LayerTable.Index("Road");
    public static readonly int CONCRETE_OBSTACLE_LAYER = LayerTable.Index("ConcreteObstacle");
    public static readonly int METAL_OBSTACLE_LAYER = LayerTable.Index("MetalObstacle");
    public static readonly int WOOD_OBSTACLE_LAYER = LayerTable.Index("WoodObstacle");
    public static readonly int EXPLODABLE_LAYER = LayerTable.Index("Explodable");
    public static readonly int LOWPOLY_WATER_LAYER = LayerTable.Index("LowPolyWater");
    public static readonly int NAVMESH_OBSTACLE_LAYER = LayerTable.Index("NavmeshObstacle");
}
