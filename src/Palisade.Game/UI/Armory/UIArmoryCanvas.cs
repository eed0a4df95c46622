/*
 * Switches between the weapon and turret tabs and routes the ways out of the screen. Open always
 * starts on the weapon tab, and SelectTab closes the open tab before it opens another, with
 * m_CurrentSelectedID recording which one that is. Leaving goes straight to the menu outside a
 * run; during one it passes through a confirmation, then the run's statistics, and only then
 * LeaveRun.
 */
namespace Palisade.Game.UI;

/// <summary>The armory: a weapon tab and a turret tab. During a run it is also the in-game inventory.</summary>
public sealed class UIArmoryCanvas : UICanvasBase
{
    public const int WEAPON_TAB = 0;
    public const int TURRET_TAB = 1;

    private const int NO_TAB = -1;

    public required Image m_WeaponTabUnderline;
    public required Image m_TurretTabUnderline;
    public required Label m_WeaponTabText;
    public required Label m_TurretTabText;

    /// <summary>The contents of the two tabs.</summary>
    public required UICanvasBase[] m_Canvases;
    public required UIWeapon3DViewer weaponViewer;

    /// <summary>Holds the tab headers.</summary>
    public required Canvas choiceSectionCanvas;
    public SoundType m_OptionTabSoundType = SoundType.SHORT;

    /// <summary>The control that leads to the placement screen. The scene decides when it shows.</summary>
    public Entity? m_TurretPlacementWindowTransition;

    private int m_CurrentSelectedID = NO_TAB;

    public override void Open()
    {
        // Close leaves the last id in place. Without this reset, reopening after the weapon tab
        // would make SelectTab return early and leave its contents closed.
        m_CurrentSelectedID = NO_TAB;
        weaponViewer.Show();
        choiceSectionCanvas.Enabled = true;
        SelectTab(WEAPON_TAB);
        base.Open();
    }

    public override void Close()
    {
        base.Close();
        weaponViewer.Hide();
        choiceSectionCanvas.Enabled = false;
        CloseOpenTab();
    }

    public void OnTabSelected(int id)
    {
        Managers.AudioManager.PlayUIAudio(m_OptionTabSoundType);
        SelectTab(id);
    }

    public void SelectTab(int id)
    {
        // Sent before the check for a repeated choice, so listeners also hear of a click on the
        // tab that is already open.
        EventManager.NotifyEvent(UIEvents.UI_ARMORY_TAB_OPEN, id);
        if (id == m_CurrentSelectedID)
        {
            return;
        }

        ColourHeader(m_WeaponTabText, m_WeaponTabUnderline, id == WEAPON_TAB);
        ColourHeader(m_TurretTabText, m_TurretTabUnderline, id != WEAPON_TAB);
        // CloseOpenTab reads m_CurrentSelectedID, so the new id may be stored only after this
        // call. The id is also the index into m_Canvases and must lie within it.
        CloseOpenTab();
        m_Canvases[id].Open();
        m_CurrentSelectedID = id;
    }

    public void BackToMainMenu()
    {
        if (!Managers.MissionManager.InGame)
        {
            EventManager.NotifyEvent(UIEvents.UI_CANVAS_TRANSITION, CanvasSignatures.MENU_CANVAS);
            return;
        }

        // Leaving during a run gives the run up, so it is asked about first; ShowRunStatistics is
        // handed to the popup as a callback and does not run here.
        string question = LocalizationManager.GetWithValue("short_dialogue.exitStage");
        var popup = new UIPopupManager.PopupData(question, PopupType.CONFIRMATION, ShowRunStatistics, null, true, false);
        EventManager.NotifyEvent(UIEvents.UI_TRIGGER_POPUP, popup);
    }

    public void OnBack()
    {
        // Outside a run there is no inventory to close, and the call does nothing.
        if (Managers.MissionManager.InGame)
        {
            EventManager.NotifyEvent(UIEvents.UI_INVENTORY_CLOSE);
        }
    }

    public void OpenTurretPlacement() => EventManager.NotifyEvent(UIEvents.UI_TURRET_PLACEMENT_OPEN);

    public void CloseTurretPlacement() => EventManager.NotifyEvent(UIEvents.UI_TURRET_PLACEMENT_CLOSED);

    private static void ColourHeader(Label text, Image underline, bool isSelected)
    {
        text.Color = isSelected ? Managers.UIManager.SelectedBorderColor : Managers.UIManager.UnselectedBorderColor;
        underline.Color = text.Color;
    }

    private static void ShowRunStatistics()
    {
        // The diamond reward is set before StageStats is read for the popup on the next line.
        Managers.StatisticsManager.SetBonusStageDiamondReward();
        var statistics = new StatisticsPopup.StatisticsPopupData(Managers.StatisticsManager.StageStats, LeaveRun);
        EventManager.NotifyEvent(UIEvents.UI_TRIGGER_STAGE_STATS_POPUP_ABORT, statistics);
    }

    private static void LeaveRun()
    {
        if (!Managers.MissionManager.IsBonusStageSelected)
        {
            EventManager.NotifyEvent(MissionEvents.ABORT_GAME);
            return;
        }

        // A bonus run ends with an animated routine instead of the abort event. The time scale
        // goes back to 1 first, since the armory may have stopped game time, and the routine is
        // started on the cinematic manager, not on this screen.
        Clock.Scale = 1;
        Managers.CinematicManager.StartRoutine(Managers.CinematicManager.AnimateBonusStageEnd(true));
    }

    private void CloseOpenTab()
    {
        // Right after Open has reset the id there is no tab to close, and -1 would not be a valid
        // index.
        if (m_CurrentSelectedID != NO_TAB)
        {
            m_Canvases[m_CurrentSelectedID].Close();
        }
    }
}
