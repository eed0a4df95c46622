/*
 * Turns clicks into a booster event and shows what comes of them. A click changes nothing here:
 * BOOSTER_USE_STARTED fills the cooldown image, and BOOSTER_AMOUNT_CHANGED updates the count,
 * flies the change text and starts the timed cooldown. The image's fill is also the lock, since
 * clicks pass only when it is zero. Both events concern all booster types, so each handler first
 * compares the type with its own.
 */
namespace Palisade.Game.UI;

/// <summary>The HUD button of one booster, with its amount and a cooldown during which clicks are refused.</summary>
public sealed class UIBoosterButton : Component, IPointerClickHandler
{
    public string boosterClickEventName = BoosterClickEvents.BOOSTER_BUTTON_CLICKED;
    public required BoosterType boosterType;
    public required Label amountText;
    public required Label amountUpdateText;
    public required Transform amountChangeTweenStartTransform;
    public required Transform amountChangeTweenEndTransform;
    public float updateTextMoveDuration = 1f;
    public required Image cooldownImage;

    /// <summary>An inline sprite tag that follows the change text.</summary>
    public string spritePathString = "";

    public void OnPointerClick(PointerEvent pointer)
    {
        if (cooldownImage.FillAmount <= 0)
        {
            EventManager.NotifyEvent(boosterClickEventName, boosterType);
        }
    }

    public void BoosterAmountChanged(BoosterType type, int change)
    {
        if (type != boosterType)
        {
            return;
        }

        ShowAmount();
        // Only a gain needs a sign added: 3 becomes "+3", while -1 brings its own minus.
        amountUpdateText.Text = (change > 0 ? "+" : "") + change + spritePathString;
        amountUpdateText.Color = change > 0 ? FloatingLabel.GAIN_COLOR : FloatingLabel.LOSS_COLOR;
        FloatingLabel.Fly(
            amountUpdateText, amountChangeTweenStartTransform, amountChangeTweenEndTransform, updateTextMoveDuration, Ease.InCubic);
        StartCooldown();
    }

    protected override void OnStart()
    {
        // Empties the image first, as any fill left on it would refuse clicks.
        EndCooldown();
        EventManager.AddListener<BoosterType, int>(BoosterEvents.BOOSTER_AMOUNT_CHANGED, BoosterAmountChanged);
        EventManager.AddListener<BoosterType>(BoosterEvents.BOOSTER_USE_STARTED, OnUseStarted);
        EventManager.AddListener(SceneEvents.MAIN_SCENE_LOAD_FINISHED, ShowAmount);
        EventManager.AddListener(MissionEvents.ABORT_GAME, OnGameAborted);
    }

    /// <summary>
    /// The booster is spent, and cools down, only once its effect shows; until then the button looks busy, so that the press
    /// is seen to have taken.
    /// </summary>
    private void OnUseStarted(BoosterType type)
    {
        // An image already enabled is left alone, so a running cooldown is not refilled. The full
        // image set here has no tween and blocks clicks until an amount change or an abort.
        if (type == boosterType && !cooldownImage.Enabled)
        {
            cooldownImage.FillAmount = 1;
            cooldownImage.Enabled = true;
        }
    }

    private void ShowAmount() => amountText.Text = Managers.BoosterManager.GetBoosterAmount(boosterType).ToString();

    private void StartCooldown()
    {
        // Stops an earlier cooldown first, so that two tweens do not drive the same fill.
        Tween.Kill(cooldownImage);
        cooldownImage.FillAmount = 1;
        cooldownImage.Enabled = true;
        // The fill falls evenly over the booster's own cooldown: with 10 seconds, 0.6 is left
        // after 4.
        cooldownImage.TweenFill(0, Booster.dict[boosterType].cooldown).WithEase(Ease.Linear).OnComplete(EndCooldown);
    }

    private void EndCooldown()
    {
        cooldownImage.Enabled = false;
        cooldownImage.FillAmount = 0;
    }

    private void OnGameAborted()
    {
        Tween.Complete(amountUpdateText);
        Tween.Complete(cooldownImage);
        amountUpdateText.Enabled = false;
        // Needed even without a tween to complete: a use that has started but not yet changed the
        // amount leaves the image full, and the button would stay locked into the next run.
        EndCooldown();
    }
}
