/*
 * Latches a low health report as due, then shows the hint only while health is still low and a
 * medkit can be used.
 */
namespace Palisade.Game.Economy;

/// <summary>Asks for a medkit when the base has been hurt.</summary>
public sealed class UseMedkitTutorialStep : FightTutorialStep
{
    public int healthThreshold = 60;
    public BoosterType medkitBoosterType = BoosterType.MEDKIT;

    protected override bool IsDueAtOnce => false;

    protected override bool IsPossible =>
        base.IsPossible
        && !Managers.BoosterManager.IsUsingBooster
        && Managers.BoosterManager.GetBoosterAmount(medkitBoosterType) > 0
        && Managers.MissionManager.BaseHealth < healthThreshold;

    protected override void AddListeners()
    {
        // With a threshold of 60, a report of 59 sets this and 60 does not; later healing hides
        // the hint through IsPossible.
        Listen<int, int>(MissionEvents.BASE_HEALTH_CHANGE, (health, _) => IsDue |= health < healthThreshold);
        Listen<BoosterType>(BoosterEvents.BOOSTER_USE_STARTED, type => CompleteIf(type == medkitBoosterType));
    }
}
