namespace Palisade.Game.Core;

/// <summary>The commands that the player carries out.</summary>
public static class InputEvents
{
    public const string FIRE_COMMAND = "FIRE_COMMAND_CONCRETE";
    public const string AIM_COMMAND = "AIM_COMMAND_CONCRETE";
    public const string RELOAD_COMMAND = "RELOAD_COMMAND_CONCRETE";
}
