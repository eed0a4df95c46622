/*
 * Turns UI events into open popups: each handler raises the screen blocker, fills the matching
 * popup and opens it. ShowPopup handles ordinary requests and records the open one in
 * m_ActivePopup; the purchase, upgrade, booster and statistics handlers leave that field as it is.
 * A close arrives as UI_CLOSE_POPUP, where OnPopupClosed lowers both blockers, gives back the time
 * scale that StopTime took, and lets the next ordinary request in. The confirmation texts are
 * built in one shared StringBuilder that ShowPrice reads, so it has to be filled before that call.
 */
using System.Text;

namespace Palisade.Game.UI;

/// <summary>
/// The popup host. It shows one ordinary popup at a time over a screen blocker and drops requests meanwhile;
/// purchases, upgrades, booster offers and the stage statistics have their own events and always open.
/// </summary>
public sealed class UIPopupManager : Component
{
    private const float DARKENED_ALPHA = 183f / 256f;
    private const float SLOW_MOTION_SCALE = 0.4f;
    private const float SLOW_MOTION_SECONDS = 1f;
    private const float STATISTICS_DELAY = 4f;

    public required Image m_ScreenBlocker;
    public required Image m_HeaderBlocker;

    /// <summary>Indexed by <see cref="PopupType"/>.</summary>
    public required UIPopupBase[] m_Popups;
    public required StatisticsPopup statsPopup;
    public required UIBoosterPurchasePopup boosterPurchasePopup;

    private readonly StringBuilder sb = new(200);
    /// <summary>
    /// Serves as the gate in ShowPopup and as the index of the popup that ShowStatistics dismisses.
    /// </summary>
    private PopupType m_ActivePopup = PopupType.NONE;
    private bool m_ChangedTimeScale;
    /// <summary>
    /// Has a meaning only while m_ChangedTimeScale is true; StopTime writes both together.
    /// </summary>
    private float m_LastTimeScale;

    public PopupType ActivePopup => m_ActivePopup;

    protected override void OnStart()
    {
        EventManager.AddListener<PopupData>(UIEvents.UI_TRIGGER_POPUP, ShowPopup);
        EventManager.AddListener<UIPopupBase>(UIEvents.UI_CLOSE_POPUP, OnPopupClosed);
        EventManager.AddListener<StoreInfo, Action>(UIEvents.UI_TRIGGER_PURCHASE_CONFIRMATION, ConfirmPurchase);
        EventManager.AddListener<StoreInfo, Action>(UIEvents.UI_TRIGGER_UPGRADE_CONFIRMATION, ConfirmUpgrade);
        EventManager.AddListener<StatisticsPopup.StatisticsPopupData>(UIEvents.UI_TRIGGER_STAGE_STATS_POPUP, CelebrateStageEnd);
        EventManager.AddListener<StatisticsPopup.StatisticsPopupData>(UIEvents.UI_TRIGGER_STAGE_STATS_POPUP_ABORT, ShowStatistics);
        EventManager.AddListener<UIBoosterPurchasePopup.BoosterPurchasePopupData>(
            UIEvents.UI_TRIGGER_BOOSTER_PURCHASE_POPUP, ShowBoosterOffer);

        foreach (UIPopupBase popup in m_Popups)
        {
            popup.Entity.SetActive(false);
        }

        statsPopup.Entity.SetActive(false);
        boosterPurchasePopup.Entity.SetActive(false);
    }

    private void ShowPopup(PopupData data)
    {
        if (m_ActivePopup != PopupType.NONE)
        {
            return;
        }

        UIPopupBase popup = m_Popups[(int)data.type];
        if (data.stopTime)
        {
            StopTime();
        }

        // The blocker is shared, so each ordinary request sets its alpha anew: about 0.71 when
        // darkened, or 0, which leaves it invisible but still active.
        m_ScreenBlocker.Color = m_ScreenBlocker.Color.WithAlpha(data.darkenMask ? DARKENED_ALPHA : 0);
        m_ScreenBlocker.Entity.SetActive(true);
        popup.Init(data);
        m_ActivePopup = data.type;
        popup.Open();
    }

    private void OnPopupClosed(UIPopupBase popup)
    {
        // The scale is put back only if StopTime changed it. If the game was already frozen before
        // the popup asked, the flag is false and the freeze outlasts the popup.
        if (m_ChangedTimeScale)
        {
            Clock.Scale = m_LastTimeScale;
            m_ChangedTimeScale = false;
        }

        m_ScreenBlocker.Color = m_ScreenBlocker.Color.WithAlpha(0);
        m_ScreenBlocker.Entity.SetActive(false);
        m_HeaderBlocker.Entity.SetActive(false);
        m_ActivePopup = PopupType.NONE;
    }

    private void ConfirmPurchase(StoreInfo info, Action callback)
    {
        sb.Clear().Append("Buy this item?");
        ShowPrice(info.QuotedPrice.Amount, info.QuotedPrice.Currency, callback);
    }

    private void ConfirmUpgrade(StoreInfo info, Action callback)
    {
        StoreInfo form = UIUpgradeDisplay.UpgradeOf(info);
        // The builder holds the localized template while the placeholders are filled in place. A
        // placeholder that a translation lacks is passed over without an error.
        sb.Clear()
            .Append(LocalizationManager.GetValue("prompt.upgrade"))
            .Replace("{NAME1}", info.Name)
            .Replace("{NAME2}", form.Name)
            .Replace("{VALUE}", form.Cost.ToString());
        ShowPrice(form.Cost, CurrencyType.MONEY, callback);
    }

    private void ShowPrice(int price, CurrencyType currency, Action callback)
    {
        var popup = (UIPurchasePopup)m_Popups[(int)PopupType.PURCHASE];
        m_ScreenBlocker.Entity.SetActive(true);
        // The price travels in the type field: 1500 becomes (PopupType)1500, and
        // UIPurchasePopup.Init casts it back to the number on the accept button. Such a value must
        // not be used as an index into m_Popups.
        popup.Init(new PopupData(sb.ToString(), (PopupType)price, callback, null, darkenMask: false, stopTime: true));
        // Has to follow Init, which puts up the money icon and would overwrite a diamond one.
        popup.ShowCurrency(currency);
        popup.Open();
    }

    private void CelebrateStageEnd(StatisticsPopup.StatisticsPopupData data)
    {
        // Stays up through the slow motion and the statistics, until OnPopupClosed lowers it.
        m_HeaderBlocker.Entity.SetActive(true);
        // The two yoyo loops take the scale from 1 down to 0.4 and back to 1, one second each way.
        Tween.Value(this, 1f, SLOW_MOTION_SCALE, SLOW_MOTION_SECONDS, SetSlowMotion).WithLoops(2, LoopMode.Yoyo);
        this.WaitAndPerform(STATISTICS_DELAY, () => ShowStatistics(data));
    }

    // Whoever has frozen the game meanwhile keeps it frozen.
    private static void SetSlowMotion(float scale)
    {
        if (Clock.Scale > 0)
        {
            Clock.Scale = scale;
        }
    }

    private void ShowStatistics(StatisticsPopup.StatisticsPopupData data)
    {
        // The run is over, and with it any question about it: left open, "Leave this stage?" would end the run twice.
        if (m_ActivePopup != PopupType.NONE)
        {
            m_Popups[(int)m_ActivePopup].Dismiss();
        }

        // The blocker and StopTime come after the dismissal, because a close event handled later
        // would hide the blocker and start the clock again.
        m_ScreenBlocker.Entity.SetActive(true);
        EventManager.NotifyEvent(UIEvents.UI_CANVAS_TRANSITION, CanvasSignatures.DUMMY_CANVAS);
        EventManager.NotifyEvent(UIEvents.UI_HIDE_HUD_ELEMENTS);
        StopTime();
        statsPopup.Initialize(data);
        statsPopup.Open();
    }

    private void ShowBoosterOffer(UIBoosterPurchasePopup.BoosterPurchasePopupData data)
    {
        m_ScreenBlocker.Entity.SetActive(true);
        boosterPurchasePopup.Initialize(data);
        boosterPurchasePopup.Open();
    }

    private void StopTime()
    {
        // A second call while time stands still changes nothing. With scale 1, the first call
        // stores 1 and sets 0; the next one finds 0 and keeps the stored 1 instead of overwriting
        // it with 0.
        if (Clock.Scale > 0)
        {
            m_LastTimeScale = Clock.Scale;
            Clock.Scale = 0;
            m_ChangedTimeScale = true;
        }
    }

    /// <summary>A request for an ordinary popup. The text is already localized.</summary>
    public readonly record struct PopupData(
        string? text,
        PopupType type,
        Action? callback,
        Action? cancelCallback,
        bool darkenMask,
        bool stopTime);
}
