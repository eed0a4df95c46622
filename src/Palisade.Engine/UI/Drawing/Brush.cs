namespace Palisade.Engine.UI;

/// <summary>How a quad is coloured. Texture coordinates and the vertical gradient run over <see cref="Area"/>.</summary>
internal record struct Brush(QuadKind Kind, Rect Area, Rect Uv, Color Top, Color Bottom)
{
    public Texture? Texture { get; init; }

    public Color BorderColor { get; init; }

    public Vector4 Shape { get; init; }

    public bool IsField { get; init; }

    public float Blur { get; init; }
}
