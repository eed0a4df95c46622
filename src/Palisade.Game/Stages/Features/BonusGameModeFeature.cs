namespace Palisade.Game.Stages;

/// <summary>Gates a bonus mode, whose name is the last value of the lock text.</summary>
public sealed class BonusGameModeFeature : BaseFeature
{
    public string stageName = "";

    public override void Unlock()
    {
    }

    public override string[] GetReplacementValues() => [.. base.GetReplacementValues(), stageName];
}
