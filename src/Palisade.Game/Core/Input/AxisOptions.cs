namespace Palisade.Game.Core;

/// <summary>The directions in which a stick can be pushed.</summary>
public enum AxisOptions
{
    Both,
    Horizontal,
    Vertical,
}
