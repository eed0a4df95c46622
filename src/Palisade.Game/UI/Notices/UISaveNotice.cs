namespace Palisade.Game.UI;

/// <summary>
/// A strip over every screen that reports trouble with the save file. It is no popup, because a popup request is dropped
/// while another is open and the tutorial's blocker would cover its button.
/// </summary>
public sealed class UISaveNotice : Component
{
    public required Entity m_Strip;
    public required Label m_Text;
    public float m_StayTime = 12;

    private Routine? m_ShowRoutine;

    public void Show(string textKey) => ShowText(LocalizationManager.GetValue(textKey) ?? "");

    public void ShowText(string text)
    {
        m_Text.Text = text;
        StopRoutine(m_ShowRoutine);
        m_ShowRoutine = StartRoutine(ShowRoutine());
    }

    protected override void OnCreate() => m_Strip.SetActive(false);

    private IEnumerator<Wait> ShowRoutine()
    {
        // Its time starts when somebody is looking: after the loading screen, and with the window in front.
        yield return Wait.Until(() => Managers.GameInit && !App.IsPaused);
        m_Strip.SetActive(true);
        yield return Wait.RealSeconds(m_StayTime);
        m_Strip.SetActive(false);
    }
}
