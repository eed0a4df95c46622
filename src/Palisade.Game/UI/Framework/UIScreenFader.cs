namespace Palisade.Game.UI;

/// <summary>Fades the whole screen to black and back, for the stage sequences and boss entrances.</summary>
public sealed class UIScreenFader : Component
{
    public static readonly float FADE_IN_OUT_DURATION = 1f;

    public required Image m_Background;

    public bool IsLoading => m_Background.Entity.IsActiveSelf;

    public void FadeInScreen()
    {
        SetDarkness(0);
        m_Background.Entity.SetActive(true);
        Fade(0, 1);
    }

    public void FadeOutScreen() => Fade(1, 0).OnComplete(() => m_Background.Entity.SetActive(false));

    protected override void OnCreate()
    {
        EventManager.AddListener(LoadingEvents.FADE_IN_SCREEN, FadeInScreen);
        EventManager.AddListener(LoadingEvents.FADE_OUT_SCREEN, FadeOutScreen);
    }

    protected override void OnDestroy()
    {
        EventManager.RemoveListener(LoadingEvents.FADE_IN_SCREEN, FadeInScreen);
        EventManager.RemoveListener(LoadingEvents.FADE_OUT_SCREEN, FadeOutScreen);
    }

    // On real time: a popup that stops the game as the fade ends must not stay hidden behind it.
    private Tween Fade(float from, float to)
    {
        Tween.Kill(this);
        return Tween.Value(this, from, to, FADE_IN_OUT_DURATION, SetDarkness).InRealTime();
    }

    private void SetDarkness(float alpha) => m_Background.Color = Color.Black.WithAlpha(alpha);
}
