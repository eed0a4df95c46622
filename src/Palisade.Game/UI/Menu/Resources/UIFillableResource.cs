namespace Palisade.Game.UI;

/// <summary>The counter of a refilling resource: its amount, a floating change and the time to the next refill.</summary>
public class UIFillableResource : Component
{
    private const int MINUTES_PER_HOUR = 60;
    private const string ICON = " <sprite index=0 tint=1> ";

    public required FillableResourceType type;

    /// <summary>One of the <see cref="ResourceEvents"/>.</summary>
    public required string amountChangeEventName;
    public required Label amountText;
    public required Label remainingTimeText;

    /// <summary>The floating change and the ends of its flight. A counter without them changes at once.</summary>
    public Label? amountUpdateText;
    public Transform? amountChangeTweenStarTransform;
    public Transform? amountChangeTweenEndTransform;
    public float amountChangeTweenDuration = 0.6f;

    protected FillableResourceController.FillableResource Resource => Managers.FillableResourceController.GetFillableResource(type);

    protected FillableResourceInfo Info => Resource.FillableResourceInfo;

    public void Initialize()
    {
        LogUtils.Log("resource initialized");
        ShowAmount(Resource.CurrentAmount);
    }

    public void UpdateRemainingTime()
    {
        // Made into text only when the counter is seen: it ticks every second, on screen or not.
        remainingTimeText.SetNumber(
            Resource.RemainingTimeInSeconds,
            Info.rechargeTimeInMinutes <= MINUTES_PER_HOUR ? FormatUtils.GetMinSecFormat : FormatUtils.GetHourMinSecFormat);
        remainingTimeText.Enabled = ShouldShowRemainingTimeText();
    }

    protected override void OnStart()
    {
        EventManager.AddListener<int, int>(amountChangeEventName, AmountChanged);
        EventManager.AddListener(ResourceTickEvents.RESOURCE_TICK, UpdateRemainingTime);
        EventManager.AddListener(ResourceTickEvents.RESOURCE_INIT, Initialize);
    }

    protected virtual void AmountChanged(int newAmount, int change)
    {
        if (amountUpdateText is null
            || amountChangeTweenStarTransform is not { } start
            || amountChangeTweenEndTransform is not { } end)
        {
            ShowAmount(newAmount);
            return;
        }

        bool isGain = change >= 1;
        amountUpdateText.Text = (isGain ? "+" + Info.resourceIconColorCodeString : "-") + ICON + Math.Abs(change);
        amountUpdateText.Color = isGain ? FloatingLabel.GAIN_COLOR : Managers.UIManager.NegativeEffectColor;

        // On game time: on a screen that stops it, the old amount stays until the game goes on.
        FloatingLabel.Fly(amountUpdateText, start, end, amountChangeTweenDuration, Ease.OutQuad, () => ShowAmount(newAmount));
    }

    protected virtual bool ShouldShowRemainingTimeText() => Resource.CurrentAmount < Info.maxAmount;

    protected void ShowAmount(int amount)
    {
        amountText.SetFraction(amount, Info.maxAmount);
        UpdateRemainingTime();
    }
}
