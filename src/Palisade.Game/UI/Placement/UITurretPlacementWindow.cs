/*
 * Keeps one selected turret slot and paints the upgrade button, sell button, cost and name from
 * it. Slots report clicks through TURRET_SELECTED; the window answers by selecting or revoking
 * them, and passes upgrade and sale requests back to the slot. Placement, upgrade and drag events
 * repaint the options. Opening starts without a selection, refreshes the strip of waiting turrets
 * and then asks for a turret to be selected.
 */
namespace Palisade.Game.UI;

/// <summary>Tracks the selected turret slot and offers to upgrade or sell what stands in it.</summary>
public sealed class UITurretPlacementWindow : UIDefaultWindow
{
    /// <summary>Holds the strip of turrets that wait to be placed.</summary>
    public required UIStore m_UIStore;
    public required Button m_UpgradeButton;
    public required Image m_UpgradeImage;
    public required Label m_UpgradeText;

    /// <summary>What the next level costs; empty while there is none to buy.</summary>
    public Label? m_UpgradeCostText;
    public required Button m_SellButton;
    public Image? m_SellImage;

    /// <summary>Names the turret that the two buttons act on.</summary>
    public Label? m_SelectedName;
    public required Canvas m_SliderCanvas;
    public required ScrollView m_SliderScrollRect;

    private TurretSlot? m_SelectedTurret;

    public TurretSlot? SelectedSlot => m_SelectedTurret;

    public override void Open()
    {
        GreyOptions();
        m_SelectedTurret?.RevokeSelection();
        m_SelectedTurret = null;
        m_UIStore.Refresh();
        EnableStrip(true);
        // The old selection must be cleared before this request, because OnSlotSelected takes a
        // slot that is already held as a toggle and would deselect it.
        EventManager.NotifyEvent(TurretEvents.SELECT_RANDOM_TURRET);
        Show();
    }

    public override void Close()
    {
        Hide();
        // Revokes the slot's selection but leaves the field set, so SelectedSlot still returns the
        // slot after closing; the next Open clears it.
        m_SelectedTurret?.RevokeSelection();
        EnableStrip(false);
    }

    public void OnUpgradeButtonClicked()
    {
        if (m_SelectedTurret is { } slot)
        {
            Managers.AudioManager.PlayUIAudio(SoundType.METALLIC);
            slot.RequestUpgrade();
        }
    }

    public void OnSellButtonClicked()
    {
        if (m_SelectedTurret is { } slot)
        {
            Managers.AudioManager.PlayUIAudio(SoundType.METALLIC);
            // The selection is not dropped here. ForgetSelection goes along as a callback, so the
            // slot decides when it runs.
            slot.RequestSale(ForgetSelection);
        }
    }

    protected override void OnStart()
    {
        EventManager.AddListener<TurretSlot>(TurretEvents.TURRET_SELECTED, OnSlotSelected);
        EventManager.AddListener<TurretBase>(TurretEvents.TURRET_PLACED, _ => UpdateOptions());
        EventManager.AddListener<TurretBase>(TurretEvents.TURRET_UPGRADED, OnTurretUpgraded);
        // The options are greyed for the length of a drag; the end of the drag restores them from
        // the selected slot.
        EventManager.AddListener<TurretInfo>(UIEvents.UI_DRAG_BEGIN, _ => GreyOptions());
        EventManager.AddListener(UIEvents.UI_DRAG_END, UpdateOptions);
    }

    private void OnSlotSelected(TurretSlot slot)
    {
        // A second click on the selected slot deselects it.
        if (slot == m_SelectedTurret)
        {
            ForgetSelection();
            return;
        }

        // The previous slot is revoked before the field is overwritten, as its reference is lost
        // afterwards.
        m_SelectedTurret?.RevokeSelection();
        m_SelectedTurret = slot;
        slot.PerformSelection();
        UpdateOptions();
    }

    private void OnTurretUpgraded(TurretBase replaced)
    {
        // The event brings the turret that was replaced, so the next offer lies two steps on from
        // it: when level 1 has become level 2, this finds level 3. Without a further level the
        // result is null, which greys the button and empties the cost.
        TurretInfo? next = replaced.Data.UpgradeTurretInfo?.upgradeTargetInfo;
        RepaintUpgradeButton(next != null);
        ShowUpgradeCost(next);
    }

    private void ForgetSelection()
    {
        m_SelectedTurret?.RevokeSelection();
        m_SelectedTurret = null;
        GreyOptions();
    }

    private void GreyOptions()
    {
        RepaintUpgradeButton(false);
        ShowUpgradeCost(null);
        m_SellButton.Interactable = false;
        m_SelectedName?.Text = "";
    }

    private void UpdateOptions()
    {
        // No selected slot counts as neither upgradeable nor sellable, which gives the same look
        // as GreyOptions.
        var (upgradeable, sellable) = m_SelectedTurret?.OptionStatus ?? (false, false);
        RepaintUpgradeButton(upgradeable);
        ShowUpgradeCost(upgradeable ? m_SelectedTurret?.PlacedTurret?.Data.UpgradeTurretInfo : null);
        m_SellButton.Interactable = sellable;
        // The level's enum value counts from zero, so value 0 is shown as 1. An empty slot or no
        // selection clears the name.
        m_SelectedName?.Text = m_SelectedTurret?.PlacedTurret?.Data is { } turret
            ? LocalizationManager.GetWithValue("armory.turretLevel", turret.TurretName, ((int)turret.TurretLevel + 1).ToString())
            : "";
    }

    private void RepaintUpgradeButton(bool upgradeable)
    {
        var ui = Managers.UIManager;
        m_UpgradeButton.Interactable = upgradeable;
        m_UpgradeText.Color = upgradeable ? ui.SelectedBorderColor : ui.UnselectedBorderColor;
        m_UpgradeImage.Sprite = upgradeable ? ui.FilledActiveButtonBackground : ui.InactiveButtonBackground;
    }

    /// <summary>
    /// The colour tag is closed before the number, so the currency colour covers the sprite and not
    /// the cost.
    /// </summary>
    private void ShowUpgradeCost(TurretInfo? next) =>
        m_UpgradeCostText?.Text = next == null
            ? ""
            : Managers.EconomyManager.GetCurrencyColorCode(EconomyEvents.SET_MONEY) + "<sprite index=0 tint=1></color>" + next.Cost;

    private void EnableStrip(bool isEnabled)
    {
        m_SliderCanvas.Enabled = isEnabled;
        m_SliderScrollRect.Enabled = isEnabled;
    }
}
