namespace Palisade.Game.Core;

/// <summary>The bytes of a save file, or one record in them, are not what the game writes.</summary>
public sealed class SaveFormatException(string message, Exception? cause = null) : Exception(message, cause);
