namespace Palisade.Game.UI;

/// <summary>Reddens the screen with a grunt when the base is hit.</summary>
public sealed class BloodOverlay : Component
{
    private const int FULL_HEALTH = 100;

    private static readonly Color invisibleColor = Color.White.WithAlpha(0);

    public required Image bloodOverlayImage;
    public required SoundSource maleAudioSource;
    public required SoundClip[] maleGruntSounds;
    public float maximumAlpha = 0.85f;
    public float fadeDuration = 0.9f;

    private Color visibleColor;

    private Tween? m_Fade;

    public bool IsFading() => bloodOverlayImage.Color.A > 0;

    public void SplashBlood(int health)
    {
        if (health < FULL_HEALTH && !IsFading())
        {
            maleAudioSource.PlayOnce(maleGruntSounds.RandomElementFromArray());
            bloodOverlayImage.Color = visibleColor;
            bloodOverlayImage.Enabled = true;
            // Kept and played again: a crowd at the gate hits the base many times a minute.
            if (m_Fade is null)
            {
                m_Fade = bloodOverlayImage.TweenAlpha(0, fadeDuration).WithEase(Ease.InSine).OnComplete(ResetOverlay);
            }
            else
            {
                m_Fade.Restart(fadeDuration);
            }
        }
        else if (health == FULL_HEALTH)
        {
            ResetOverlay();
        }
    }

    protected override void OnStart()
    {
        visibleColor = Color.White.WithAlpha(maximumAlpha);
        ResetOverlay();

        // Not before: restoring a saved run announces its base health too.
        EventManager.AddListener(SceneEvents.MAIN_SCENE_LOAD_FINISHED, () =>
        {
            EventManager.AddListener(MissionEvents.ABORT_GAME, ResetOverlay);
            EventManager.AddListener<int, int>(MissionEvents.BASE_HEALTH_CHANGE, (health, _) => SplashBlood(health));
        });
    }

    private void ResetOverlay()
    {
        Tween.Kill(bloodOverlayImage);
        bloodOverlayImage.Color = invisibleColor;
        bloodOverlayImage.Enabled = false;
    }
}
