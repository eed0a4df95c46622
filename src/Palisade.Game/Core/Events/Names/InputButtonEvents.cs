namespace Palisade.Game.Core;

/// <summary>Presses of the on-screen buttons (action, trigger type). Paired by position with <see cref="InputEvents"/>.</summary>
public static class InputButtonEvents
{
    public const string FIRE_COMMAND_BUTTON = "FIRE_COMMAND";
    public const string AIM_COMMAND_BUTTON = "AIM_COMMAND";
    public const string RELOAD_COMMAND_BUTTON = "RELOAD_COMMAND";
}
