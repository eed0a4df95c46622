namespace Palisade.Game.Core;

/// <summary>A stick that stays in its corner.</summary>
public sealed class FixedJoystick : Joystick;
