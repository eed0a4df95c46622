namespace Palisade.Game.Stages;

/// <summary>The horde: ever harder waves against the player's own weapons, until the base falls.</summary>
public sealed class EndlessWaveGameMode : BonusGameMode
{
    public const int ENDLESS_STAGE_MULTIPLIER_FOR_WAVE = 5;

    /// <summary>The stage whose zombies and difficulty an endless wave borrows.</summary>
    public static int GetGeneralStageIndexForWave(int waveIndex) => waveIndex * ENDLESS_STAGE_MULTIPLIER_FOR_WAVE;

    protected override void PreInitialize()
    {
        base.PreInitialize();
        Managers.StageController.UpdateUIForDefault();
        Managers.StageController.UpdateUIForEndlessWave();

        int waveID = Managers.MissionManager.LastEndlessWaveID;
        if (waveID == MissionManager.NONE)
        {
            Managers.InventoryManager.ReloadAllOwnedWeapons();
            waveID = 0;
        }

        EventManager.NotifyEvent(MissionEvents.MAX_ENDLESS_WAVE_UPDATED, waveID);
    }

    protected override void PostInitialize()
    {
        MountStand(SceneObjects.ENDLESS_WAVE_MODE_PARENT);
        base.PostInitialize();
    }
}
