/*
 * Jumps straight to a stage: DebugSelectStage swaps the loaded view and announces the choice,
 * while DebugPlayStage points both wave fields at the stage's first wave before updating the stage
 * data and starting the game.
 */
namespace Palisade.Game.Stages;

// Short cuts to a stage, for trying it out.
public sealed partial class MissionManager
{
    public void DebugSelectStage(int stageIndex)
    {
        int current = Managers.StageController.GetCurrentStageIndex();
        StartRoutine(StageViewController.Instance.UnloadCurrentAndLoadNew(current, stageIndex, false));
        EventManager.NotifyEvent(UIEvents.UI_STAGE_SELECTED, stageIndex);
    }

    public void DebugPlayStage(int stageIndex)
    {
        m_FinalPlayedWave = StageController.RetrieveFirstWaveOfStage(stageIndex);
        m_CurrentPlayedWave = m_FinalPlayedWave;
        Managers.StageController.UpdateStageData();
        StartRoutine(StartGame());
    }
}
