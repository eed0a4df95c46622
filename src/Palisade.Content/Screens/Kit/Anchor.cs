namespace Palisade.Content.Screens;

/// <summary>A corner, the middle of an edge, or the centre of a parent.</summary>
public enum Anchor
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}
