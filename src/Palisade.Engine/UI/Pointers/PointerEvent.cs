namespace Palisade.Engine.UI;

/// <summary>A finger or the mouse at the moment of a callback, in screen pixels from the bottom left.</summary>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 Delta, Vector2 PressPosition);
