/*
 * Shows the play button's hint only while the stored energy covers a stage's cost; pressing play
 * completes nothing until the stage screen reports that it has opened.
 */
namespace Palisade.Game.Economy;

/// <summary>Asks the player to press the menu's play button.</summary>
public sealed class PlayTutorialStep : TutorialStep
{
    protected override bool KeepsBlocker => true;

    protected override bool IsPossible =>
        Managers.GameInit
        && Managers.FillableResourceController.GetFillableResource(FillableResourceType.ENERGY).CurrentAmount
            >= MissionManager.ENERGY_COST_PER_STAGE;

    protected override void AddListeners() => Listen(TutorialEvents.STAGE_MID_SCREEN_OPENED, CompleteStep);
}
