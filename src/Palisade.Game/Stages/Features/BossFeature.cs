namespace Palisade.Game.Stages;

/// <summary>Marks the stage at which a boss is first met.</summary>
public sealed class BossFeature : BaseFeature
{
    public override void Unlock()
    {
    }
}
