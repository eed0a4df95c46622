namespace Palisade.Game.Stages;

/// <summary>Sits beside the collider of one body part and turns a weapon's hit into a hit record for its enemy.</summary>
public sealed class ZombiePart : Component
{
    public Zombie? m_Owner;
    public Boss? m_OwnerBoss;
    public BodyPart m_BodyPart;

    public Zombie? Owner => m_Owner;

    /// <summary>The enemy this part belongs to, boss or zombie.</summary>
    public Mob Mob => (Mob?)m_OwnerBoss ?? m_Owner ?? throw new InvalidOperationException($"Body part {Name} has no owner.");

    public (bool Killed, int Damage) PropagateDamage(int damage, Vector3 hitPoint, bool isChar) =>
        Mob.TakeDamage(new Zombie.ZombieHitInfo(damage, m_BodyPart, hitPoint, isChar, isExplosion: false, showDamage: true));
}
