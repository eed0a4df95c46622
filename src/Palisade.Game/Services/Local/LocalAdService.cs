namespace Palisade.Game.Services;

/// <summary>Advertising in local form: cards and a banner of our own. <see cref="LocalService.Fails"/> fails the loads.</summary>
public sealed class LocalAdService : LocalService, IAdService
{
    public required AdCard m_Card;
    public required Entity m_Banner;

    public bool DoNotSell { get; set; }

    /// <summary>Makes loaded ads fail when they are shown.</summary>
    public bool FailsToDisplay { get; set; }

    public void Initialize(string? key, Action initialized) => Later(initialized);

    public IAd CreateAd(AdFormat format, string unitId) => new LocalAd(this, format, unitId);

    protected override void OnCreate() => m_Banner.SetActive(false);
}
