/*
 * Builds the table that tells HitEffectsManager which sounds and particle effect belong to a hit
 * on each listed layer. Several layers share a material, so plain, obstacle and road layers can
 * repeat the same pair. PlayerRig takes the table once, when it builds the player.
 */
using Kind = Palisade.Game.Combat.Enums.World.ParticleSystem;

namespace Palisade.Content.Scenes;

/// <summary>The sound and effect of a hit on each layer that a ray can meet.</summary>
internal static class Surfaces
{
    /// <summary>
    /// The water row is a copy of what Row returns, with one member changed; it alone overrides the
    /// hit effect.
    /// </summary>
    public static HitEffectsManager.HitEffectParam[] Table() =>
    [
        Row(Layers.ZOMBIE_LAYER, "flesh", Kind.SOFT_BODY),
        Row(Layers.ZOMBIE_CHARACTER_LAYER, "flesh", Kind.SOFT_BODY),
        Row(Layers.ZOMBIE_METAL_LAYER, "armour", Kind.ZOMBIE_METAL),
        Row(Layers.DIRT_LAYER, "dirt", Kind.DIRT_IMPACT),
        Row(Layers.WOOD_LAYER, "wood", Kind.WOOD_IMPACT),
        Row(Layers.WOOD_OBSTACLE_LAYER, "wood", Kind.WOOD_IMPACT),
        Row(Layers.NAVMESH_OBSTACLE_LAYER, "wood", Kind.WOOD_IMPACT),
        Row(Layers.METAL_LAYER, "metal", Kind.METAL_IMPACT),
        Row(Layers.METAL_OBSTACLE_LAYER, "metal", Kind.METAL_IMPACT),
        Row(Layers.EXPLODABLE_LAYER, "metal", Kind.METAL_IMPACT),
        Row(Layers.CONCRETE_LAYER, "concrete", Kind.CONCRETE_IMPACT),
        Row(Layers.CONCRETE_OBSTACLE_LAYER, "concrete", Kind.CONCRETE_IMPACT),
        Row(Layers.ROAD_LAYER, "concrete", Kind.CONCRETE_IMPACT),
        Row(Layers.LOWPOLY_WATER_LAYER, "water", Kind.WATER_IMPACT) with { overrideHitEffect = true },
    ];

    /// <summary>
    /// Adds the folder to the sound's name, so "wood" takes the variants of "impact/wood".
    /// </summary>
    private static HitEffectsManager.HitEffectParam Row(int mask, string sound, Kind effect) =>
        new(mask, SoundBank.Variants("impact/" + sound), effect);
}
