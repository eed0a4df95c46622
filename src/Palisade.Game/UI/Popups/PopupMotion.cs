namespace Palisade.Game.UI;

/// <summary>How popups and pre-start panels come and go. It runs on real time, and each move replaces the one under way.</summary>
public static class PopupMotion
{
    private const float OPENING_SCALE = 0.5f;
    private const float CLOSED_SCALE = 0.75f;

    public static void PopIn(this Transform popup, Vector3 fullScale, bool animated)
    {
        Tween.Kill(popup);
        popup.LocalScale = animated ? fullScale * OPENING_SCALE : fullScale;
        if (animated)
        {
            popup.TweenScale(fullScale, UIPopupBase.OPEN_ANIMATION_DURATION).WithEase(Ease.OutBack).InRealTime();
        }
    }

    public static void PopOut(this Transform popup, Vector3 fullScale, bool animated, Action onGone)
    {
        Tween.Kill(popup);
        if (!animated)
        {
            onGone();
            return;
        }

        popup.TweenScale(fullScale * CLOSED_SCALE, UIPopupBase.CLOSE_ANIMATION_DURATION)
            .WithEase(Ease.InBack)
            .InRealTime()
            .OnComplete(onGone);
    }
}
