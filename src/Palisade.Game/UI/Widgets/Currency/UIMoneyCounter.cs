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
    private Wait m_IntervalWait;
    private Routine? m_CoinIncreaseRoutine;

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
        StopRoutine(m_CoinIncreaseRoutine);
        m_CoinText.SetNumber(value);
    }

    private void OnAmountChanged(int value, int amount)
    {
        if (!m_ParentCanvas.Enabled || !Entity.IsActive)
        {
            SetAmount(value);
            return;
        }

        int revision = m_Revision;
        AttributeChange change = m_AttributeChangePool.GetItem();
        change.PrepareForActivation(m_AdditionTransform, ChangeText(amount), amount, () =>
        {
            if (revision == m_Revision)
            {
                StopRoutine(m_CoinIncreaseRoutine);
                m_CoinIncreaseRoutine = StartRoutine(CountUp(value - amount, value));
            }
        });
        change.Entity.SetActive(true);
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

    private IEnumerator<Wait> CountUp(int start, int end)
    {
        float step = (float)(end - start) / m_StepCount;
        for (int k = 1; k <= m_StepCount; k++)
        {
            m_CoinText.SetNumber((int)(start + k * step));
            yield return m_IntervalWait;
        }

        m_CoinText.SetNumber(end);
    }
}
