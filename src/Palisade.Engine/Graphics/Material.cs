namespace Palisade.Engine.Graphics;

/// <summary>How a mesh is drawn. Most meshes carry their whole look in their vertices and use <see cref="Default"/>.</summary>
public sealed class Material
{
    /// <summary>Lit, opaque and white. It is shared by everything: tint the renderer rather than changing it.</summary>
    public static Material Default { get; } = new();

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>A second picture laid over <see cref="Texture"/> by its alpha, such as a reticle over a scope's view.</summary>
    public Texture? Overlay { get; set; }

    public Blend Blend { get; init; }

    /// <summary>Shows its colours exactly, with no light or shadow.</summary>
    public bool Unlit { get; init; }

    public bool DoubleSided { get; init; }

    public bool Fog { get; init; } = true;

    /// <summary>Draws a level surface as rippling water that mirrors the sky; the vertex colours are its depths.</summary>
    public bool Water { get; init; }

    /// <summary>Off draws it over whatever stands in front of it.</summary>
    public bool DepthTest { get; init; } = true;
}
