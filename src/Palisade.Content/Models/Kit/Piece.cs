namespace Palisade.Content.Models;

/// <summary>Shapes just added to a builder, to be adjusted in the frame that they were given in.</summary>
public readonly record struct Piece(MeshBuilder Builder, int Start, int End, Matrix4x4 Frame)
{
    /// <summary>Changes a vertex, given its position in the piece's frame.</summary>
    public delegate void VertexEdit(ref Vertex vertex, Vector3 position);

    public Bounds Bounds
    {
        get
        {
            Bounds? bounds = null;
            Edit((ref _, position) => bounds = bounds?.Including(position) ?? new Bounds(position, default));
            return bounds ?? default;
        }
    }

    public Piece Edit(VertexEdit edit)
    {
        Matrix4x4.Invert(Frame, out var toLocal);
        foreach (ref var vertex in Builder.Vertices[Start..End])
        {
            edit(ref vertex, Vector3.Transform(vertex.Position, toLocal));
        }

        return this;
    }

    public Piece Deform(Func<Vector3, Vector3> move)
    {
        var frame = Frame;
        return Edit((ref vertex, position) => vertex.Position = Vector3.Transform(move(position), frame));
    }

    public Piece Move(Vector3 offset) => Deform(position => position + offset);

    /// <summary>About the pivot, or about the piece's own centre.</summary>
    public Piece Rotate(float x, float y, float z, Vector3? pivot = null)
    {
        var center = pivot ?? Bounds.Center;
        var turn = Quaternion.Euler(x, y, z);
        return Deform(position => center + turn * (position - center));
    }

    /// <summary>About the piece's own centre, by positive factors.</summary>
    public Piece Scale(Vector3 factors)
    {
        var center = Bounds.Center;
        return Deform(position => center + (position - center) * factors);
    }

    /// <summary>Narrows the piece towards its top, to these shares of its width (X) and depth (Z).</summary>
    public Piece Taper(float x, float z)
    {
        var bounds = Bounds;
        return Deform(position => bounds.Center + (position - bounds.Center)
            * Vector3.Lerp(Vector3.One, new Vector3(x, 1, z), Scalar.InverseLerp(bounds.Min.Y, bounds.Max.Y, position.Y)));
    }

    /// <summary>Pushes each corner a random way, for rocks, foliage and wrecks. Faces stay joined.</summary>
    public Piece Jitter(float distance)
    {
        var random = Builder.Random;
        Dictionary<Vector3, Vector3> moved = [];
        return Deform(position => moved.TryGetValue(position, out var to) ? to : moved[position] = position + random.InsideSphere * distance);
    }

    /// <summary>Shades the piece as a rounded surface. Sharp edges stay sharp.</summary>
    public Piece Smooth()
    {
        Builder.Smooth(this);
        return this;
    }

    public Piece Recolor(Func<Vector3, Color, Color> color) => Edit((ref vertex, position) => vertex.Color = color(position, vertex.Color));

    /// <summary>Scales the brightness from the piece's bottom to its top.</summary>
    public Piece Gradient(float bottom, float top = 1)
    {
        var bounds = Bounds;
        return Recolor((position, color) => color.Shade(Scalar.Lerp(bottom, top, Scalar.InverseLerp(bounds.Min.Y, bounds.Max.Y, position.Y))));
    }

    /// <summary>Darkens what is within a height of Y = 0, where little light gets.</summary>
    public Piece Grounded(float height = 1.5f, float darkest = 0.68f) =>
        Recolor((position, color) => color.Shade(Scalar.Lerp(darkest, 1, position.Y / height)));

    /// <summary>Makes the piece bend: it follows one bone at one point, another at a second, and both in between.</summary>
    public Piece Skin(int fromBone, Vector3 from, int toBone, Vector3 to) => Edit((ref vertex, position) =>
    {
        vertex.Bone0 = (byte)fromBone;
        vertex.Bone1 = (byte)toBone;
        vertex.BoneBlend = Scalar.SmoothStep(0, 1, Vector3.Dot(position - from, to - from) / Vector3.DistanceSquared(from, to));
    });
}
