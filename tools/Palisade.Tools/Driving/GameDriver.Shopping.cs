namespace Palisade.Tools.Driving;

// Buying through the real screens. The weapon and turret purchases start from an open armory.
public sealed partial class GameDriver
{
    private const float SheetTime = 0.6f;

    /// <summary>Where a turret slot is seen on the placement screen.</summary>
    public static Vector2 SlotOnScreen(int slotId) =>
        Only<PauseCamera>().Require<Camera>().WorldToScreen(Only<TurretPlacer>().m_TurretSlots[slotId].Transform.Position).XY;

    /// <summary>Accepts the open popup and waits until it has closed.</summary>
    public void Confirm()
    {
        RunFor(SheetTime);
        PressWhenReady(Key.Enter);
        RunFor(SheetTime);
    }

    /// <summary>Scrolls the armory's list to a weapon and taps it.</summary>
    public void SelectWeapon(int id)
    {
        var tab = Only<UIWeaponArmoryEventMediator>();
        RunUntil(() => tab.IsOpen);
        Step();
        tab.SnapTo(id, snap: true);
        Tap(tab.WeaponSlots.First(slot => slot.WeaponInfo?.ID == id).Entity.GetAllInChildren<Button>()[0]);
    }

    /// <summary>Buys a weapon with the first purchase row, or with the named button.</summary>
    public void BuyWeapon(int id, string button = "Buy button")
    {
        SelectWeapon(id);
        Tap($"Weapons/{button}");
        Confirm();
    }

    /// <summary>Upgrades the selected weapon and waits until the armory answers again.</summary>
    public void UpgradeWeapon()
    {
        Tap("Upgrade button");
        RunUntil(() => CanTap("Weapons tab"));
    }

    /// <summary>Buys a turret during a run, which ends on the placement screen.</summary>
    public void BuyTurret(int id)
    {
        Tap("Turrets tab");
        Tap(World.FindAll<UISelectableTurretItemSlot>().First(slot => slot.TurretInfo?.ID == id).Entity.GetAllInChildren<Button>()[0]);
        Tap("Turrets/Buy button");
        Confirm();
    }

    /// <summary>Drags the first waiting turret onto a slot.</summary>
    public void PlaceTurret(int slotId)
    {
        Step();
        Drag("Waiting turret", SlotOnScreen(slotId));
    }

    /// <summary>From the menu: opens the placement screen in a run and puts a notice and an unlocked trophy up over it.</summary>
    public void ShowNoticesOverPlacement()
    {
        StartStage();
        PressWhenReady(Key.Tab);
        Tap("Deploy");
        RunFor(0.5f);
        EventManager.NotifyEvent(UIEvents.UI_SPAWN_NOTIFICATION_TEXT, "You do not have enough money!", false);
        EventManager.NotifyEvent<Achievement>(AchievementEvents.ON_ACHIEVEMENT_UNLOCKED, Managers.AchievementManager.AchievementDict[0]);
        RunFor(0.5f);
    }

    /// <summary>Upgrades the turret selected on the placement screen, through its window and its confirmation.</summary>
    public void UpgradeTurret()
    {
        Tap("Upgrade turret");
        Confirm();
        Confirm();
    }

    private static T Only<T>()
        where T : Component => World.Find<T>(includeInactive: true) ?? throw new DriverException($"There is no {typeof(T).Name}.");
}
