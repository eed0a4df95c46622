namespace Palisade.Game.UI;

/// <summary>An on-screen button that speaks to the command manager through one of the <see cref="InputButtonEvents"/>.</summary>
public abstract class UIBaseInputButton(string inputEventCode) : Widget
{
    private const string ACTION_SUFFIX = "_CONCRETE";

    public string InputEventCode { get; private set; } = inputEventCode;
    public string ActionCode { get; private set; } = inputEventCode + ACTION_SUFFIX;

    public void UpdateEventCode(string newEventCode)
    {
        InputEventCode = newEventCode;
        ActionCode = newEventCode + ACTION_SUFFIX;
    }

    protected void Send(ButtonTriggerType trigger) => EventManager.NotifyInputEvent(InputEventCode, ActionCode, trigger);
}
