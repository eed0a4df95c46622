/*
 * Numbers the effect kinds that callers pass as an index into an effect's emitters. Values run
 * from 0 in order of declaration, so inserting or moving a kind shifts the later ones onto other
 * emitters.
 */
namespace Palisade.Game.Combat;

/// <summary>Enumerations that several subsystems share.</summary>
public static class Enums
{
    public static class World
    {
        /// <summary>The effect kinds; each indexes the emitters of a <see cref="HitEffectOptimized"/>.</summary>
        public enum ParticleSystem
        {
            SOFT_BODY,
            DIRT_IMPACT,
            WOOD_IMPACT,
            METAL_IMPACT,
            EXPLOSION,
            CONSTRUCTION,
            AUTOMATIC_GUN_V1_IMPACT,
            AUTOMATIC_GUN_V2_IMPACT,
            TANK_CANNON_V1_IMPACT,
            TANK_CANNON_V2_IMPACT,
            GAUSS_V1_IMPACT,
            BLUE_SMALL_PLASMA_V1_IMPACT,
            BLUE_BIG_PLASMA_V1_IMPACT,
            RED_MIDDLE_PLASMA_V1_IMPACT,
            VIOLET_BIG_PLASMA_V1_IMPACT,
            EPC_V1_IMPACT,
            CONCRETE_IMPACT,
            /// <summary>
            /// An ordinary index like the rest: playing it still looks up an emitter at 17.
            /// </summary>
            NO_IMPACT,
            DUST_EXPLOSION,
            BLOOD_SCATTER,
            SMALL_DUST_EXPLOSION,
            ZOMBIE_METAL,
            BARREL_EXPLOSION,
            FIRE_EXPLOSION,
            WATER_IMPACT,
            ARTILLERY_STRIKE,
            /// <summary>
            /// Equals the number of kinds, 26, as long as it stays last.
            /// </summary>
            COUNT,
        }
    }
}
