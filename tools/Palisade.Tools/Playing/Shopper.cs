/*
 * Decides what the bot buys and carries it out by tapping through the game's own screens.
 * Trophies, arms and boosters are handled from the menu, turrets from the post. The two spending
 * totals live as long as the object and steer the split between arms and turrets, so one Shopper
 * has to serve a whole campaign for the shares to hold. Each menu visit ends with Escape, and each
 * turret purchase with Resume.
 */
namespace Palisade.Tools.Playing;

/// <summary>Spends the bot's earnings through the real screens: most on the best gun it can afford, the rest on turrets.</summary>
public sealed class Shopper(GameDriver game)
{
    private const float TurretShare = 0.4f;
    private const int KeptForRepairs = 1000;
    private const int BoosterStock = 2;

    /// <summary>As far as a gun is upgraded while better ones are still to be unlocked.</summary>
    private const int PassingLevel = 3;

    /// <summary>Above this level an upgrade costs more than the weapon did.</summary>
    private const int LastCheapLevel = 10;

    /// <summary>How much better another gun must be for the bot to change to it.</summary>
    private const float WorthAChange = 1.05f;

    /// <summary>
    /// Both totals count what this object has spent, not what was spent in earlier sessions on the
    /// same data.
    /// </summary>
    private int spentOnArms;
    private int spentOnTurrets;

    /// <summary>The tutorial shuts the armory until the controls are learnt, and leads to the first turret itself.</summary>
    public static bool MayBuyTurrets =>
        Managers.StageController.FrontierStageIndex > 1 && !Managers.TutorialManager.IsControllerTutorialActive();

    /// <summary>
    /// What may be spent once the repair reserve is set aside; negative when the bot holds less
    /// than the reserve.
    /// </summary>
    private static int Money => Managers.EconomyManager.CurrentMoney - KeptForRepairs;

    private static TurretSlot[] Slots => World.Find<TurretPlacer>(includeInactive: true)?.m_TurretSlots ?? [];

    /// <summary>
    /// The share is taken of all money, spent and unspent, less what turrets have already had. With
    /// 6000 free, 3000 spent on arms and 1000 on turrets, it is 0.4 × 10000 − 1000 = 3000. It can
    /// fall below zero.
    /// </summary>
    private int TurretBudget => Math.Min(Money, (int)(TurretShare * (Money + spentOnArms + spentOnTurrets)) - spentOnTurrets);

    public void ClaimTrophies()
    {
        int prizes = Managers.AchievementManager.GetNumberOfAchievementsReadyToRedeem()
            + Managers.DailyTaskManager.GetNumberOfAchievementsReadyToRedeem();
        if (prizes == 0 || game.Hint != null)
        {
            return;
        }

        game.Tap("Menu/Trophies");
        foreach (string tab in (string[])["Achievements tab", "Daily tasks tab"])
        {
            game.Tap(tab);
            game.RunFor(1);
            // Searches afresh after each claim, since claiming changes the list, and ends when no
            // shown claim button is interactable.
            while (FindPrize() is { } claim)
            {
                game.ScrollTo(claim);
                game.Tap(claim);
                game.RunFor(3);
                // Some prizes bring up a screen that must be confirmed before the next claim can
                // be tapped.
                if (Hotkey.FindReachable(Key.Enter) != null)
                {
                    game.Confirm();
                }
            }
        }

        game.PressWhenReady(Key.Escape);
    }

    /// <summary>From the menu: takes the gun that is strongest once the budget is spent on it and its upgrades.</summary>
    public void BuyArms()
    {
        if (!Managers.InventoryManager.HasPurchasedAnyWeapon() || game.Hint != null)
        {
            return;
        }

        // A negative turret budget counts as zero here; subtracting it would lift the arms budget
        // above the money at hand.
        int budget = Money - Math.Max(0, TurretBudget);
        var (weapon, upgrades, cost, _) = WeaponInfo.GroupedDict[0].Select(info => Plan(info, budget)).MaxBy(plan => plan.Worth);
        var inventory = Managers.InventoryManager;
        // The best plan is what the bot already holds, so the armory need not be opened.
        if (upgrades == 0 && inventory.IsEquipped(weapon.ID))
        {
            return;
        }

        game.Tap("Menu/Armory");
        game.SelectWeapon(weapon.ID);
        if (!inventory.HasWeapon(weapon.ID))
        {
            bool asksDiamondsFirst = weapon.purchaseMethodType == PurchaseMethodType.DIAMONDCASH;
            game.BuyWeapon(weapon.ID, asksDiamondsFirst ? "Buy for money button" : "Buy button");
        }

        // Asked again after the purchase, so the button is tapped only if the weapon is still not
        // equipped.
        if (!inventory.IsEquipped(weapon.ID))
        {
            game.Tap("Equip button");
        }

        for (int i = 0; i < upgrades; i++)
        {
            game.UpgradeWeapon();
        }

        spentOnArms += cost;
        game.PressWhenReady(Key.Escape);
    }

    /// <summary>From the menu: the smallest bundle of each booster that is running out.</summary>
    public void BuyBoosters()
    {
        foreach (var (type, row) in new[] { (BoosterType.GRENADE, "Grenades"), (BoosterType.MEDKIT, "Medkits") })
        {
            // Checked anew for each booster, because buying the first one spends diamonds and may
            // bring up a hint.
            if (Managers.BoosterManager.GetBoosterAmount(type) < BoosterStock
                && Managers.EconomyManager.HaveEnoughDiamonds(StoreOffers.Current.boosterPrices[0])
                && game.Hint == null)
            {
                game.Tap("Menu/Store");
                game.Tap("Tab boosters");
                game.Tap($"{row}/Bundle 0/Buy");
                game.Confirm();
                game.PressWhenReady(Key.Escape);
            }
        }
    }

    /// <summary>From the post: fills the slots, then upgrades what gains the most for its price.</summary>
    public void BuyTurrets()
    {
        // Each round fills a slot and raises spentOnTurrets through Resume, so the loop ends when
        // slots, new kinds or budget run out.
        while (Array.Find(Slots, slot => slot.IsAvailable) is { } free && NewTurret() is { } turret)
        {
            game.PressWhenReady(Key.Tab);
            game.BuyTurret(turret.ID);
            game.PlaceTurret(free.SlotId);
            Resume(turret);
        }

        // The pattern also unpacks the next level's info, whose cost Resume must book; it fails
        // when no slot has an affordable upgrade.
        while (BestUpgrade() is { PlacedTurret.Data.UpgradeTurretInfo: { } upgrade } slot)
        {
            game.PressWhenReady(Key.Tab);
            game.Tap("Armory/Deploy");
            game.RunFor(1);
            // Tapped only when the slot is not selected already.
            if (!slot.IsSelected)
            {
                game.TapAt(GameDriver.SlotOnScreen(slot.SlotId));
            }

            game.UpgradeTurret();
            Resume(upgrade);
        }
    }

    private static Entity? FindPrize() => GameDriver.FindAll("Trophies/Claim").Concat(GameDriver.FindAll("Claim daily bonus"))
        .FirstOrDefault(claim => claim.Layout.IsShown && claim.Require<Button>().Interactable);

    private static bool IsForMoney(WeaponInfo weapon) =>
        weapon.purchaseMethodType is PurchaseMethodType.COINAD or PurchaseMethodType.DIAMONDCASH;

    private static (WeaponInfo Weapon, int Upgrades, int Cost, float Worth) Plan(WeaponInfo info, int budget)
    {
        var inventory = Managers.InventoryManager;
        bool isOwned = inventory.HasWeapon(info.ID);
        // A weapon that is not owned and cannot be bought now gets a worth of -1, so that it loses
        // to any real plan.
        if (!isOwned && (!IsForMoney(info) || !info.IsFeatureUnlocked || info.Cost > budget))
        {
            return (info, 0, 0, -1);
        }

        int cost = isOwned ? 0 : info.Cost;
        int first = isOwned ? inventory.GetWeaponWithID(info.ID)?.WeaponLevel ?? 0 : 0;
        int level = first;
        // Once no money weapon is left to unlock, there is nothing to save for, and the limit
        // rises from level 3 to 10.
        bool isAllUnlocked = WeaponInfo.dict.Values.Where(IsForMoney).All(weapon => weapon.IsFeatureUnlocked);
        int lastLevel = isAllUnlocked ? LastCheapLevel : PassingLevel;
        // Adds upgrades while the next one still fits. With a budget of 5000, a gun of 2000 and
        // upgrades of 800, 1000 and 1500, it stops after two at 3800, as the third would make
        // 5300.
        while (level < lastLevel && cost + WeaponUpgradeCost.For(level, info.price, info.firstUpgradePrice) <= budget)
        {
            cost += WeaponUpgradeCost.For(level++, info.price, info.firstUpgradePrice);
        }

        // Favours the equipped gun: at a firepower of 100 it counts as 105, which another must
        // beat.
        return (info, level - first, cost, Firepower.Of(info, level) * (inventory.IsEquipped(info.ID) ? WorthAChange : 1));
    }

    /// <summary>
    /// Firepower gained per unit of money: going from 100 to 160 for 300 gives 0.2. A turret at its
    /// last level gains 0.
    /// </summary>
    private static float GainForMoney(TurretInfo turret) =>
        turret.upgradeTargetInfo is { } next ? (Firepower.Of(next) - Firepower.Of(turret)) / next.cost : 0;

    /// <summary>One of each kind, the cheapest first.</summary>
    private TurretInfo? NewTurret() => TurretInfo.infoData.OfType<TurretInfo>().FirstOrDefault(
        turret => turret.cost <= TurretBudget && !Slots.Any(slot => slot.PlacedTurret?.Data.Data.turretType == turret.turretType));

    /// <summary>
    /// An empty slot or a fully upgraded turret has a null cost, and comparing null with the budget
    /// is false, so both drop out. With none left, the result is null.
    /// </summary>
    private TurretSlot? BestUpgrade() => Slots
        .Where(slot => slot.PlacedTurret?.Data.UpgradeTurretInfo?.cost <= TurretBudget)
        .MaxBy(slot => slot.PlacedTurret is { } turret ? GainForMoney(turret.Data.Data) : 0);

    private void Resume(TurretInfo bought)
    {
        spentOnTurrets += bought.cost;
        game.Tap("Placement/Resume");
        // A hint also ends the wait, since it may appear before the bot is back at its post.
        game.RunUntil(() => Wayfinder.IsAtPost || game.Hint != null);
    }
}
