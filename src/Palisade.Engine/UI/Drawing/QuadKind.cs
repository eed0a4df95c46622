namespace Palisade.Engine.UI;

/// <summary>How a quad's pixels are coloured. Each kind has its own shader, so that large plain areas cost little.</summary>
public enum QuadKind
{
    /// <summary>The vertex colours alone.</summary>
    Flat,

    /// <summary>A rounded box, or a glyph or icon from the <see cref="FieldAtlas"/>.</summary>
    Vector,

    /// <summary>A texture.</summary>
    Picture,
}
