/*
 * Draws a stage's tile and reports a click on it as a selection event. Initialize binds the
 * button, picture and number, and reads m_StageIndex, which must be set by then. Repaint, also run
 * when the menu canvas comes up, gets the status from GetStageStatus, hands over to the matching
 * painter and then colours the texts by selection. Subclasses change the outcome by overriding the
 * status, selection and painter methods.
 */
namespace Palisade.Game.UI;

/// <summary>One tile of the stage strip. Its status follows the frontier, whichever stage is selected.</summary>
public class UIStageIndicator : Component
{
    public int m_StageIndex;
    public required Button m_SelectStageButton;
    public required Image m_ImageLock;
    public required Label m_TextWave;
    public required Label m_TextStageNumber;
    public required Label m_TextCompleted;
    public required DissolveEffect m_UIDissolveCompleted;

    /// <summary>The picture of what this stage unlocks, and where it goes on a completed tile, if it stays.</summary>
    public required Image m_ImageUnlockedObject;
    public LayoutRect? m_TransformCompletedUnlockedObject;

    /// <summary>The key of the number text; its first value is the stage number.</summary>
    public required string localizationKey;

    private bool hasFeature;

    public enum StageStatus
    {
        COMPLETED,
        OPEN,
        LOCKED,
    }

    public int StageIndex => m_StageIndex;

    public DissolveEffect UIDissolveCompleted => m_UIDissolveCompleted;

    protected static int FrontierStage => Managers.StageController.FrontierStageIndex;

    public virtual void Initialize(BaseFeature? feature)
    {
        Bind(UIEvents.UI_STAGE_SELECTED, feature);
        if (feature is not null)
        {
            hasFeature = true;
            // The offset is added to the current position, so a second call with a feature would
            // move the picture further.
            m_ImageUnlockedObject.Layout.AnchoredPosition += new Vector2(0, feature.OffsetY);
        }
    }

    // Waves past the authored stages belong to the frontier's own tile, which is the strip's last.
    public virtual bool IsSelected()
    {
        // With 10 authored stages the last tile has index 10. A wave of stage 12 is cut to 10 and
        // so selects that tile.
        int lastTile = Managers.StageController.StageCount;
        int selected = StageController.GetStageIndexOfWave(Managers.MissionManager.CurrentPlayedWave);
        return GetStageStatus() != StageStatus.LOCKED
            && !Managers.MissionManager.IsBonusStageSelected
            && Math.Min(selected, lastTile) == Math.Min(m_StageIndex, lastTile);
    }

    /// <summary>
    /// With the frontier at 4, tile 3 is completed, tile 4 is open and tile 5 is locked.
    /// </summary>
    public virtual StageStatus GetStageStatus() =>
        m_StageIndex < FrontierStage ? StageStatus.COMPLETED
        : m_StageIndex == FrontierStage ? StageStatus.OPEN
        : StageStatus.LOCKED;

    public virtual void RepaintAsCompleted(bool showCompletedText)
    {
        // Without an anchor the picture is hidden on a completed tile. Passing false for the text
        // leaves it for AnimateCompletionText to reveal.
        Paint(locked: false, wave: false, completed: showCompletedText, feature: m_TransformCompletedUnlockedObject is not null);
        if (m_TransformCompletedUnlockedObject is { } anchor)
        {
            m_ImageUnlockedObject.Layout.AnchoredPosition = anchor.AnchoredPosition;
        }
    }

    public virtual void RepaintAsOpen()
    {
        Paint(locked: false, wave: true, completed: false, feature: false);
        (StageController.StageData stage, _) = Managers.StageController.FinalPlayedStageData;
        // The count comes from FinalPlayedStageData and not from m_StageIndex; the first number is
        // fixed at 1.
        m_TextWave.Text = "1/" + stage.waveDatas.Length;
    }

    /// <summary>
    /// A locked tile previews its picture only if Initialize was given a feature.
    /// </summary>
    public virtual void RepaintAsLocked() => Paint(locked: true, wave: false, completed: false, feature: hasFeature);

    public void Repaint()
    {
        StageStatus status = GetStageStatus();
        switch (status)
        {
            case StageStatus.LOCKED:
                RepaintAsLocked();
                break;
            case StageStatus.OPEN:
                RepaintAsOpen();
                break;
            default:
                RepaintAsCompleted(true);
                break;
        }

        // Selection takes precedence over status, and only an unselected locked tile gets the dim
        // border colour. This runs after the painter, which sets visibility and not colour.
        Color color = IsSelected() ? Managers.UIManager.SelectedBorderColor
            : status == StageStatus.LOCKED ? Managers.UIManager.UnselectedBorderColor
            : Color.White;
        m_TextStageNumber.Color = color;
        m_TextCompleted.Color = color;
    }

    public void Repaint(string canvasSignature)
    {
        if (canvasSignature == CanvasSignatures.MENU_CANVAS)
        {
            Repaint();
        }
    }

    public void AnimateCompletionText()
    {
        m_UIDissolveCompleted.Play();
        m_TextCompleted.Enabled = true;
    }

    protected override void OnStart()
    {
        m_TextCompleted.Color = Managers.UIManager.SelectedBorderColor;
        EventManager.AddListener<string>(UIEvents.UI_CANVAS_TRANSITION, Repaint);
        EventManager.AddListener<int>(UIEvents.UI_LANGUAGE_CHANGED, _ => UpdateNumberText());
    }

    protected void Bind(string selectionEvent, BaseFeature? feature)
    {
        // Clearing first keeps a repeated bind from raising the event twice for one click. The
        // handler reads m_StageIndex when clicked, not when bound.
        m_SelectStageButton.Clicked.Clear();
        m_SelectStageButton.Clicked.Add(() => EventManager.NotifyEvent(selectionEvent, m_StageIndex));
        if (feature is not null)
        {
            m_ImageUnlockedObject.Sprite = feature.FeatureImage;
        }

        UpdateNumberText();
    }

    /// <summary>
    /// Sets every part on each call, so that nothing shown for an earlier status is left over. The
    /// stage number is visible in all of them.
    /// </summary>
    protected void Paint(bool locked, bool wave, bool completed, bool feature)
    {
        m_ImageLock.Enabled = locked;
        m_TextWave.Enabled = wave;
        m_TextStageNumber.Enabled = true;
        m_TextCompleted.Enabled = completed;
        m_ImageUnlockedObject.Enabled = feature;
    }

    /// <summary>
    /// Indexes start at 0 and the shown numbers at 1, so tile 0 reads as stage 1.
    /// </summary>
    private void UpdateNumberText() =>
        m_TextStageNumber.Text = LocalizationManager.GetWithValue(localizationKey, (m_StageIndex + 1).ToString());
}
