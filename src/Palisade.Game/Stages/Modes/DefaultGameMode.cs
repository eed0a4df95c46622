namespace Palisade.Game.Stages;

/// <summary>A normal wave: it is cleared when every one of its zombies is gone.</summary>
public sealed class DefaultGameMode : WaveGameMode
{
    protected override void PreInitialize()
    {
        base.PreInitialize();
        Managers.StageController.ApplyOptions(Managers.StageController.CurrentStageData.Stage.options);
    }
}
