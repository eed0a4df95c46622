/*
 * Gives windows their visibility and the setup of their content, leaving Open and Close to
 * subclasses. Init must run before Refresh has anything to do, as it fills the component list that
 * Refresh walks. Show and Hide touch only the Group, so a hidden window stays active.
 */
namespace Palisade.Game.UI;

/// <summary>One window of a screen, shown and hidden through the Group on its object.</summary>
public abstract class UIWindowBase : Component
{
    public string m_WindowSignature = "";

    protected readonly List<IUIWindowComponent> m_WindowComponents = [];

    public string WindowSignature => m_WindowSignature;

    protected Group m_CanvasGroup => field ??= Entity.Require<Group>();

    public virtual void Hide() => m_CanvasGroup.SetShown(false);

    public virtual IEnumerator<Wait> Init()
    {
        // Cleared so that a second Init does not list components twice.
        m_WindowComponents.Clear();
        // The copy lets a component's Init add or remove children without disturbing this loop.
        foreach (Transform child in Transform.Children.ToArray())
        {
            if (child.Entity.Get<IUIWindowComponent>() is { } component)
            {
                m_WindowComponents.Add(component);
                // Components are set up one after another, in child order.
                yield return Wait.For(component.Init());
            }
        }
    }

    public virtual void Refresh()
    {
        foreach (IUIWindowComponent component in m_WindowComponents)
        {
            component.Refresh();
        }
    }

    public abstract void Open();

    public abstract void Close();

    public void Show() => m_CanvasGroup.SetShown(true);

    /// <summary>
    /// Deactivates the whole object, which Show alone does not undo.
    /// </summary>
    public void WindowClosed() => Entity.SetActive(false);
}
