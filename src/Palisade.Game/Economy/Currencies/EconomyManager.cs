/*
 * Keeps both balances and changes them when game events report income or spending. OnCreate fills
 * the currency colours and registers the listeners, while UpdateData puts a saved record or the
 * starting amounts in place. Income and spending go through AddAmount or AddDiamonds, which clamp
 * the sum, store it with SetBalances and then raise a changed event. Restoring a save raises the
 * SET_MONEY and SET_DIAMOND_AMOUNT events instead, and those event names also serve as the keys of
 * the per-currency lookups.
 */
namespace Palisade.Game.Economy;

/// <summary>
/// Holds money and diamonds, and credits or debits them in answer to events. It never refuses: whoever spends asks
/// <see cref="HaveEnoughMoney(int)"/> or <see cref="HaveEnoughDiamonds"/> first.
/// </summary>
public sealed class EconomyManager : ManagerBase, IGameManager
{
    public struct EconomySaveData
    {
        public int saveVersion;
        public int currentMoney;
        public int currentDiamondAmount;
    }

    public const string ECONOMY_SAVE_VERSION_KEY = "ECONOMY_SAVE_VERSION";
    public const int ECONOMY_SAVE_VERSION = 1;
    public const int BASE_REPAIR_COST = 100;
    public const int MOB_HS_REWARD = 5;
    public const int STARTING_MONEY = 85000;
    public const int STARTING_DIAMONDS = 25;

    private const string MONEY = EconomyEvents.SET_MONEY;
    private const string DIAMONDS = EconomyEvents.SET_DIAMOND_AMOUNT;

    public required Color moneyColor;
    public required Color diamondColor;

    // A currency's topic is the event that announces its restored balance.
    private readonly Dictionary<string, int> moneyAmountTopicMap = new() { [MONEY] = 0, [DIAMONDS] = 0 };
    private readonly Dictionary<string, string> moneySpriteIndexTopicMap = new()
    {
        [MONEY] = "<sprite index=1 tint=1>",
        [DIAMONDS] = "<sprite index=0 tint=1>",
    };
    /// <summary>
    /// Filled in OnCreate, because the colours are instance data; a lookup before that throws a
    /// KeyNotFoundException.
    /// </summary>
    private readonly Dictionary<string, Color> currencyColorTopicMap = [];
    private readonly Dictionary<string, string> currencyColorCodeTopicMap = [];

    private int m_CurrentMoney;
    private int m_CurrentDiamondAmount;

    public int CurrentMoney => m_CurrentMoney;

    public int CurrentDiamondAmount => m_CurrentDiamondAmount;

    /// <summary>The root object's test flag as it was at start-up.</summary>
    public bool IsTest { get; private set; }

    public IEnumerator<Wait> Init()
    {
        m_Status = ManagerStatus.LOADING;
        IsTest = Managers.Instance.isTest;
        LogUtils.Log("Economy Manager Started");
        yield return Wait.Frame;
        m_Status = ManagerStatus.STARTED;
    }

    public object? GetData()
    {
        // Written with each record, so that Restore finds the marker when it meets a versioned
        // save.
        Preferences.SetInt(ECONOMY_SAVE_VERSION_KEY, ECONOMY_SAVE_VERSION);
        return new EconomySaveData
        {
            saveVersion = ECONOMY_SAVE_VERSION,

            // A prize whose coins are still flying to the wallet must not be lost.
            currentMoney = SaturatingAdd(m_CurrentMoney, UICoinAddAnimation.AmountInFlight),
            currentDiamondAmount = m_CurrentDiamondAmount,
        };
    }

    /// <summary>
    /// An iterator: nothing is restored until the caller advances it, although it waits for no
    /// frame.
    /// </summary>
    public IEnumerator<Wait> UpdateData(object? data)
    {
        if (data == null)
        {
            // Zeroed first, because the starting amounts are added to whatever balance stands. A
            // new game thus announces 85000 money with a change of 85000, and 25 diamonds with a
            // change of 25.
            SetBalances(0, 0);
            AddAmount(STARTING_MONEY);
            AddDiamonds(STARTING_DIAMONDS);
            yield break;
        }

        Restore(data);
        // Both balances are in place before either event goes out, so a listener to the first can
        // already read the second.
        EventManager.NotifyEvent(MONEY, m_CurrentMoney);
        EventManager.NotifyEvent(DIAMONDS, m_CurrentDiamondAmount);
    }

    public void AddAmount(int amount)
    {
        if (amount == 0)
        {
            return;
        }

        SetBalances(SaturatingAdd(m_CurrentMoney, amount), m_CurrentDiamondAmount);
        // Carries the requested amount, even where the clamp applied less: 2147483600 plus 100
        // stops at 2147483647 but still reports 100.
        EventManager.NotifyEvent(EconomyEvents.MONEY_AMOUNT_CHANGED, m_CurrentMoney, amount);
    }

    public void AddDiamonds(int amount)
    {
        if (amount == 0)
        {
            return;
        }

        if (amount < 0)
        {
            // Only spending is reported; 5 diamonds spent send diamondSpent_5. The cast to long
            // comes before the minus because the smallest int has no positive counterpart.
            AppmetricaSender.Instance.SendEvent("diamondSpent_" + -(long)amount);
        }

        SetBalances(m_CurrentMoney, SaturatingAdd(m_CurrentDiamondAmount, amount));
        EventManager.NotifyEvent(EconomyEvents.DIAMOND_AMOUNT_CHANGED, m_CurrentDiamondAmount, amount);
    }

    public bool HaveEnoughMoney(int amount) => m_CurrentMoney >= amount;

    public bool HaveEnoughDiamonds(int amount) => m_CurrentDiamondAmount >= amount;

    public bool HaveEnoughMoney(int amount, CurrencyType currencyType) =>
        currencyType == CurrencyType.DIAMOND ? HaveEnoughDiamonds(amount) : HaveEnoughMoney(amount);

    public int GetCurrencyAmount(string topic) => moneyAmountTopicMap[topic];

    public string GetMoneySpriteIndexText(string topic) => moneySpriteIndexTopicMap[topic];

    public Color GetCurrencyColor(string topic) => currencyColorTopicMap[topic];

    public string GetCurrencyColorCode(string topic) => currencyColorCodeTopicMap[topic];

    protected override void OnCreate()
    {
        currencyColorTopicMap[MONEY] = moneyColor;
        currencyColorTopicMap[DIAMONDS] = diamondColor;
        foreach (var (topic, color) in currencyColorTopicMap)
        {
            currencyColorCodeTopicMap[topic] = $"<color=#{color.ToHex()}>";
        }

        ListenToIncome();
        ListenToSpending();
    }

    /// <summary>
    /// Adds in long, where two ints cannot overflow, and then clamps. A plain int sum could wrap a
    /// large balance round to a negative one. A result below zero is let through, since refusing is
    /// left to the spender.
    /// </summary>
    private static int SaturatingAdd(int balance, int amount) =>
        (int)Math.Clamp((long)balance + amount, int.MinValue, int.MaxValue);

    private void ListenToIncome()
    {
        EventManager.AddListener<Zombie>(ZombieEvents.ZOMBIE_KILLED, zombie => AddAmount(zombie.KillReward));
        EventManager.AddListener<Boss>(ZombieEvents.BOSS_KILLED, boss => AddAmount(boss.KillReward));
        EventManager.AddListener<Zombie.ZombieHitInfo>(ZombieEvents.ZOMBIE_HIT, RewardHeadHit);
        EventManager.AddListener<TurretBase>(TurretEvents.TURRET_SOLD, turret => AddAmount(turret.Data.SellPrice));
        EventManager.AddListener<int>(EconomyEvents.CLAIM_REWARD, AddAmount);
        EventManager.AddListener<int>(EconomyEvents.CLAIM_DIAMOND_REWARD, AddDiamonds);

        // Development hooks; nothing in the game raises them.
        EventManager.AddListener<int>("TESTMONEYINCREASE", AddAmount);
        EventManager.AddListener<int>("TESTDIAMONDINCREASE", AddDiamonds);
    }

    private void ListenToSpending()
    {
        // Spending is income with the sign turned, so a cost of 300 reaches AddAmount as -300.
        EventManager.AddListener<TurretInfo>(TurretEvents.TURRET_PURCHASED, turret => AddAmount(-turret.cost));
        EventManager.AddListener<TurretBase>(TurretEvents.TURRET_UPGRADED, ChargeTurretUpgrade);
        EventManager.AddListener<WeaponInfo, CurrencyType>(EconomyEvents.PURCHASE_WEAPON, ChargeWeapon);
        EventManager.AddListener<WeaponInfo, int>(GunEvents.GUN_ATTACHMENT_PURCHASED, ChargeAttachment);
        EventManager.AddListener<Weapon>(GunEvents.GUN_UPGRADED, ChargeWeaponUpgrade);
    }

    private void RewardHeadHit(Zombie.ZombieHitInfo hit)
    {
        if (hit.isChar && hit.bodyPart == BodyPart.HEAD)
        {
            AddAmount(MOB_HS_REWARD);
        }
    }

    private void ChargeTurretUpgrade(TurretBase replaced)
    {
        // The price is that of the next turret, not of the one in the event. Without a next one,
        // nothing is charged.
        if (replaced.Data.UpgradeTurretInfo is { } upgrade)
        {
            AddAmount(-upgrade.cost);
        }
    }

    private void ChargeWeapon(WeaponInfo weapon, CurrencyType currency)
    {
        if (currency == CurrencyType.DIAMOND)
        {
            AddDiamonds(-weapon.purchaseMethod.DiamondCost);
        }
        else if (currency == CurrencyType.MONEY)
        {
            AddAmount(-weapon.Cost);
        }
    }

    private void ChargeAttachment(WeaponInfo weapon, int attachmentId)
    {
        // The event carries only the id, so the type is looked up to reach PriceFor, the same
        // method that prices the armory row.
        var type = WeaponAttachment.dict[attachmentId].AttachmentType;
        AddAmount(-Managers.InventoryManager.GetAttachmentData(type).PriceFor(weapon));
    }

    // The level has already risen, so the step just taken is the one below it.
    private void ChargeWeaponUpgrade(Weapon weapon) => AddAmount(-weapon.GetUpgradeCost(weapon.WeaponLevel - 1));

    private void Restore(object data)
    {
        // Saves from before the versioned record hold the money as a bare number.
        if (data is int legacyMoney)
        {
            // A bare number says nothing about diamonds, so the player gets the starting 25.
            SetBalances(legacyMoney, STARTING_DIAMONDS);
            return;
        }

        // Data of another type than the two known ones ends here with an InvalidCastException.
        var record = (EconomySaveData)data;

        // A missing marker is logged and written, but the record is still used.
        if (!Preferences.Has(ECONOMY_SAVE_VERSION_KEY))
        {
            LogUtils.LogError("The economy record is versioned, but the preferences do not say so.\n" + Environment.StackTrace);
            Preferences.SetInt(ECONOMY_SAVE_VERSION_KEY, ECONOMY_SAVE_VERSION);
        }

        SetBalances(record.currentMoney, record.currentDiamondAmount);
    }

    private void SetBalances(int money, int diamonds)
    {
        // The fields and the topic map must hold the same numbers, so balances are written only
        // here. No event is raised; that is left to the caller.
        m_CurrentMoney = money;
        m_CurrentDiamondAmount = diamonds;
        moneyAmountTopicMap[MONEY] = money;
        moneyAmountTopicMap[DIAMONDS] = diamonds;
    }
}
