namespace Palisade.Game.Core;

/// <summary>A playlist player with random gaps between its clips and linear fades. It plays on its own object's source.</summary>
public abstract class SoundController : Component
{
    public SoundClip[] m_PlayList = [];
    public float m_AdditionalWaitBetweenClipsMin;
    public float m_AdditionalWaitBetweenClipsMax;
    public float m_MinVolume;
    public float m_MaxVolume = 1;
    public float m_FadeInTime = 3;
    public float m_FadeOutTime = 3;

    private Routine? m_FadeRoutine;

    // Asked after every clip, all through a stage, so the condition is made once.
    private Func<bool>? m_HasFallenSilent;

    protected SoundSource m_AudioSource => field ??= Entity.Require<SoundSource>();

    protected abstract bool CanPlay { get; }

    protected abstract SoundClip NextClip { get; }

    private float RandomGap => Rng.Range(m_AdditionalWaitBetweenClipsMin, m_AdditionalWaitBetweenClipsMax);

    public virtual void UpdatePlaylist(SoundClip[] list) => m_PlayList = list;

    /// <summary>Fades down to silence when true, and up from silence when false.</summary>
    public void FadeInOut(bool down)
    {
        StopRoutine(m_FadeRoutine);
        m_FadeRoutine = StartRoutine(down ? FadeRoutine(-1, m_FadeInTime) : FadeRoutine(1, m_FadeOutTime));
    }

    public void Stop() => StopAllRoutines();

    public void Restart() => StartRoutine(PlaySoundRoutine(RandomGap));

    protected abstract void PlayNewClip(SoundClip clip);

    protected override void OnStart() => Restart();

    protected virtual IEnumerator<Wait> PlaySoundRoutine(float waitForReady)
    {
        while (true)
        {
            if (CanPlay && !m_AudioSource.IsPlaying && m_PlayList.Length > 0)
            {
                // Clips play in real time: waiting out their length in game time would leave a silence after every pause.
                PlayNewClip(NextClip);
                yield return Wait.Until(m_HasFallenSilent ??= HasFallenSilent);
                yield return Wait.RealSeconds(RandomGap);
            }
            else
            {
                yield return Wait.RealSeconds(waitForReady);
            }
        }
    }

    private bool HasFallenSilent() => !m_AudioSource.IsPlaying;

    private IEnumerator<Wait> FadeRoutine(int direction, float duration)
    {
        float level = direction > 0 ? 0 : 1;
        while (level is >= 0 and <= 1)
        {
            yield return Wait.EndOfFrame;
            level += direction * Clock.Delta / duration;

            // The maximum is read each frame, so that a switch turned off during the fade takes effect.
            m_AudioSource.Volume = Math.Clamp(level * m_MaxVolume, Math.Min(m_MinVolume, m_MaxVolume), m_MaxVolume);
        }
    }
}
