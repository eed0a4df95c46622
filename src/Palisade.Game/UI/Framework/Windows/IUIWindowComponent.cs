namespace Palisade.Game.UI;

/// <summary>Content of a window that needs setting up. The window finds it among its direct children.</summary>
public interface IUIWindowComponent
{
    void Refresh();

    IEnumerator<Wait> Init();

    void Close();
}
