namespace Palisade.Game.Services;

/// <summary>A source of advertisements behind <see cref="AdManager"/>. Callers grant their rewards inside the callback.</summary>
public interface AdProvider
{
    void Initialize();

    void ShowBanner();

    void HideBanner();

    void DestroyBanner();

    void ShowInterstitial(Action? callback);

    void ShowRewarded(Action? callback);
}
