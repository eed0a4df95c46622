namespace Palisade.Game.Core;

/// <summary>How far a manager has come in its start-up.</summary>
public enum ManagerStatus
{
    NOT_INIT,
    LOADING,
    STARTED,
}
