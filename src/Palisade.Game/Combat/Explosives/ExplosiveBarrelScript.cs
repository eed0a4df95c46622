/*
 * Counts down a barrel's health and, at zero, swaps the standing barrel for flying pieces, damages
 * nearby enemies and plays an effect from the pool. Hide and ResetBarrel let a manager remove it
 * without a blast or stand it up again.
 */
namespace Palisade.Game.Combat;

/// <summary>A barrel that blows up when shot enough and hurts every enemy near it.</summary>
public sealed class ExplosiveBarrelScript : Component
{
    private const int FULL_HEALTH = 100;
    /// <summary>
    /// Limits colliders, not mobs: a collider without a Mob still uses one of the eight places.
    /// </summary>
    private const int MAX_VICTIMS = 8;
    private const float EXPLOSION_VOLUME = 0.8f;

    public required ExplodedBarrel explodedBarrel;
    public required Renderer meshRenderer;
    public required Collider collider;
    public required SoundClip explosionSoundClip;
    public int health = FULL_HEALTH;
    public int barrelDamage = 500;
    public float explosionRadius = 12.5f;
    public int stageID;

    /// <summary>The barrel's name in a saved run.</summary>
    public int barrelID;

    private readonly EnemyQuery m_Victims = new(MAX_VICTIMS);

    /// <summary>Returns whether this damage set the barrel off.</summary>
    public bool TakeDamage(int damage)
    {
        health -= damage;
        // The collider doubles as the "still standing" flag, so a hidden barrel cannot go off
        // again.
        if (health > 0 || !collider.Enabled)
        {
            return false;
        }

        Hide();
        Explode();
        return true;
    }

    public bool IsExploded() => explodedBarrel.Entity.IsActiveSelf;

    public void Hide() => SetStanding(false);

    public void ResetBarrel()
    {
        explodedBarrel.Entity.SetActive(false);
        // Scatter places the pieces relative to this transform, which ExplodedBarrel.Deactivate
        // may have moved away.
        explodedBarrel.Transform.LocalPosition = Vector3.Zero;
        health = FULL_HEALTH;
        SetStanding(true);
    }

    private void SetStanding(bool standing)
    {
        // TakeDamage reads the collider's flag and BarrelManager the renderer's, so both must
        // change together.
        collider.Enabled = standing;
        meshRenderer.Enabled = standing;
    }

    private void Explode()
    {
        explodedBarrel.Scatter();
        foreach (var mob in m_Victims.Within(Transform.Position, explosionRadius))
        {
            mob.TakeDamage(Blast.HitOn(mob, barrelDamage, showDamage: true));
        }

        var effect = Managers.ObjectManager.AvailableHitEffect;
        effect.Transform.Position = Transform.Position;
        effect.Transform.Forward = Vector3.Up;
        effect.SetParameters(explosionSoundClip, EXPLOSION_VOLUME, (int)Enums.World.ParticleSystem.BARREL_EXPLOSION);
    }
}
