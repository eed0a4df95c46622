/*
 * Flies one explosive round from launch to blast and makes it ready for reuse. Init must supply
 * the data and the weapon before Activate, which switches on physics, launches at the end of the
 * frame and sets a lifetime. The flight ends in Deactivate, reached either by a contact that
 * explodes or by the lifetime running out. The enabled collider doubles as the mark that the round
 * is in use.
 */
namespace Palisade.Game.Combat;

/// <summary>A pooled launcher round: it flies under gravity and explodes on the first thing it touches.</summary>
public sealed class BulletObject : Component, IFrequentPoolableObject, IContactListener
{
    private const int MAX_VICTIMS = 30;
    private const float SPIN_SPEED = 1000f;
    private const int DEFAULT_LAYER_MASK = 1;
    private static readonly Vector3 SpinStartAngles = new(0f, -90f, -90f);

    public required RigidBody bulletRigidbody;
    public required Collider bulletCollider;
    public required ParticleEmitter trailParticle;
    public required SoundSource bulletAudioSource;
    public Renderer? additionalMesh;
    public Transform? meshRotateParent;
    public bool isMeshRotating;

    private readonly EnemyQuery collidedEnemies = new(MAX_VICTIMS);
    private ExplosiveBulletShootData shootData = new();
    private Weapon? weapon;
    private Action? m_Deactivate;

    public void Init(ExplosiveBulletShootData data, Weapon firedBy)
    {
        shootData = data;
        weapon = firedBy;
        // The modifier acts as mass, so the same fireForce gives a heavier round less speed and it
        // drops shorter.
        bulletRigidbody.Mass = data.gravityModifier;
    }

    public bool BeingUsed() => bulletCollider.Enabled;

    public void Activate(Vector3 target)
    {
        // Must come before the new routines start: it ends what an earlier flight left running,
        // and later it would stop this launch too.
        StopAllRoutines();
        SetFlying(true);
        trailParticle.Play();
        StartRoutine(Launch());
        if (weapon is { TailShootClips.Length: > 0 })
        {
            bulletAudioSource.PlayOnce(weapon.TailShootClips.RandomElementFromArray());
        }

        // Brings back a round that hits nothing. The delegate is kept so that repeated shots do
        // not allocate a new one.
        this.WaitAndPerform(shootData.lifetime, m_Deactivate ??= Deactivate);
    }

    public void Deactivate()
    {
        additionalMesh?.Enabled = false;
        SetFlying(false);
        bulletRigidbody.Velocity = Vector3.Zero;
        bulletRigidbody.AngularVelocity = Vector3.Zero;
        // With no weapon, OnContact returns at once, so a late contact cannot explode the round a
        // second time.
        weapon = null;
        trailParticle.Stop();
        StopAllRoutines();
    }

    public void OnContact(Contact contact)
    {
        // An entity's layer is an index while the constants are bit masks: layer 0 becomes 1,
        // which is the default mask, and layer 3 becomes 8.
        var layerBit = 1 << contact.Other.Entity.Layer;
        var zombies = Layers.ZOMBIE_CHARACTER_LAYER | Layers.ZOMBIE_LAYER;
        var solid = Layers.BULLET_COLLISION_LAYER | Layers.NAVMESH_OBSTACLE_LAYER | DEFAULT_LAYER_MASK | zombies;
        if (weapon is not { } firedBy || (layerBit & solid) == 0)
        {
            return;
        }

        // Taken before the round is moved below, so damage is measured from the place of impact.
        var centre = Transform.Position;
        foreach (var mob in collidedEnemies.Within(centre, shootData.explosionRadius))
        {
            mob.TakeExplosionDamage(centre, Blast.HitOn(mob, (int)firedBy.BulletDamage, showDamage: true));
        }

        if ((layerBit & zombies) != 0)
        {
            // On an enemy, the effect plays at the enemy's position instead of at the point of
            // impact.
            Transform.Position = contact.Other.Transform.Position;
        }

        Managers.HitEffectsManager.PlayEffectOnPoint(
            new HitEffectsManager.HitPlayInfo(Transform.Position, Vector3.Up, firedBy.WeaponHitEffectSounds, firedBy.HitParticleSystem));
        Deactivate();
    }

    private void SetFlying(bool flying)
    {
        bulletCollider.Enabled = flying;
        bulletRigidbody.DetectCollisions = flying;
        bulletRigidbody.UseGravity = flying;
    }

    private IEnumerator<Wait> Launch()
    {
        // The direction is read only after this wait, so a caller may still turn the round in the
        // frame that activates it.
        yield return Wait.EndOfFrame;
        bulletRigidbody.AddForce(Transform.Forward * shootData.fireForce, ForceKind.Force);
        bulletRigidbody.AngularVelocity = Vector3.Zero;
        additionalMesh?.Enabled = true;
        if (isMeshRotating && meshRotateParent != null)
        {
            StartRoutine(Spin(meshRotateParent));
        }
    }

    /// <summary>
    /// Runs until Deactivate stops all routines. Each physics step points the round along its
    /// flight and rolls the mesh about X at 1000 degrees a second, which is 20 degrees for a step
    /// of 0.02.
    /// </summary>
    private IEnumerator<Wait> Spin(Transform mesh)
    {
        var angles = SpinStartAngles;
        while (true)
        {
            yield return Wait.PhysicsStep;
            // A round at rest has no direction to face, so it keeps its last one.
            if (bulletRigidbody.Velocity != Vector3.Zero)
            {
                Transform.Forward = bulletRigidbody.Velocity.Normalized;
            }

            mesh.LocalEuler = angles;
            angles.X += Clock.PhysicsStep * SPIN_SPEED;
        }
    }
}
