namespace Palisade.Game.Economy;

/// <summary>The medkit. It restores the base to full health, whatever its <see cref="healAmount"/>.</summary>
public sealed class MedkitBooster : Booster
{
    public int healAmount;

    public MedkitBooster() => boosterType = BoosterType.MEDKIT;
}
