namespace Palisade.Game.Economy;

/// <summary>Asks the player to upgrade the tutorial weapon.</summary>
public sealed class UpgradeGunTutorialStep : ConfirmUpgradeTutorialStep
{
    protected override bool KeepsBlocker => true;
}
