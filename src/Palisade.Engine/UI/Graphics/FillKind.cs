namespace Palisade.Engine.UI;

/// <summary>How an image shows a fraction of itself.</summary>
public enum FillKind
{
    None,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
