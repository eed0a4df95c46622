/*
 * Sets a line's text and colour, then on activation triggers FADEOUT at once and FADEIN after
 * m_FadeInterval real seconds.
 */
namespace Palisade.Game.UI;

/// <summary>One notification line. It only triggers its animator; the animation shows it and takes it away.</summary>
public sealed class UIInformationText : Component
{
    public float m_FadeInterval = 0.5f;
    public required Color m_PositiveColor;
    public required Color m_NegativeColor;
    public required Label m_Text;
    public required Animator m_Animator;

    private Routine? m_FadeRoutine;

    public void SetInfo(string text, bool isPositive)
    {
        m_Text.Text = text;
        m_Text.Color = isPositive ? m_PositiveColor : m_NegativeColor;
    }

    public void Deactivate() => Entity.SetActive(false);

    protected override void OnEnable()
    {
        // A pooled line can be enabled again, and a routine left from its earlier showing would
        // trigger FADEIN too soon. The field is null the first time.
        StopRoutine(m_FadeRoutine);
        m_FadeRoutine = StartRoutine(Fade());
    }

    private IEnumerator<Wait> Fade()
    {
        m_Animator.SetTrigger(UIAnimationParameters.FADEOUT);
        yield return Wait.RealSeconds(m_FadeInterval);
        m_Animator.SetTrigger(UIAnimationParameters.FADEIN);
    }
}
