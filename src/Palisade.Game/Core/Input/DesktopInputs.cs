namespace Palisade.Game.Core;

/// <summary>A marker without behaviour: mouse and keys reach the game as touches on its controls.</summary>
public sealed class DesktopInputs : Component;
