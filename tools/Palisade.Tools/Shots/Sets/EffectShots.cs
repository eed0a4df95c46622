/*
 * Plays each visual effect in a scene of its own and records it at chosen moments on contact
 * sheets. Take sorts the impact kinds into three sheets by how far and how long they must be
 * watched, then runs the methods for muzzles, bolts, trails and ambience. These share NewScene,
 * which sets up the camera and returns the transform that the effect hangs on. An effect is
 * started first and then passed by time to the sheet, so the moments count from its start.
 */
using Kind = Palisade.Game.Combat.Enums.World.ParticleSystem;

namespace Palisade.Tools;

/// <summary>Every effect, as strips of frames.</summary>
public sealed class EffectShots : ShotSet
{
    private const int Width = 640;
    private const int Height = 480;

    public override void Take(Studio studio)
    {
        Kind[] surfaces =
        [
            Kind.SOFT_BODY, Kind.BLOOD_SCATTER, Kind.DIRT_IMPACT, Kind.CONCRETE_IMPACT, Kind.WOOD_IMPACT, Kind.METAL_IMPACT,
            Kind.ZOMBIE_METAL, Kind.WATER_IMPACT, Kind.AUTOMATIC_GUN_V1_IMPACT, Kind.AUTOMATIC_GUN_V2_IMPACT,
        ];
        Kind[] blasts =
        [
            Kind.EXPLOSION, Kind.BARREL_EXPLOSION, Kind.FIRE_EXPLOSION, Kind.ARTILLERY_STRIKE, Kind.DUST_EXPLOSION,
            Kind.SMALL_DUST_EXPLOSION,
        ];
        // Whatever is in neither list above lands here, so a new kind gets its pictures without a
        // change to this code. NO_IMPACT and COUNT are left out as they are not effects to show.
        Kind[] others = [.. Enum.GetValues<Kind>().Except([.. surfaces, .. blasts, Kind.NO_IMPACT, Kind.COUNT])];
        Impacts(studio, "surfaces", surfaces, distance: 6, height: 1, [0.04f, 0.13f, 0.3f]);
        Impacts(studio, "strikes", others, distance: 11, height: 2, [0.05f, 0.17f, 0.4f]);
        // Blasts are seen from 22 away and up to 1.5 in time, against 6 and 0.3 for the surfaces.
        // Their six moments fill one row of the sheet, where two surfaces share a row.
        Impacts(studio, "blasts", blasts, distance: 22, height: 0.3f, [0.05f, 0.15f, 0.3f, 0.55f, 0.9f, 1.5f]);
        Muzzles(studio);
        Bolts(studio);
        Trails(studio);
        Ambience(studio);
    }

    /// <summary>
    /// Position and forward place the effect; from and at place the camera. The effect's parent is
    /// a new entity on each call.
    /// </summary>
    private static Transform NewScene(Studio studio, Vector3 from, Vector3 at, Vector3 position, Vector3 forward)
    {
        studio.NewStage(Width, Height).Look(from, at);
        return new Entity("Effect") { Transform = { Position = position, Forward = forward } }.Transform;
    }

    private static void Impacts(Studio studio, string name, Kind[] kinds, float distance, float height, float[] times)
    {
        using ContactSheet sheet = studio.Sheet(name, columns: 6);
        foreach (Kind kind in kinds)
        {
            // The camera aims above the effect, and more so from further away, to leave room for
            // what rises: at 1.72 for an effect at height 1 seen from 6, and at 2.94 for a blast
            // at 0.3 seen from 22.
            var at = new Vector3(0, height + distance * 0.12f, 0);
            // The effect points mostly upwards, as if off the ground, leaning a little to the
            // right and towards the camera.
            Transform parent =
                NewScene(studio, new Vector3(0, 3.5f, -distance), at, Vector3.Up * height, new Vector3(0.2f, 1, -0.3f));
            ImpactEffects.Create(kind, parent).Play();
            sheet.AddStrip(kind.ToString(), times);
        }
    }

    private static void Muzzles(Studio studio)
    {
        using ContactSheet sheet = studio.Sheet("muzzles", columns: 5);
        var muzzle = new Vector3(0, 2, 0);
        // The first eye sees the flash from the side, the second from behind and just left of the
        // barrel, much as a shooter would.
        foreach (Vector3 eye in new[] { new Vector3(1.6f, 2.2f, 0.3f), new Vector3(-0.25f, 2.2f, -1.2f) })
        {
            // Counts through the enum's values, which therefore have to run from 0 without gaps
            // and end in COUNT. The loops over cartridges, projectiles and explosive bullets below
            // rely on the same.
            for (MuzzleFlashType type = 0; type < MuzzleFlashType.COUNT; type++)
            {
                Transform parent = NewScene(studio, eye, muzzle + Vector3.Forward * 0.3f, muzzle, Vector3.Forward);
                ParticleEmitter flash = WeaponEffects.MuzzleFlash(type, parent);
                flash.Transform.LocalEuler = new Vector3(0, type == MuzzleFlashType.FLASHY ? 270 : 0, 0);
                flash.Play();
                sheet.AddStrip(type.ToString(), [0.03f]);
            }
        }

        for (CartridgeType type = 0; type < CartridgeType.COUNT; type++)
        {
            // Seen from only about 0.4 away, because shells are small; the parent points upwards
            // here, unlike that of the flashes.
            WeaponEffects.Shell(type, NewScene(studio, new Vector3(0, 2.1f, -0.4f), muzzle, muzzle, Vector3.Up)).Play();
            sheet.AddStrip(type.ToString(), [0.03f]);
        }

        // The effect lies 1.6 below the eye and the camera looks ahead and slightly down, so it is
        // seen from within, as by the one who is healed.
        WeaponEffects.Heal(NewScene(studio, Vector3.Up * 4.6f, new Vector3(0, 3, 10), Vector3.Up * 3, Vector3.Forward)).Play();
        sheet.AddStrip("Heal", [0.9f]);
    }

    private static void Bolts(Studio studio)
    {
        const float Distance = 22;
        using ContactSheet sheet = studio.Sheet("bolts", columns: 6);
        var eye = new Vector3(5, 4.6f, -6);
        for (ProjectileParticleType type = 0; type < ProjectileParticleType.COUNT; type++)
        {
            Transform parent = NewScene(studio, eye, new Vector3(0, 2, 5), Vector3.Up * 2, Vector3.Forward);
            (ParticleEmitter root, ParticleEmitter projectile) = TurretEffects.Bolt(type, parent);
            // The speed is set on the projectile before the root is played, since a particle takes
            // its speed when it is emitted. At 132 it has gone about 4.6 at the first moment and
            // 13.2 at the second.
            projectile.StartSpeed = 6 * Distance;
            root.Play();
            sheet.AddStrip(type.ToString(), [0.035f, 0.1f]);
        }

        ParticleEmitter tracer = WeaponEffects.Tracer(NewScene(studio, eye, new Vector3(0, 2, 5), Vector3.Up * 2, Vector3.Forward));
        // At a speed of 80 the two moments catch the tracer after 6.4 and 24.
        tracer.StartSpeed = 80;
        tracer.Play();
        sheet.AddStrip("Tracer", [0.08f, 0.3f]);
    }

    private static void Trails(Studio studio)
    {
        using ContactSheet sheet = studio.Sheet("trails", columns: 5);
        // A trail shows only behind something that moves, so the parent is flown across the
        // picture. At 0.55 of its 0.6 it has come from X -14 to about 4.3, and the trail stretches
        // out behind it to the left.
        void Fly(string caption, Func<Transform, ParticleEmitter> make)
        {
            Transform parent = NewScene(studio, new Vector3(0, 3, -14), Vector3.Up * 3, new Vector3(-14, 3, 0), Vector3.Right);
            make(parent).Play();
            parent.TweenMove(new Vector3(6, 4, 0), 0.6f).WithEase(Ease.Linear);
            sheet.AddStrip(caption, [0.55f]);
        }

        for (ExplosiveBulletType type = 0; type < ExplosiveBulletType.COUNT; type++)
        {
            Fly(type.ToString(), parent => WeaponEffects.LauncherTrail(type, parent));
        }

        Fly("Missile", parent => TurretEffects.MissileTrail(parent));
        Fly("Swarm missile", parent => TurretEffects.MissileTrail(parent, small: true));
    }

    private static void Ambience(Studio studio)
    {
        using ContactSheet sheet = studio.Sheet("ambience", columns: 6);
        (Func<Transform, Vector3, float, ParticleEmitter> Make, float Distance)[] effects =
        [
            (AmbientEffects.SmokeColumn, 60), (AmbientEffects.Fire, 10), (AmbientEffects.ChimneySmoke, 14),
            (AmbientEffects.Steam, 10), (AmbientEffects.Embers, 10), (AmbientEffects.Flies, 5),
            (AmbientEffects.Sparks, 8), (AmbientEffects.Flare, 12), (AmbientEffects.Beacon, 8),
        ];
        // Nine effects under two hours make 18 pictures, three rows of six, with the afternoon
        // first.
        foreach (Atmosphere hour in new[] { Hours.Afternoon, Hours.Night })
        {
            foreach ((Func<Transform, Vector3, float, ParticleEmitter> make, float distance) in effects)
            {
                // The aim rises with the distance, a quarter of it: 15 for the smoke column seen
                // from 60, 1.25 for the flies seen from 5.
                Transform parent =
                    NewScene(studio, new Vector3(0, 3, -distance), Vector3.Up * distance / 4, Vector3.Zero, Vector3.Forward);
                // Set once the stage exists and before the effect is made, so that both the effect
                // and its picture get this hour.
                Atmosphere.Current = hour;
                sheet.AddStrip(make(parent, Vector3.Up * 0.6f, 1).Name, [0.7f]);
            }
        }
    }
}
