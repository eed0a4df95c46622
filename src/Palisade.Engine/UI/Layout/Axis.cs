namespace Palisade.Engine.UI;

/// <summary>A direction on a canvas; its value indexes a <see cref="Vector2"/>.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
