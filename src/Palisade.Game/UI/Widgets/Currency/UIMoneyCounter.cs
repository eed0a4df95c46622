using System.Text;

namespace Palisade.Game.UI;

/// <summary>Shows a balance. While it is on screen a change floats up to it, and the number then counts along.</summary>
public class UIMoneyCounter : Component
{
    public required Label m_CoinText;
    public required Transform m_AdditionTransform;
    public required Canvas m_ParentCanvas;

    /// <summary>The parent of the pooled change texts; without one they wait where they appear.</summary>
    public Transform? m_AttributeChangeEffectContainer;
    public required Template<AttributeChange> m_AttributeChangeTemplate;
    public int m_AttributeChangeEffectPoolSize = 5;
    public float m_RoutineCompleteTime = 0.4f;
    public int m_StepCount = 10;
    public bool m_IsForTablet;
    public string m_MoneyAmountChangedEventName = EconomyEvents.MONEY_AMOUNT_CHANGED;

    /// <summary>Also the topic under which the economy knows the currency.</summary>
    public string m_MoneyAmountSetEventName = EconomyEvents.SET_MONEY;

    private readonly StringBuilder moneyChangeTextBuilder = new(50);

    // The texts of a gain and a loss; they name the colour and icon of the currency, not the amount.
    private readonly string?[] m_ChangeTexts = new string?[2];
    private ObjectPool<AttributeChange> m_AttributeChangePool = null!;
    private readonly Dictionary<AttributeChange, CountUpCue> m_Cues = [];
    private Wait m_IntervalWait;
    private Action? m_StepCountUp;

    // The count-up under way, stepped by delays of this component; stopping its routines stops it.
    private int m_CountFrom;
    private float m_CountStep;
    private int m_CountTo;
    private int m_CountedSteps;

    // Rises whenever the label is set outright, so that a change still floating does not count back to an older balance.
    private int m_Revision;

    public void OnActivate()
    {
        m_CoinText.Enabled = true;
        SetAmount(Managers.EconomyManager.GetCurrencyAmount(m_MoneyAmountSetEventName));
    }

    public void OnDeactivate() => m_CoinText.Enabled = false;

    protected override void OnCreate()
    {
        m_IntervalWait = Wait.RealSeconds(m_RoutineCompleteTime / m_StepCount);
        EventManager.AddListener(SceneEvents.SCENE_LOAD_STARTED, OnDeactivate);
        m_AttributeChangePool = new(
            m_AttributeChangeEffectPoolSize, m_AttributeChangeEffectContainer ?? m_AdditionTransform, m_AttributeChangeTemplate);
        ListenToMoneyChangeEvents();
    }

    protected virtual void ListenToMoneyChangeEvents()
    {
        EventManager.AddListener<int, int>(m_MoneyAmountChangedEventName, OnAmountChanged);
        EventManager.AddListener<int>(m_MoneyAmountSetEventName, SetAmount);
    }

    protected void ShowOn(params string[] eventNames) => Array.ForEach(eventNames, e => EventManager.AddListener(e, OnActivate));

    protected void HideOn(params string[] eventNames) => Array.ForEach(eventNames, e => EventManager.AddListener(e, OnDeactivate));

    private void SetAmount(int value)
    {
        m_Revision++;
        StopAllRoutines();
        m_CoinText.SetNumber(value);
    }

    private void OnAmountChanged(int value, int amount)
    {
        if (!m_ParentCanvas.Enabled || !Entity.IsActive)
        {
            SetAmount(value);
            return;
        }

        AttributeChange change = m_AttributeChangePool.GetItem();
        if (!m_Cues.TryGetValue(change, out var cue))
        {
            m_Cues[change] = cue = new CountUpCue(this);
        }

        cue.Set(value, amount, m_Revision);
        change.PrepareForActivation(m_AdditionTransform, ChangeText(amount), amount, cue.Arrived);
        change.Entity.SetActive(true);
    }

    /// <summary>A change has faded: unless the label was set outright meanwhile, it counts along to the balance it brought.</summary>
    internal void ChangeArrived(int value, int amount, int revision)
    {
        if (revision == m_Revision)
        {
            StopAllRoutines();
            (m_CountFrom, m_CountTo, m_CountedSteps) = (value - amount, value, 0);
            m_CountStep = (float)(m_CountTo - m_CountFrom) / m_StepCount;
            StepCountUp();
        }
    }

    private string ChangeText(int amount) => m_ChangeTexts[amount < 0 ? 1 : 0] ??= MakeChangeText(amount);

    private string MakeChangeText(int amount)
    {
        string color = amount < 0
            ? Managers.UIManager.NegativeEffectColorCode
            : Managers.EconomyManager.GetCurrencyColorCode(m_MoneyAmountSetEventName);
        return moneyChangeTextBuilder.Clear()
            .Append(amount < 0 ? AttributeChange.CURRENCY_DECREASE_TEXT : AttributeChange.CURRENCY_INCREASE_TEXT)
            .Replace("{COLOR}", color)
            .Replace("{CURRENCY_SPRITE}", Managers.EconomyManager.GetMoneySpriteIndexText(m_MoneyAmountSetEventName))
            .ToString();
    }

    private void StepCountUp()
    {
        if (++m_CountedSteps > m_StepCount)
        {
            m_CoinText.SetNumber(m_CountTo);
            return;
        }

        m_CoinText.SetNumber((int)(m_CountFrom + m_CountedSteps * m_CountStep));
        After(m_IntervalWait, m_StepCountUp ??= StepCountUp);
    }
}
