namespace Palisade.Game.Stages;

// What a stage lets the player do, and which parts of the HUD it shows.
public sealed partial class StageController
{
    private const string JOYSTICK_NAME = "Fixed Joystick";

    public required CharacterMovement characterMovement;

    /// <summary>HUD objects hidden in bonus stages.</summary>
    public string[] redundantBonusUIElementNames = [];

    /// <summary>HUD objects shown only in bonus stages.</summary>
    public string[] bonusUIElementNames = [];

    /// <summary>HUD objects hidden in the endless mode. Each must be hidden in bonus stages too, or it never comes back.</summary>
    public string[] endlessRedundantBonusUIElementNames = [];

    /// <summary>HUD objects shown only in the endless mode.</summary>
    public string[] endlessUIElementNames = [];

    private Entity[] redundantBonusUIElements = [];
    private Entity[] bonusUIElements = [];
    private Entity[] endlessRedundantBonusUIElements = [];
    private Entity[] endlessBonusUIElements = [];
    private Entity? movementJoystick;

    public void ApplyOptions(BonusStageData.BonusStageOptions options)
    {
        characterMovement.IsRotationEnabled = options.rotationEnabled;
        characterMovement.IsMovementEnabled = options.movementEnabled;
        movementJoystick?.SetActive(options.movementEnabled);
    }

    public void RevertOptions(BonusStageData.BonusStageOptions options)
    {
        characterMovement.IsRotationEnabled = true;
        characterMovement.IsMovementEnabled = true;
    }

    public void CacheUIElements()
    {
        redundantBonusUIElements = FindAll(redundantBonusUIElementNames);
        bonusUIElements = FindAll(bonusUIElementNames);
        endlessRedundantBonusUIElements = FindAll(endlessRedundantBonusUIElementNames);
        endlessBonusUIElements = FindAll(endlessUIElementNames);
        movementJoystick = SceneObjects.Require(JOYSTICK_NAME);

        SetActive(bonusUIElements, false);
        SetActive(endlessBonusUIElements, false);
        movementJoystick.SetActive(false);
    }

    public void UpdateUIForBonusStage()
    {
        SetActive(redundantBonusUIElements, false);
        SetActive(bonusUIElements, true);
    }

    public void UpdateUIForEndlessWave()
    {
        SetActive(endlessRedundantBonusUIElements, false);
        SetActive(endlessBonusUIElements, true);
    }

    public void UpdateUIForDefault()
    {
        SetActive(redundantBonusUIElements, true);
        SetActive(bonusUIElements, false);
        SetActive(endlessBonusUIElements, false);
    }

    private static Entity[] FindAll(string[] names) => Array.ConvertAll(names, SceneObjects.Require);

    private static void SetActive(Entity[] elements, bool isActive)
    {
        foreach (Entity element in elements)
        {
            element.SetActive(isActive);
        }
    }
}
