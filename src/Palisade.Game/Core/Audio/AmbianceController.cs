namespace Palisade.Game.Core;

/// <summary>Plays random ambient clips during a run; they swell when a wave starts and die away when it is cleared.</summary>
public sealed class AmbianceController : SoundController
{
    protected override bool CanPlay => !Managers.MissionManager.IsPaused;

    protected override SoundClip NextClip => m_PlayList.RandomElementFromArray();

    protected override void PlayNewClip(SoundClip clip) => m_AudioSource.PlayOnce(clip);

    protected override void OnCreate() =>
        EventManager.AddListener<bool>(UIEvents.UI_TOGGLE_AMBIANCE, isOn => m_MaxVolume = isOn ? 1 : 0);

    protected override void OnStart()
    {
        base.OnStart();
        EventManager.AddListener<int>(MissionEvents.START_NEW_WAVE, _ => FadeInOut(false));
        EventManager.AddListener<int>(MissionEvents.WAVE_CLEARED, _ => FadeInOut(true));
    }
}
