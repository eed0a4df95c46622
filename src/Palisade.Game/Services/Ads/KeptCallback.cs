namespace Palisade.Game.Services;

/// <summary>The action that waits for the current ad. However often the ad reports, it runs at most once.</summary>
internal sealed class KeptCallback
{
    private Action? m_Action;

    public void Keep(Action? action) => m_Action = action;

    public void Run()
    {
        Action? action = m_Action;
        m_Action = null;
        action?.Invoke();
    }
}
