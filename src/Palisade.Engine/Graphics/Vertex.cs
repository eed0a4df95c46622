namespace Palisade.Engine.Graphics;

/// <summary>One corner of a mesh, with the look of the surface there.</summary>
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector2 Uv;
    public Color Color;

    /// <summary>0 is lit by the scene, 1 shines in its own colour whatever the hour.</summary>
    public float Glow;

    /// <summary>0 is matt, 1 catches the sun and the sky like polished metal.</summary>
    public float Gloss;

    public byte Bone0;
    public byte Bone1;

    /// <summary>The share of <see cref="Bone1"/>; the rest follows <see cref="Bone0"/>.</summary>
    public float BoneBlend;

    public Vertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default)
    {
        Position = position;
        Normal = normal;
        Color = color;
        Uv = uv;
    }
}
