namespace Palisade.Game.Stages;

/// <summary>A normal wave: it is cleared when every one of its zombies is gone.</summary>
public sealed class DefaultGameMode : GameMode
{
    protected override void PreInitialize()
    {
        base.PreInitialize();
        Managers.StageController.ApplyOptions(Managers.StageController.CurrentStageData.Stage.options);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        OnGameModeComplete += Managers.MissionManager.OnWaveCleared;
        EventManager.AddListener(MissionEvents.ABORT_GAME, OnGameAborted);
        EventManager.AddListener(MissionEvents.RESTART_WAVE, OnGameAborted);
    }

    protected override void Initialize() => Managers.SpawnManager.StartNewWave();

    protected override void OnZombieKilled(Zombie zombie)
    {
        base.OnZombieKilled(zombie);
        if (AreAllZombiesDead())
        {
            End();
        }
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        OnGameModeComplete -= Managers.MissionManager.OnWaveCleared;
        EventManager.RemoveListener(MissionEvents.ABORT_GAME, OnGameAborted);
        EventManager.RemoveListener(MissionEvents.RESTART_WAVE, OnGameAborted);
    }

    private void OnGameAborted() => StopListening();
}
