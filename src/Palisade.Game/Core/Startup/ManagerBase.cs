namespace Palisade.Game.Core;

/// <summary>The start-up status that every game manager keeps.</summary>
public abstract class ManagerBase : Component
{
    protected ManagerStatus m_Status = ManagerStatus.NOT_INIT;

    public bool IsReady() => m_Status == ManagerStatus.STARTED;

    public ManagerStatus GetStatus() => m_Status;
}
