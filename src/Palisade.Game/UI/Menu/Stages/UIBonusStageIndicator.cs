/*
 * Adapts the stage tile to bonus stages: the unlock state of the stage's feature, not the
 * frontier, decides whether it is locked. The inherited Repaint asks GetStageStatus and
 * IsSelected, then calls one of the three painters, all of which keep the feature's picture
 * visible.
 */
namespace Palisade.Game.UI;

/// <summary>The strip tile of a bonus stage; its index is that of the bonus stage.</summary>
public sealed class UIBonusStageIndicator : UIStageIndicator
{
    private bool IsUnlocked => Managers.StageController.GetBonusStageDataFromIndex(m_StageIndex).feature.IsUnlocked();

    public override void Initialize(BaseFeature? feature) => Bind(UIEvents.UI_BONUS_STAGE_SELECTED, feature);

    public override bool IsSelected() => Managers.MissionManager.CurrentSelectedBonusStage == m_StageIndex && IsUnlocked;

    /// <summary>
    /// The lock is tested first, so a cleared stage whose feature is locked still shows as locked.
    /// </summary>
    public override StageStatus GetStageStatus() =>
        !IsUnlocked ? StageStatus.LOCKED
        : Managers.MissionManager.IsBonusStageCleared(m_StageIndex) ? StageStatus.COMPLETED
        : StageStatus.OPEN;

    public override void RepaintAsCompleted(bool showCompletedText) =>
        Paint(locked: false, wave: false, completed: showCompletedText, feature: true);

    public override void RepaintAsOpen() => Paint(locked: false, wave: false, completed: false, feature: true);

    public override void RepaintAsLocked() => Paint(locked: true, wave: false, completed: false, feature: true);
}
