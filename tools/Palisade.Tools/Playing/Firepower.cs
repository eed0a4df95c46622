namespace Palisade.Tools.Playing;

/// <summary>What the bot believes weapons and turrets are worth: damage a second against the zombies of the stage ahead.</summary>
public static class Firepower
{
    private const float ReloadTime = 1.3f;
    private const float FastestClick = 0.22f;
    private const float ShareOfPelletsThatHit = 0.45f;
    private const float TypicalHealth = 350;

    public static float Of(WeaponInfo weapon, int level)
    {
        // The bot cannot lob a grenade at a walking target.
        if (weapon.weaponShootMode is ExplosiveParticleShoot)
        {
            return 0;
        }

        int pellets = weapon.weaponShootMode.FiredRoundCount();
        float hits = pellets > 1 ? pellets * ShareOfPelletsThatHit : 1;
        float damage = hits * (weapon.initialBulletDamage + weapon.BonusDamageFromLevel(level));
        float interval = MathF.Max(weapon.initialWeaponFiringRate, weapon.weaponType == WeaponType.SINGLE ? FastestClick : 0);
        float health = TypicalHealth * ZombieData.UnitHealthMultiplier(Managers.StageController.FrontierStageIndex);

        // On average half of the shot that kills is wasted.
        float useful = damage * health / (health + damage / 2);
        return useful * weapon.initialBulletCount / (interval * weapon.initialBulletCount + ReloadTime + weapon.additionalReloadTime);
    }

    public static float Of(TurretInfo turret) => turret.damage * turret.bulletPerFire * turret.attackSpeed * turret.accuracy;
}
