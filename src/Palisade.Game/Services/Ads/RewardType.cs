namespace Palisade.Game.Services;

/// <summary>What a rewarded ad is shown for. No provider tells the placements apart yet.</summary>
public enum RewardType
{
    Hint,
    Show,
    SecondChance,
}
