namespace Palisade.Game.Economy;

/// <summary>A store item that is upgraded by being replaced with another.</summary>
public interface IUpgradeableInfo
{
    /// <summary>The next level, or none at the last.</summary>
    StoreInfo? UpgradeableForm { get; }
}
