/*
 * Keeps a count and a level for each kind of booster and turns a button click into a use.
 * UseBooster checks the stock, then either sends the events at once or starts TimedUse, which
 * spaces them out with waits while the hands are lowered. Both paths spend through ShowAndSpend
 * before APPLY_BOOSTER_EFFECT is sent. Clicks and aborts are heard only after Init has added its
 * listeners.
 */
namespace Palisade.Game.Economy;

/// <summary>Counts the player's boosters and runs a use as a timed series of events, on which others act.</summary>
public sealed class BoosterManager : ManagerBase, IGameManager
{
    public struct BoosterSaveData
    {
        public int[] boosterAmounts;
        public int[] boosterLevels;
    }

    /// <summary>
    /// COUNT stands last in the enum, so its value is the number of kinds and the length of both
    /// arrays.
    /// </summary>
    private const int KINDS = (int)BoosterType.COUNT;

    private readonly Wait showHideHandsWaiter = Wait.Seconds(0.3f);
    private int[] boosterAmounts = new int[KINDS];
    private int[] boosterLevels = new int[KINDS];
    private Routine? boosterUseRoutine;

    /// <summary>A timed use is running.</summary>
    public bool IsUsingBooster { get; private set; }

    /// <summary>The arms are busy with a booster.</summary>
    public bool IsBoosterCasting { get; private set; }

    public IEnumerator<Wait> Init()
    {
        m_Status = ManagerStatus.LOADING;
        LogUtils.Log("Booster Manager Started");
        yield return Wait.Frame;
        EventManager.AddListener<BoosterType>(BoosterClickEvents.BOOSTER_BUTTON_CLICKED, UseBooster);
        EventManager.AddListener(MissionEvents.ABORT_GAME, AbortUse);
        m_Status = ManagerStatus.STARTED;
    }

    /// <summary>
    /// Hands out the live arrays, not copies, so later changes show in the returned data until
    /// UpdateData replaces the arrays.
    /// </summary>
    public object? GetData() => new BoosterSaveData { boosterAmounts = boosterAmounts, boosterLevels = boosterLevels };

    public IEnumerator<Wait> UpdateData(object? data)
    {
        // No data is treated as a save without any kinds, so each kind starts with its initial
        // amount.
        var saved = data == null ? new BoosterSaveData { boosterAmounts = [], boosterLevels = [] } : (BoosterSaveData)data;
        boosterAmounts = new int[KINDS];
        boosterLevels = new int[KINDS];
        for (int kind = 0; kind < KINDS; kind++)
        {
            // A save may hold fewer kinds than the enum: with one saved count, the grenade is
            // restored and the medkit gets its initial amount and level 0. The same test covers
            // the levels, so both saved arrays must be equally long.
            bool isSaved = kind < saved.boosterAmounts.Length;
            boosterAmounts[kind] = isSaved ? saved.boosterAmounts[kind] : Booster.dict[(BoosterType)kind].initialAmount;
            boosterLevels[kind] = isSaved ? saved.boosterLevels[kind] : 0;
        }

        yield break;
    }

    public int GetBoosterAmount(BoosterType type) => boosterAmounts[(int)type];

    public int GetBoosterLevel(BoosterType type) => boosterLevels[(int)type];

    public void IncreaseBoosterLevel(BoosterType type) => boosterLevels[(int)type]++;

    /// <summary>Adds up to the cap and returns the new count. The event carries the amount asked for.</summary>
    public int AddBooster(BoosterType type, int amount)
    {
        int cap = Booster.dict[type].maxAmount;
        int sum = boosterAmounts[(int)type] + amount;
        // With 3 held, 4 added and a cap of 5, the sum of 7 is cut to 5.
        boosterAmounts[(int)type] = cap == Booster.NO_CAP ? sum : Math.Min(sum, cap);
        EventManager.NotifyEvent(BoosterEvents.BOOSTER_AMOUNT_CHANGED, type, amount);
        return boosterAmounts[(int)type];
    }

    public void UseBooster(BoosterType type)
    {
        // The pattern is false when no weapon is equipped, so empty hands do not hold back a
        // grenade.
        bool isReloading = Character.Main.CurrentEquippedWeapon is { Reloading: true };
        if (GetBoosterAmount(type) <= 0 || (type == BoosterType.GRENADE && isReloading))
        {
            return;
        }

        var booster = Booster.dict[type];
        // An instant booster goes ahead even during a timed use; a second timed one is ignored.
        if (!booster.shouldHideHands)
        {
            UseAtOnce(type);
        }
        else if (!IsUsingBooster)
        {
            IsUsingBooster = true;
            IsBoosterCasting = true;
            StopRoutine(boosterUseRoutine);
            boosterUseRoutine = StartRoutine(TimedUse(booster));
        }
    }

    private void UseAtOnce(BoosterType type)
    {
        EventManager.NotifyEvent(BoosterEvents.BOOSTER_USE_STARTED, type);
        ShowAndSpend(type);
        EventManager.NotifyEvent(BoosterEvents.BOOSTER_USED);
        EventManager.NotifyEvent(BoosterEvents.APPLY_BOOSTER_EFFECT, type);
        EventManager.NotifyEvent(BoosterEvents.BOOSTER_USE_ENDED, type);
    }

    private IEnumerator<Wait> TimedUse(Booster booster)
    {
        var type = booster.boosterType;
        EventManager.NotifyEvent(BoosterEvents.BOOSTER_USE_STARTED, type);
        EventManager.NotifyEvent(CharacterEvents.HIDE_HANDS);
        yield return showHideHandsWaiter;
        yield return Wait.Seconds(booster.waitBeforeShowEffect);

        // Spending happens here: an abort during the earlier waits costs nothing, while a later
        // one does not give the booster back.
        ShowAndSpend(type);
        yield return Wait.Seconds(booster.castTime);

        EventManager.NotifyEvent(BoosterEvents.BOOSTER_USED);
        EventManager.NotifyEvent(CharacterEvents.SHOW_HANDS);
        yield return showHideHandsWaiter;

        // The arms are free from here on, but IsUsingBooster still blocks another timed use until
        // the effect is applied.
        IsBoosterCasting = false;
        // The cast time has already been waited out and is taken off: 3 seconds with a cast of 1
        // leaves 2.
        yield return Wait.Seconds(booster.waitBeforeApplyEffect - booster.castTime);

        EventManager.NotifyEvent(BoosterEvents.APPLY_BOOSTER_EFFECT, type);
        IsUsingBooster = false;
        EventManager.NotifyEvent(BoosterEvents.BOOSTER_USE_ENDED, type);
    }

    private void ShowAndSpend(BoosterType type)
    {
        // Listeners to this event still see the old count; those to BOOSTER_AMOUNT_CHANGED see the
        // new one.
        EventManager.NotifyEvent(BoosterEvents.SHOW_BOOSTER_EFFECT, type);
        boosterAmounts[(int)type]--;
        EventManager.NotifyEvent(BoosterEvents.BOOSTER_AMOUNT_CHANGED, type, -1);
    }

    private void AbortUse()
    {
        // Stopping the routine skips its remaining steps, so both flags have to be cleared here.
        StopRoutine(boosterUseRoutine);
        IsUsingBooster = false;
        IsBoosterCasting = false;
    }
}
