namespace Palisade.Game.Core;

/// <summary>The life cycle of a game manager, driven by <see cref="Managers"/> and the data manager.</summary>
public interface IGameManager
{
    IEnumerator<Wait> Init();

    /// <summary>A copy of the manager's save record, or null when it keeps none.</summary>
    object? GetData();

    /// <summary>Restores the manager from its save record; null stands for a fresh game.</summary>
    IEnumerator<Wait> UpdateData(object? data);

    bool IsReady();

    ManagerStatus GetStatus();
}
