namespace Palisade.Game.UI;

/// <summary>A window whose animator shows and hides it. Its object carries an Animator and a SoundSource.</summary>
public class UIAnimatedWindow : UIWindowBase
{
    public SoundClip? m_OpenClip;
    public SoundClip? m_CloseClip;

    protected Animator m_Animator => field ??= Entity.Require<Animator>();

    protected SoundSource m_AudioSource => field ??= Entity.Require<SoundSource>();

    public override void Open() => Play(m_OpenClip, UIAnimationParameters.OPEN_WINDOW);

    public override void Close() => Play(m_CloseClip, UIAnimationParameters.CLOSE_WINDOW);

    private void Play(SoundClip? clip, int trigger)
    {
        if (clip is not null)
        {
            m_AudioSource.PlayOnce(clip);
        }

        m_Animator.SetTrigger(trigger);
    }
}
