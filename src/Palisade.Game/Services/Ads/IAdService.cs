namespace Palisade.Game.Services;

/// <summary>The outside service that an ad provider draws its advertisements from.</summary>
public interface IAdService
{
    bool DoNotSell { get; set; }

    void Initialize(string? key, Action initialized);

    IAd CreateAd(AdFormat format, string unitId);
}
