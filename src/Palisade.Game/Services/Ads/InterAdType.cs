namespace Palisade.Game.Services;

/// <summary>Where an interstitial is shown. No provider tells the placements apart yet.</summary>
public enum InterAdType
{
    c_interstitial_statistics_newgame,
    c_interstitial_finishscene_newgame,
    c_interstitial_mainscene_newgame,
    c_interstitial_mainscene_continuegame,
    c_interstitial_mainscene_restartlevel,
}
