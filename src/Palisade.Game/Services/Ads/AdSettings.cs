namespace Palisade.Game.Services;

/// <summary>Which provider serves the full-screen ads, and the keys and unit ids of both.</summary>
public sealed class AdSettings : DataAsset
{
    /// <summary>Interstitial and rewarded ads come from the ad network. The banner always comes from the mediation.</summary>
    public bool useAdNetwork;

    public required string mediationPlatformName;
    public required string mediationKey;
    public required string mediationInterstitialUnit;
    public required string mediationRewardedUnit;
    public required string mediationBannerUnit;
    public required NetworkUnits networkUnits;
    public required NetworkUnits networkTestUnits;

    public sealed class NetworkUnits
    {
        public required string interstitial;
        public required string rewarded;
        public required string backfillRewarded;
    }
}
