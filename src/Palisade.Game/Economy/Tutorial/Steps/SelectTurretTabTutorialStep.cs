namespace Palisade.Game.Economy;

/// <summary>Asks the player to open the armory's turret tab.</summary>
public sealed class SelectTurretTabTutorialStep : TutorialStep
{
    private const int TURRET_TAB = 1;

    protected override void AddListeners() => Listen<int>(UIEvents.UI_ARMORY_TAB_OPEN, tab => CompleteIf(tab == TURRET_TAB));
}
