namespace Palisade.Game.Stages;

/// <summary>A wave of a normal stage: it reports its end to the run controller, unless the run is left or restarted first.</summary>
public abstract class WaveGameMode : GameMode
{
    protected virtual bool IsCleared => AreAllZombiesDead();

    // Every wave applies the options, as a continued run may begin with any of them, the boss wave too.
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
        EndIfCleared();
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        OnGameModeComplete -= Managers.MissionManager.OnWaveCleared;
        EventManager.RemoveListener(MissionEvents.ABORT_GAME, OnGameAborted);
        EventManager.RemoveListener(MissionEvents.RESTART_WAVE, OnGameAborted);
    }

    protected virtual void OnGameAborted() => StopListening();

    protected void EndIfCleared()
    {
        if (IsCleared)
        {
            End();
        }
    }
}
