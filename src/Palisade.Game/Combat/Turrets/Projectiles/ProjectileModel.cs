namespace Palisade.Game.Combat;

/// <summary>How a turret's projectile flies and what its impact looks and sounds like.</summary>
public sealed class ProjectileModel : DataAsset
{
    /// <summary>Units a second.</summary>
    public float minProjectileSpeed;
    public float maxProjectileSpeed;
    public SoundClip[] impactClips = [];
    public Enums.World.ParticleSystem particleIndex;

    /// <summary>How far from its impact a swarm missile hurts enemies.</summary>
    public float blastRadius;
    public bool affectedByGravity;
    public float damage;
}
