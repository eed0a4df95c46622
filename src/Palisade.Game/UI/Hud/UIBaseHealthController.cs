/*
 * Reflects base health in a bar, a number and the repair button, and sells repairs. Health events
 * feed ShowHealth, which is the one place that enables the button. A click asks for confirmation,
 * Repair charges the player and raises REPAIR_BASE, and the display changes when a health event
 * follows.
 */
namespace Palisade.Game.UI;

/// <summary>The base's health bar and its repair button, whose colour shows how urgent a repair is.</summary>
public sealed class UIBaseHealthController : Component
{
    /// <summary>
    /// Both limits are fractions of full health and exclusive: 30 of 100 is already moderate risk,
    /// and 60 of 100 low.
    /// </summary>
    private const double HIGH_RISK_BELOW = 0.3;
    private const double MODERATE_RISK_BELOW = 0.6;

    public required UIDynamicFillBar m_FillBar;
    public required Button m_RepairButton;
    public required Image m_ButtonImage;
    public required Label m_HealthLeftText;
    public required Color m_DefaultButtonColor;
    public required Color m_LowRiskButtonColor;
    public required Color m_ModerateRiskButtonColor;
    public required Color m_HighRiskButtonColor;

    protected override void OnStart()
    {
        m_RepairButton.Clicked.Add(RequestRepair);
        // Off until the first health event tells whether there is damage to repair.
        m_RepairButton.Interactable = false;
        EventManager.AddListener(StageEvents.BONUS_STAGE_STARTED, () => m_FillBar.SetFillAmount(1));
        EventManager.AddListener<int, int>(MissionEvents.BASE_HEALTH_INITIALIZED, ShowHealth);
        EventManager.AddListener<int, int>(MissionEvents.BASE_HEALTH_CHANGE, ShowHealth);
    }

    private static void RequestRepair() =>
        EventManager.NotifyEvent(UIEvents.UI_TRIGGER_POPUP, new UIPopupManager.PopupData(
            string.Format("Are you sure to repair base for {0}", EconomyManager.BASE_REPAIR_COST),
            PopupType.CONFIRMATION,
            Repair,
            null,
            darkenMask: false,
            stopTime: true));

    private static void Repair()
    {
        // Checked on confirmation rather than on the click, so the balance that counts is the one
        // at the time of payment.
        if (!Managers.EconomyManager.HaveEnoughMoney(EconomyManager.BASE_REPAIR_COST))
        {
            EventManager.NotifyEvent(UIEvents.UI_SPAWN_NOTIFICATION_TEXT, "You do not have enough money!", false);
            return;
        }

        Managers.EconomyManager.AddAmount(-EconomyManager.BASE_REPAIR_COST);
        EventManager.NotifyEvent(MissionEvents.REPAIR_BASE);
    }

    private void ShowHealth(int value, int max)
    {
        m_FillBar.Fill(value, max);
        // Only the text is held at zero: health of -5 reads "0", while its negative ratio still
        // gives the high-risk colour.
        m_HealthLeftText.Text = Math.Max(0, value).ToString();
        m_RepairButton.Interactable = value != max;
        // The cast avoids integer division: 45 of 100 gives 0.45, moderate risk, instead of 0.
        m_ButtonImage.Color = value == max ? m_DefaultButtonColor : RiskColor((float)value / max);
    }

    /// <summary>
    /// The arms are tried in order, so the lower limit has to stand first.
    /// </summary>
    private Color RiskColor(double ratio) => ratio switch
    {
        < HIGH_RISK_BELOW => m_HighRiskButtonColor,
        < MODERATE_RISK_BELOW => m_ModerateRiskButtonColor,
        _ => m_LowRiskButtonColor,
    };
}
