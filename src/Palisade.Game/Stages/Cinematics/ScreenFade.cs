namespace Palisade.Game.Stages;

/// <summary>The full-screen fade behind which stages are built and bosses are brought in.</summary>
public static class ScreenFade
{
    /// <summary>Starts the fade to black and gives the wait for its end.</summary>
    public static Wait ToBlack() => Fade(LoadingEvents.FADE_IN_SCREEN);

    /// <summary>Starts clearing the screen and gives the wait for its end.</summary>
    public static Wait ToClear() => Fade(LoadingEvents.FADE_OUT_SCREEN);

    private static Wait Fade(string eventName)
    {
        EventManager.NotifyEvent(eventName);
        return Wait.Seconds(UIScreenFader.FADE_IN_OUT_DURATION);
    }
}
