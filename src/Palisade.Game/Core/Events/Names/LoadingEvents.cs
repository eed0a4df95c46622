/*
 * Separates the loading screen's start, progress and finish from the two fades, so a fade can be
 * asked for without any loading.
 */
namespace Palisade.Game.Core;

/// <summary>The loading screen and the screen fade.</summary>
public static class LoadingEvents
{
    public const string LOADING_STARTED = "LOADING_STARTED";
    public const string LOADING_PROGRESS = "LOADING_PROGRESS";
    public const string LOADING_FINISHED = "LOADING_FINISHED";
    public const string FADE_IN_SCREEN = "FADE_IN_SCREEN";
    public const string FADE_OUT_SCREEN = "FADE_OUT_SCREEN";
}
