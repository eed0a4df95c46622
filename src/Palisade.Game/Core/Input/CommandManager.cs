/*
 * Listens to the button events and keeps, for each action, whether it is held. TriggerInput
 * records presses and releases, and raises clicks at once; OnUpdate then raises each held action
 * every frame until its release. Init has to run first, since it adds the listeners.
 */
namespace Palisade.Game.Core;

/// <summary>Turns the input buttons' presses into commands: a held one is raised every frame, a click once.</summary>
public sealed class CommandManager : ManagerBase, IGameManager
{
    /// <summary>
    /// Keyed by the action that is raised, which arrives with the event and need not be the name of
    /// the button event.
    /// </summary>
    private readonly OrderedDictionary<string, bool> m_InputStatus = [];

    public IEnumerator<Wait> Init()
    {
        m_Status = ManagerStatus.LOADING;
        foreach (var button in typeof(InputButtonEvents).GetConstantValues<string>())
        {
            // A game reset starts every manager again; a second listener would undo each click on aim.
            EventManager.RemoveListener<string, ButtonTriggerType>(button, TriggerInput);
            EventManager.AddListener<string, ButtonTriggerType>(button, TriggerInput);
        }

        foreach (var command in typeof(InputEvents).GetConstantValues<string>())
        {
            // Starts each command as not held, so a press from before a reset does not go on
            // firing.
            m_InputStatus[command] = false;
        }

        yield return Wait.Frame;
        LogUtils.Log("Command Manager Started");
        m_Status = ManagerStatus.STARTED;
    }

    public object? GetData() => throw new NotImplementedException();

    public IEnumerator<Wait> UpdateData(object? data) => throw new NotImplementedException();

    public void TriggerInput(string action, ButtonTriggerType trigger)
    {
        // COUNT matches neither branch and is ignored.
        if (trigger is ButtonTriggerType.DOWN or ButtonTriggerType.UP)
        {
            m_InputStatus[action] = trigger == ButtonTriggerType.DOWN;
        }
        else if (trigger == ButtonTriggerType.CLICK)
        {
            EventManager.NotifyEvent(action);
        }
    }

    protected override void OnUpdate()
    {
        // The pause is checked before each command, because a listener of an earlier one may have
        // paused the game. Walking by index also lets a listener add an action, which would make a
        // foreach throw.
        for (var i = 0; i < m_InputStatus.Count && !Managers.MissionManager.IsPaused; i++)
        {
            var (command, held) = m_InputStatus.GetAt(i);
            if (held)
            {
                EventManager.NotifyEvent(command);
            }
        }
    }
}
