namespace Palisade.Engine.Graphics;

/// <summary>Draws meshes into a texture without a graphics device, fitted to its size: the icons of things.</summary>
public static class MeshIcon
{
    private const int LargeIconPixels = 256 * 128;
    private const float Margin = 0.04f;
    private const int BandRows = 40;

    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.4f, 0.75f, -0.55f));

    /// <param name="rotation">Turns the mesh before it is seen along +Z; a yaw of 90 makes its forward point right.</param>
    /// <param name="silhouette">A flat colour in place of the lit surface.</param>
    public static Texture Render(Mesh mesh, int width, int height, Quaternion rotation, Color? silhouette = null) =>
        Render([(mesh, Matrix4x4.Identity)], width, height, rotation, silhouette);

    /// <summary>The same for several meshes, each with its place in the whole.</summary>
    public static Texture Render(
        IEnumerable<(Mesh Mesh, Matrix4x4 Placement)> parts, int width, int height, Quaternion rotation, Color? silhouette = null)
    {
        // Off the collected heap, as are the samples and the picture below: each icon left about a megabyte of them to sweep.
        using var kept = new ScratchList<(Vector3 Position, Vector3 Color)>();
        kept.SetCount(parts.Sum(part => part.Mesh.Indices.Length));
        Span<(Vector3 Position, Vector3 Color)> corners = kept.Span;
        int count = 0;
        foreach ((Mesh mesh, Matrix4x4 placement) in parts)
        {
            Matrix4x4 toView = placement * Matrix4x4.CreateFromQuaternion(rotation);
            foreach (int index in mesh.Indices)
            {
                Vertex vertex = mesh.VertexAt(index);
                Vector3 color = silhouette?.ToVector3() ?? Light(vertex, toView);
                corners[count++] = (Vector3.Transform(vertex.Position, toView), color);
            }
        }

        int samples = width * height > LargeIconPixels ? 2 : 3;
        Fit(corners, new Vector2(width, height) * samples);

        // Empty pixels take the mean colour, or filtering would draw a black fringe round the icon.
        Vector3 total = Vector3.Zero;
        foreach (var corner in corners)
        {
            total += corner.Color;
        }

        Vector3 empty = total / Math.Max(1, corners.Length);

        // Band by band, since all the samples of a large icon at once would take tens of megabytes for a moment.
        using var picture = Scratch<byte>.Zeroed(width * height * 4);
        int bandRows = Math.Min(height, BandRows);
        using var raster = new Raster(width * samples, bandRows * samples);
        for (int row = 0; row < height; row += bandRows)
        {
            raster.StartBand(row * samples);
            for (int i = 0; i < corners.Length; i += 3)
            {
                raster.Fill(corners[i], corners[i + 1], corners[i + 2]);
            }

            raster.ShrinkInto(picture.Span, width, samples, empty);
        }

        var icon = Texture.Packed(width, height, picture.Span);
        icon.Mipmaps = true;
        return icon;
    }

    private static Vector3 Light(Vertex vertex, Matrix4x4 toView)
    {
        Vector3 normal = Vector3.TransformNormal(vertex.Normal, toView).Normalized;
        float facing = MathF.Max(0, Vector3.Dot(normal, ToLight));
        float rim = MathF.Pow(1 - MathF.Abs(normal.Z), 2) * MathF.Max(0, normal.Y);

        // The added sheen keeps black steel readable on a dark panel.
        float sheen = 0.05f + 0.16f * rim + (0.05f + 0.2f * vertex.Gloss) * facing * facing;
        Vector3 color = vertex.Color.ToVector3();
        return Vector3.Lerp(color * (0.68f + 0.6f * facing) + new Vector3(sheen), color, Scalar.Clamp01(vertex.Glow));
    }

    private static void Fit(Span<(Vector3 Position, Vector3 Color)> corners, Vector2 size)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach ((Vector3 position, _) in corners)
        {
            min = Vector3.Min(min, position);
            max = Vector3.Max(max, position);
        }

        Vector2 room = size * (1 - 2 * Margin) / Vector2.Max((max - min).XY, new Vector2(1e-6f));
        float scale = MathF.Min(room.X, room.Y);
        for (int i = 0; i < corners.Length; i++)
        {
            corners[i] = ((corners[i].Position - (min + max) / 2) * scale + new Vector3(size / 2, 0), corners[i].Color);
        }
    }
}
