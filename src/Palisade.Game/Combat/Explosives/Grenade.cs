/*
 * Throws, explodes or cancels a single grenade that is reused for each throw. Initialize must run
 * first, because it turns off the body's built-in gravity, which OnPhysicsStep replaces while the
 * grenade flies. Explode and CancelExplosion both end in Deactivate, which leaves the grenade
 * ready for the next throw.
 */
namespace Palisade.Game.Combat;

/// <summary>The player's one grenade: hidden until the booster throws it, and hidden again once it has gone off.</summary>
public sealed class Grenade : Component
{
    private const int MAX_VICTIMS = 20;

    public required Renderer[] renderers;
    public required ParticleEmitter[] explosionEffects;
    public required RigidBody grenadeRigidbody;
    public required Collider grenadeCollider;
    public required SoundSource audioSource;
    public float throwForce;
    public float torqueMultiplier;
    public float gravityScale = 1f;

    private readonly EnemyQuery m_Victims = new(MAX_VICTIMS);
    private bool applyGravity;

    public void Initialize()
    {
        grenadeRigidbody.UseGravity = false;
        Deactivate();
    }

    public void Throw(Vector3 spawnPosition, Vector3 spawnDirection, Quaternion spawnRotation)
    {
        // Explode turned these effects to face world up, so the turn is undone before the grenade
        // takes its new rotation.
        foreach (var effect in explosionEffects)
        {
            effect.Transform.LocalRotation = Quaternion.Identity;
        }

        Transform.Position = spawnPosition;
        Transform.Rotation = spawnRotation;
        SetFlying(true);
        grenadeRigidbody.AddForce(spawnDirection * throwForce, ForceKind.Force);
        grenadeRigidbody.AddTorque(spawnDirection * throwForce * torqueMultiplier);
    }

    public void Explode()
    {
        audioSource.Play();
        foreach (var effect in explosionEffects)
        {
            effect.Transform.Forward = Vector3.Up;
            effect.Play();
        }

        // Radius and damage are read when the grenade goes off, not when it is thrown.
        var booster = (GrenadeBooster)Booster.dict[BoosterType.GRENADE];
        var centre = Transform.Position;
        foreach (var mob in m_Victims.Within(centre, booster.explosionRadius))
        {
            mob.TakeExplosionDamage(centre, Blast.HitOn(mob, booster.damage, showDamage: false));
        }

        // The entity itself is not switched off here, so the sound and particles started above are
        // not cut short by it.
        Deactivate();
    }

    public void CancelExplosion()
    {
        audioSource.Stop();
        foreach (var effect in explosionEffects)
        {
            effect.Stop();
            effect.Clear();
        }

        Deactivate();
    }

    protected override void OnPhysicsStep()
    {
        if (applyGravity)
        {
            grenadeRigidbody.AddForce(gravityScale * Collisions.Gravity, ForceKind.Force);
        }
    }

    private void Deactivate()
    {
        SetFlying(false);
        // Forces add to whatever motion the body still has, so leftover speed or spin would bend
        // the next throw.
        grenadeRigidbody.Velocity = Vector3.Zero;
        grenadeRigidbody.AngularVelocity = Vector3.Zero;
    }

    private void SetFlying(bool flying)
    {
        applyGravity = flying;
        grenadeCollider.Enabled = flying;
        foreach (var renderer in renderers)
        {
            renderer.Enabled = flying;
        }
    }
}
