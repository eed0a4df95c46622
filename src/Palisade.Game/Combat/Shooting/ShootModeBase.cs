/*
 * Resolves a shot by ray: a mode builds a ray from the camera and passes it to ShootRay, which
 * takes the first hit and treats it by layer. A zombie hit goes on through Penetrate, which calls
 * ShootRay again with the damage and penetration left and a depth one higher, until one of the
 * three ends the chain. The tracer belongs to the first ray alone and is sent after the deeper
 * rays have returned.
 */
namespace Palisade.Game.Combat;

/// <summary>How a weapon's shot leaves the gun. The base holds the hit ray that most modes cast.</summary>
public abstract class ShootModeBase : DataAsset
{
    private const int MAX_DEPTH = 2;
    private const float FALL_OFF_DISTANCE = 50f;
    private const float PENETRATION_KEPT = 0.7f;
    private const float PENETRATION_SKIP = 3f;
    private const float MISSED_TRACER_RANGE = 50f;
    private const float TRACER_DRIFT = 5f;

    /// <summary>The spread that a crosshair shows at rest.</summary>
    public float m_BaseDistort;

    public abstract HitInfo Shoot(Camera shootCamera, Weapon weaponToShoot, Vector3 screenPoint, Vector3 muzzlePosition);

    public virtual int FiredRoundCount() => 1;

    /// <summary>
    /// The multiplier applies once per 50 units and compounds: 0.8 leaves 0.8 of the damage at 50
    /// units and 0.64 at 100.
    /// </summary>
    public static float DamageFallOf(float distance, float falloffMultiplier) =>
        MathF.Pow(falloffMultiplier, distance / FALL_OFF_DISTANCE);

    /// <summary>
    /// Costs one point of penetration per whole unit and drops the fraction, so 12.9 units cost 12.
    /// </summary>
    public static int PenetrationFallOf(float distance) => (int)distance;

    /// <summary>Casts one ray and, past a zombie, those that follow it. <paramref name="reflect"/> counts the zombies passed.</summary>
    public static void ShootRay(Weapon weapon, Ray ray, int damage, float penetration, Vector3 muzzlePosition, int reflect)
    {
        // Depths 0, 1 and 2 are cast, so one shot can strike at most three zombies.
        if (reflect > MAX_DEPTH)
        {
            return;
        }

        var didHit = Collisions.Raycast(ray, out var hit, float.PositiveInfinity, Layers.BULLET_COLLISION_LAYER);
        if (didHit)
        {
            var layer = hit.Entity.Layer;
            if (layer == LayerIDs.ZOMBIE_LAYER)
            {
                // The distance runs from this ray's own start, so a following ray pays only for
                // its own leg. The zombie struck already takes the reduced damage.
                damage = Math.Max(0, (int)(damage * DamageFallOf(hit.Distance, weapon.FallOffMultiplier)));
                // A penetration of 60 after 12 units becomes 60 * 0.7 - 12 = 30, from which
                // Penetrate lets half the damage through.
                penetration = MathF.Max(0f, penetration * PENETRATION_KEPT - PenetrationFallOf(hit.Distance));
                HitZombie(weapon, hit, damage);
                Penetrate(weapon, new Ray(hit.Point, ray.Direction), damage, penetration, muzzlePosition, reflect);
            }
            else if (layer == LayerIDs.EXPLODABLE_LAYER)
            {
                HitBarrel(weapon, hit, damage);
                // A barrel ends the shot, and zero here makes the tracer stop at it instead of
                // flying on.
                penetration = 0f;
            }
            else
            {
                HitSurface(weapon, hit, reflect);
            }
        }

        // A tracer would only blur the view through a sniper's scope.
        if (reflect > 0 || weapon is { WeaponClassGroup: WeaponClassGroup.SNIPER_RIFLE, Aiming: true })
        {
            return;
        }

        // Penetration is what remains after this ray's own hit; the deeper rays worked on copies.
        SendTracer(ray, didHit ? hit.Point : null, muzzlePosition, penetration > 0f);
        EventManager.NotifyGunProcessAimAssist(false);
    }

    /// <summary>Casts the first ray of a shot with the weapon's full damage and penetration.</summary>
    protected static void ShootRay(Weapon weapon, Ray ray, Vector3 muzzlePosition) =>
        ShootRay(weapon, ray, (int)weapon.BulletDamage, weapon.Peneration, muzzlePosition, 0);

    private static void HitZombie(Weapon weapon, RayHit hit, int damage)
    {
        var (_, dealt) = hit.Entity.Require<ZombiePart>().PropagateDamage(damage, hit.Point, true);
        // A hit that dealt no damage shows the metal effect in place of the flesh one.
        PlaySurfaceEffect(hit, dealt != 0 ? LayerIDs.ZOMBIE_LAYER : LayerIDs.ZOMBIE_METAL_LAYER);
        EventManager.NotifyGunProcessAimAssist(true);
        PlayWeaponEffect(weapon, hit);
    }

    private static void HitBarrel(Weapon weapon, RayHit hit, int damage)
    {
        hit.Entity.Require<ExplosiveBarrelScript>().TakeDamage(damage);
        PlaySurfaceEffect(hit, LayerIDs.EXPLODABLE_LAYER);
        PlayWeaponEffect(weapon, hit);
    }

    private static void HitSurface(Weapon weapon, RayHit hit, int depth)
    {
        if (depth == 0)
        {
            EventManager.NotifyGunProcessAimAssist(false);
        }

        PlayWeaponEffect(weapon, hit);
    }

    private static void Penetrate(Weapon weapon, Ray fromHit, int damage, float penetration, Vector3 muzzlePosition, int depth)
    {
        // Penetration above 10 carries on, and 50 carries the whole damage.
        var carried = MathF.Min(penetration * 0.025f - 0.25f, 1f);
        if (damage >= 1 && carried > 0f)
        {
            // The next ray starts 3 units past the hit, beyond the point just struck; anything
            // inside that gap is passed over.
            var ray = new Ray(fromHit.GetPoint(PENETRATION_SKIP), fromHit.Direction);
            ShootRay(weapon, ray, (int)(carried * damage), penetration, muzzlePosition, depth + 1);
        }
    }

    private static void PlayWeaponEffect(Weapon weapon, RayHit hit)
    {
        var effects = Managers.HitEffectsManager;
        var layer = hit.Entity.Layer;
        var hasOwnEffect = weapon.HitParticleSystem != Enums.World.ParticleSystem.NO_IMPACT;
        // The weapon's own effect gives way where the layer overrides it. The fallback leaves out
        // zombies because HitZombie has already played their surface effect.
        if (hasOwnEffect && !effects.GetHitEffectParamOfLayer(layer).overrideHitEffect)
        {
            effects.PlayEffectOnPoint(
                new HitEffectsManager.HitPlayInfo(hit.Point, hit.Normal, weapon.WeaponHitEffectSounds, weapon.HitParticleSystem));
        }
        else if (layer != LayerIDs.ZOMBIE_LAYER)
        {
            PlaySurfaceEffect(hit, layer);
        }
    }

    private static void PlaySurfaceEffect(RayHit hit, int layer) =>
        Managers.HitEffectsManager.PlayEffectOnPoint(new HitInfo(layer, hit.Point, hit.Normal, true));

    private static void SendTracer(Ray ray, Vector3? hitPoint, Vector3 muzzlePosition, bool fliesOn)
    {
        var muzzleForward = Character.Main.Gun.MuzzleDirection.Forward;
        // The hit must lie ahead of a point one unit before the muzzle, measured along the ray. A
        // wall half a unit ahead gives 0.5 - 1 = -0.5, so no tracer is sent, as it would start
        // beyond the wall.
        if (hitPoint is { } point && Vector3.Dot(point - muzzlePosition - muzzleForward, ray.Direction) <= 0f)
        {
            return;
        }

        // The ray starts at the camera but the tracer at the muzzle, so it is aimed at the hit, or
        // on a miss at a point 50 units along the ray.
        var direction = ((hitPoint ?? ray.GetPoint(MISSED_TRACER_RANGE)) - muzzlePosition).Normalized;
        var tracer = Managers.ObjectManager.AvailableTracer;
        // The facing comes first because SetVelocity pushes along the tracer's forward.
        tracer.Transform.Forward = direction;
        tracer.SetVelocity(TRACER_DRIFT);
        // Must precede Activate, which reads the end point and the flag to time the tracer's
        // return to the pool.
        tracer.UpdateStartSpeed(hitPoint ?? Vector3.Zero, fliesOn);
        tracer.Activate(muzzlePosition + direction);
    }

    /// <summary>Where a surface was hit. <c>hitMask</c> is the layer's index, not a bit mask.</summary>
    public readonly record struct HitInfo(int hitMask, Vector3 hitPoint, Vector3 surfaceNormal, bool isValid);
}
