namespace Palisade.Game.Economy;

/// <summary>The ticket of a bonus mode; it refills once that mode is unlocked.</summary>
public sealed class BonusFillableResourceInfo : FillableResourceInfo
{
    public required BonusGameMode bonusGameMode;

    /// <summary>The ticket of the mode that unlocks before this one.</summary>
    public BonusFillableResourceInfo? previousBonusInfo;
    public required string missionName;
    public Sprite? missionIcon;

    public override bool IsActive => bonusGameMode.bonusGameFeature.IsUnlocked();

    public override bool IsPreviousActive => previousBonusInfo == null || previousBonusInfo.IsActive;
}
