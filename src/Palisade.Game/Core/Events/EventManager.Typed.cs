/*
 * Wraps NotifyEvent so that the compiler checks each payload. The parameter types decide which
 * delegate type the bus looks for: a chain that fits is called directly, another goes through the
 * slower late-bound call. Listeners have finished when a method returns, and an error in one
 * reaches the caller.
 */
namespace Palisade.Game.Core;

// The busiest events, each with its name and payload fixed in a signature.
public static partial class EventManager
{
    public static void NotifyZombiePassedBorderEvent(Zombie zombie) =>
        NotifyEvent(ZombieEvents.ZOMBIE_PASSED_BORDER, zombie);

    public static void NotifyZombieKilledEvent(Zombie zombie) =>
        NotifyEvent(ZombieEvents.ZOMBIE_KILLED, zombie);

    /// <summary>
    /// The payload is declared as Mob, so that other mobs than zombies can be reported. Listeners
    /// that take a Zombie are called late-bound, and that call fails when the mob is not one.
    /// </summary>
    public static void NotifyZombieDamagedEvent(Mob mob, int damage) =>
        NotifyEvent(ZombieEvents.ZOMBIE_DAMAGED, mob, damage);

    /// <summary>
    /// The first listener of a name fixes the type for those added while it is there, so others
    /// must also take a ZombieHitInfo; the bus logs an error and drops one that does not.
    /// </summary>
    public static void NotifyZombieHitEvent(Zombie.ZombieHitInfo hit) =>
        NotifyEvent(ZombieEvents.ZOMBIE_HIT, hit);

    public static void NotifyGunFireEvent(Weapon weapon) =>
        NotifyEvent(GunEvents.GUN_FIRED, weapon);

    public static void NotifyGunRecoilEvent(Vector3 recoil) =>
        NotifyEvent(GunEvents.GUN_RECOIL, recoil);

    public static void NotifyGunFireStarted(Weapon weapon) =>
        NotifyEvent(GunEvents.GUN_FIRE_STARTED, weapon);

    public static void NotifyGunFireEnded(Weapon weapon) =>
        NotifyEvent(GunEvents.GUN_FIRE_ENDED, weapon);

    public static void NotifyGunProcessAimAssist(bool hitZombie) =>
        NotifyEvent(GunEvents.GUN_PROCESS_AIM_ASSIST, hitZombie);

    /// <summary>
    /// Gifts are raised under the same name as purchases, so a listener that cares has to check
    /// isGift.
    /// </summary>
    public static void NotifyWeaponPurchaseCompleteEvent(WeaponInfo weapon, bool isGift) =>
        NotifyEvent(GunEvents.GUN_PURCHASED, weapon, isGift);

    /// <summary>
    /// The caller chooses the event name here, unlike in the other methods, so one signature serves
    /// several input events.
    /// </summary>
    public static void NotifyInputEvent(string eventName, string action, ButtonTriggerType trigger) =>
        NotifyEvent(eventName, action, trigger);

    /// <summary>
    /// ViewReport leaves this name out of its recent events.
    /// </summary>
    public static void NotifyWaveTimerEvent(float secondsLeft) =>
        NotifyEvent(MissionEvents.WAVE_COUNTDOWN_TIMER_UPDATE, secondsLeft);

    public static void NotifyAttackBase(int damage) =>
        NotifyEvent(MissionEvents.ATTACK_BASE, damage);

    public static void NotifyBaseHealthChanged(int health, int maxHealth) =>
        NotifyEvent(MissionEvents.BASE_HEALTH_CHANGE, health, maxHealth);

    /// <summary>
    /// The current amount comes first here, while the achievement counters below put the previous
    /// value first. Both are pairs of ints, so swapped arguments would compile.
    /// </summary>
    public static void NotifyMoneyAmountChanged(int current, int addition) =>
        NotifyEvent(EconomyEvents.MONEY_AMOUNT_CHANGED, current, addition);

    public static void NotifyDiamondAmountChanged(int current, int addition) =>
        NotifyEvent(EconomyEvents.DIAMOND_AMOUNT_CHANGED, current, addition);

    public static void NotifyKillCountIncreaseEvent(int previous, int current) =>
        NotifyEvent(AchievementEvents.ON_MAX_KILL_COUNT_INCREASE, previous, current);

    /// <summary>
    /// Called a level here but a wave in the event's name; search for the constant to find the
    /// listeners.
    /// </summary>
    public static void NotifyMaxReachedLevelIncreaseEvent(int previous, int current) =>
        NotifyEvent(AchievementEvents.ON_MAX_REACHED_WAVE_INCREASE, previous, current);

    public static void NotifyTotalEarnedMoneyAmountIncreaseEvent(int previous, int current) =>
        NotifyEvent(AchievementEvents.ON_TOTAL_EARNED_MONEY_AMOUNT_INCREASE, previous, current);

    public static void NotifyTotalSpentMoneyAmountIncreaseEvent(int previous, int current) =>
        NotifyEvent(AchievementEvents.ON_TOTAL_SPENT_MONEY_AMOUNT_INCREASE, previous, current);

    /// <summary>
    /// Raises the event named for chips, not the money-held one that follows.
    /// </summary>
    public static void NotifyMaxMoneyEarnIncreaseEvent(int previous, int current) =>
        NotifyEvent(AchievementEvents.ON_MAX_CHIP_EARN_INCREASE, previous, current);

    public static void NotifyMaxMoneyHeldAtOnceIncreaseEvent(int previous, int current) =>
        NotifyEvent(AchievementEvents.ON_MAX_MONEY_HELD_AT_ONCE_INCREASE, previous, current);

    public static void NotifyWeaponBuyCountIncreaseEvent(int previous, int current) =>
        NotifyEvent(AchievementEvents.ON_WEAPON_BUY_COUNT_INCREASE, previous, current);

    public static void NotifyTurretBuyCountIncreaseEvent(int previous, int current) =>
        NotifyEvent(AchievementEvents.ON_TURRET_BUY_COUNT_INCREASE, previous, current);

    public static void NotifyTurretUpgradeCountIncreaseEvent(int previous, int current) =>
        NotifyEvent(AchievementEvents.ON_TURRET_UPGRADE_COUNT_INCREASE, previous, current);

    public static void NotifyTurretSellCountIncreaseEvent(int previous, int current) =>
        NotifyEvent(AchievementEvents.ON_TURRET_SELL_COUNT_INCREASE, previous, current);

    public static void NotifyAchievementUnlockedEvent(Achievement achievement) =>
        NotifyEvent(AchievementEvents.ON_ACHIEVEMENT_UNLOCKED, achievement);
}
