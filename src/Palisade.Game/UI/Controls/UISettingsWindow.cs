namespace Palisade.Game.UI;

/// <summary>The settings window. Its controls speak through the event bus, so its own hooks have nothing to do.</summary>
public sealed class UISettingsWindow : UIAnimatedWindow
{
    public void AdjustVolume(float newVolume)
    {
    }

    public void ToggleMusic(bool enable)
    {
    }

    public void ChangeLanguage(string langCode)
    {
    }
}
