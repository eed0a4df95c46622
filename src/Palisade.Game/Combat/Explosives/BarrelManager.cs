namespace Palisade.Game.Combat;

/// <summary>Stands the current stage's barrels up, hides the others, and carries the exploded ones through a saved run.</summary>
public sealed class BarrelManager : Component
{
    public List<ExplosiveBarrelScript> barrels = [];

    private bool loadedFromSave;

    private static int CurrentStage => Managers.StageController.CurrentStageData.Stage.stageIndex;

    /// <summary>Includes the barrels that a continued run began without, so that a second save does not bring them back.</summary>
    public int[] GetExplodedBarrelIDs() =>
        [.. barrels.Where(barrel => barrel.stageID == CurrentStage && !barrel.meshRenderer.Enabled).Select(barrel => barrel.barrelID)];

    public void LoadBarrel(int[] explodedBarrelIDs)
    {
        loadedFromSave = true;
        foreach (var barrel in barrels)
        {
            if (barrel.stageID == CurrentStage && Array.IndexOf(explodedBarrelIDs, barrel.barrelID) >= 0)
            {
                barrel.Hide();
            }
        }
    }

    protected override void OnCreate()
    {
        EventManager.AddListener(CinematicEvents.STAGE_CONSTRUCTED, PrepareCurrentStage);
        EventManager.AddListener(MissionEvents.RESTART_WAVE, PrepareCurrentStage);
        EventManager.AddListener(MissionEvents.ABORT_GAME, ResetAll);
    }

    private void PrepareCurrentStage()
    {
        if (loadedFromSave)
        {
            loadedFromSave = false;
            return;
        }

        foreach (var barrel in barrels)
        {
            if (barrel.stageID == CurrentStage)
            {
                barrel.ResetBarrel();
            }
            else
            {
                barrel.Hide();
            }
        }
    }

    private void ResetAll()
    {
        foreach (var barrel in barrels)
        {
            barrel.ResetBarrel();
        }
    }
}
