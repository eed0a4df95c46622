/*
 * Settles a turret's shot at once with one distorted ray: the first thing struck gets the impact
 * effect and, if it is a zombie, the damage, even when it is not the target.
 */
namespace Palisade.Game.Combat;

/// <summary>An instant ray at the target's chest, which strays with the turret's inaccuracy.</summary>
public sealed class RayBasedFireModel : FireModel
{
    private const float AIM_HEIGHT = 2;

    public override void Fire(Transform muzzle, int collisionMask, float accuracy, int damage, Entity target)
    {
        var ray = MathUtils.GenerateRayWithDistortion(muzzle.Position, target.Transform.Position + Vector3.Up * AIM_HEIGHT, accuracy);
        if (!Collisions.Raycast(ray, out var hit, float.PositiveInfinity, collisionMask))
        {
            return;
        }

        int layer = hit.Entity.Layer;
        if (layer == LayerIDs.ZOMBIE_LAYER)
        {
            // An entity on the zombie layer without a ZombiePart takes no damage but still shows
            // the impact.
            hit.Entity.Get<ZombiePart>()?.PropagateDamage(damage, hit.Point, isChar: false);
        }

        Managers.HitEffectsManager.PlayEffectOnPoint(new ShootModeBase.HitInfo(layer, hit.Point, hit.Normal, true));
    }
}
