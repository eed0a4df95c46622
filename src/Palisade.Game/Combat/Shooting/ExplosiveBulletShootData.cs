namespace Palisade.Game.Combat;

/// <summary>How a launcher's round flies and bursts.</summary>
public sealed class ExplosiveBulletShootData
{
    public ExplosiveBulletType bulletType;
    public float explosionRadius;

    /// <summary>The push that the round gets during one physics step.</summary>
    public float fireForce;

    /// <summary>How far behind the muzzle the round starts.</summary>
    public float muzzleOffsetMultiplier;

    /// <summary>The round's mass: a heavier one leaves slower and so drops more.</summary>
    public float gravityModifier = 1f;

    public float lifetime = 5f;
}
