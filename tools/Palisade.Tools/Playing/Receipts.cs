/*
 * Listens to the game's purchase, upgrade, turret and booster events and appends a short text for
 * each gain to a list that the caller owns. Listening starts in the constructor and ends with
 * Dispose, so the object's lifetime sets the span that is recorded.
 */
namespace Palisade.Tools.Playing;

/// <summary>Writes down everything that the player gains for money, or as a prize, until it is disposed.</summary>
public sealed class Receipts : IDisposable
{
    private readonly List<string> items;

    public Receipts(List<string> items)
    {
        this.items = items;
        EventManager.AddListener<WeaponInfo, bool>(GunEvents.GUN_PURCHASED, OnWeapon);
        EventManager.AddListener<Weapon>(GunEvents.GUN_UPGRADED, OnUpgrade);
        EventManager.AddListener<TurretBase>(TurretEvents.TURRET_PLACED, OnTurret);
        EventManager.AddListener<BoosterType, int>(BoosterEvents.BOOSTER_AMOUNT_CHANGED, OnBoosters);
    }

    public void Dispose()
    {
        // These calls mirror the constructor's: an event added there needs its removal here, with
        // the same type arguments and method.
        EventManager.RemoveListener<WeaponInfo, bool>(GunEvents.GUN_PURCHASED, OnWeapon);
        EventManager.RemoveListener<Weapon>(GunEvents.GUN_UPGRADED, OnUpgrade);
        EventManager.RemoveListener<TurretBase>(TurretEvents.TURRET_PLACED, OnTurret);
        EventManager.RemoveListener<BoosterType, int>(BoosterEvents.BOOSTER_AMOUNT_CHANGED, OnBoosters);
    }

    private void OnWeapon(WeaponInfo weapon, bool isGift) => items.Add(isGift ? $"{weapon.Name} (prize)" : weapon.Name);

    private void OnUpgrade(Weapon weapon) => items.Add("upgrade");

    private void OnTurret(TurretBase turret) => items.Add($"{turret.Data.TurretName} turret");

    private void OnBoosters(BoosterType type, int change)
    {
        // The event also reports boosters being used up, which is no gain. A change of 3 in
        // GRENADE is noted as "3 grenades".
        if (change > 0)
        {
            items.Add($"{change} {type.ToString().ToLowerInvariant()}s");
        }
    }
}
