namespace Palisade.Game.UI;

/// <summary>A button that shows either a text in the game's font or only a picture.</summary>
public class UIButtonBase : Component
{
    public Image? m_ButtonBackground;
    public bool m_IsTextBased;
    public Label? m_ButtonText;
    public Action? m_AdditionalAction;
    public Action? m_PreTransitionAction;

    public void DisableButton() => Entity.Require<Button>().Enabled = false;

    public void EnableButton() => Entity.Require<Button>().Enabled = true;

    protected override void OnStart()
    {
        if (m_IsTextBased)
        {
            m_ButtonText?.Font = Managers.UIManager.defaultGameFont;
        }
        else
        {
            m_ButtonText?.Entity.SetActive(false);
        }
    }
}
