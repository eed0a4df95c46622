/*
 * Binds a fixed row of buttons to the actions the caller passes to Init, and lets UpdateStatus
 * change later which of them can be pressed. Enabling and disabling the component triggers the
 * unfolding and folding animations.
 */
namespace Palisade.Game.UI;

/// <summary>A small group of buttons that unfolds beside an object in the scene.</summary>
public sealed class UIObjectActionOptions : Component
{
    public required Button[] m_Options;
    public required Label[] m_OptionTexts;
    public Animator? m_Animator;

    public void Init(Action[] callbacks, string[] texts, bool[] status)
    {
        for (int i = 0; i < m_Options.Length; i++)
        {
            // Buttons without a callback are hidden: with three buttons and two callbacks, index 2
            // goes. Each remaining button also needs an entry in texts and status.
            if (i >= callbacks.Length)
            {
                m_Options[i].Entity.SetActive(false);
                continue;
            }

            m_Options[i].Clicked.Add(callbacks[i]);
            m_Options[i].Interactable = status[i];
            m_OptionTexts[i].Text = texts[i];
        }
    }

    /// <summary>
    /// Must not be given more entries than there are buttons; buttons beyond its length keep their
    /// state.
    /// </summary>
    public void UpdateStatus(bool[] status)
    {
        for (int i = 0; i < status.Length; i++)
        {
            m_Options[i].Interactable = status[i];
        }
    }

    protected override void OnEnable() => m_Animator?.SetTrigger(UIAnimationParameters.EXPAND);

    protected override void OnDisable() => m_Animator?.SetTrigger(UIAnimationParameters.SHRINK);
}
