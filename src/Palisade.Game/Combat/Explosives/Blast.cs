namespace Palisade.Game.Combat;

/// <summary>What all explosions have in common.</summary>
public static class Blast
{
    /// <summary>The hit that a blast deals: to the upper body, and not counted as the player's own shot.</summary>
    public static Zombie.ZombieHitInfo HitOn(Mob mob, int damage, bool showDamage) =>
        new(damage, BodyPart.UPPER_BODY, mob.ZombieAimCenter, isChar: false, isExplosion: false, showDamage);
}
