namespace Palisade.Game.Economy;

/// <summary>
/// Runs the tutorial of one layout: starts its chains and stand-alone steps, and moves each chain on. Progress lives in the
/// preferences store.
/// </summary>
public sealed class TutorialManager : Component
{
    public const string LAST_COMPLETED_TUTORIAL_STEP_ID_KEY = "LAST_COMPLETED_TUTORIAL_STEP_ID_KEY";

    public bool isForTablet;
    public required TutorialOverlay overlay;
    public required TutorialStep controllerTutorialStep;
    public required TutorialStep gunPurchaseTutorialStep;
    public required TutorialStep[] standaloneTutorialSteps;
    public Image[] controllerTutorialBlockers = [];
    public Image[] turretTutorialBlockers = [];

    /// <summary>The ids of the steps that want popups held back while they are next.</summary>
    public int[] popupRequiredSteps = [6, 7, 11, 12];

    static TutorialManager() => World.OnReset(() => IsSwitchedOff = false);

    /// <summary>Set before start-up by tools and tests that want the game of a player who has finished the tutorial.</summary>
    public static bool IsSwitchedOff { get; set; }

    /// <summary>The id of the last chain step completed.</summary>
    public static int Progress => Preferences.GetInt(LAST_COMPLETED_TUTORIAL_STEP_ID_KEY, 0);

    /// <summary>The weapon that the player is led to buy: the second cheapest.</summary>
    public static WeaponInfo TutorialWeapon => WeaponInfo.GroupedDict[0][1];

    private int LastControllerStepId => controllerTutorialStep.TotalTutorialCount - 1;

    public void InitializeTutorial()
    {
        if (IsSwitchedOff || isForTablet != MathUtils.IsForTablet())
        {
            return;
        }

        EventManager.AddListener<TutorialStep>(TutorialEvents.TUTORIAL_STEP_COMPLETED, OnStepCompleted);
        EventManager.AddListener<TutorialStep>(TutorialEvents.TUTORIAL_STEP_FAILED, OnStepFailed);
        foreach (TutorialStep step in standaloneTutorialSteps.Where(step => !step.IsCompleted))
        {
            step.Initialize(overlay);
        }

        if (!Managers.InventoryManager.HasPurchasedAnyWeapon())
        {
            gunPurchaseTutorialStep.Initialize(overlay);
        }

        InitializeControllerChain();
    }

    public bool IsControllerTutorialActive() => IsControllerTutorialActive(Progress);

    public bool IsControllerTutorialActive(int id) => !IsSwitchedOff && id < LastControllerStepId;

    /// <summary>Whether popups should hold back: open without animation, and not come up unasked.</summary>
    public bool IsPopupTutorialActive() =>
        !IsSwitchedOff
        && (!Managers.InventoryManager.HasPurchasedAnyWeapon() || IsAnyGunTutorialActive()
            || popupRequiredSteps.Contains(Progress + 1));

    public bool IsAnyGunTutorialActive()
    {
        for (TutorialStep? step = gunPurchaseTutorialStep; step != null; step = step.NextTutorialStep)
        {
            if (step.IsActive)
            {
                return true;
            }
        }

        return false;
    }

    private static void StoreProgress(int id)
    {
        Preferences.SetInt(LAST_COMPLETED_TUTORIAL_STEP_ID_KEY, id);
        Preferences.Flush();
    }

    /// <summary>An unfinished controller chain starts again from its head.</summary>
    private void InitializeControllerChain()
    {
        bool isStored = Preferences.Has(LAST_COMPLETED_TUTORIAL_STEP_ID_KEY);
        if (!IsControllerTutorialActive())
        {
            if (!isStored)
            {
                StoreProgress(LastControllerStepId);
            }
        }
        else if (!isStored || Progress > controllerTutorialStep.Id)
        {
            controllerTutorialStep.Initialize(overlay);
            Array.ForEach([.. controllerTutorialBlockers, .. turretTutorialBlockers], blocker => blocker.Enabled = true);
        }
    }

    private void OnStepCompleted(TutorialStep step)
    {
        if (!step.IsStandalone && step.Id > Progress)
        {
            StoreProgress(step.Id);
            if (!IsControllerTutorialActive(step.Id))
            {
                Array.ForEach(controllerTutorialBlockers, blocker => blocker.Enabled = false);
            }
        }

        if (step.NextTutorialStep is { } next)
        {
            this.WaitAndPerformRealtime(next.TutorialStartDelay, () => next.Initialize(overlay));
        }
    }

    private void OnStepFailed(TutorialStep step)
    {
        StoreProgress(step.Id - 2);
        controllerTutorialStep.GeTutorialStep(step.Id - 1)?.Initialize(overlay);
    }
}
