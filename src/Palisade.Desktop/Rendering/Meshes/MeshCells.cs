namespace Palisade.Desktop.Rendering;

/// <summary>
/// Reorders a large mesh's triangles by the square of ground they stand on and, within it, from the largest connected
/// piece to the smallest. A view then draws the near cells first, of a far cell only the pieces it can make out,
/// and no triangle that faces away or lies wholly outside a view in perspective: a software driver would light its
/// corners before finding that out.
/// </summary>
public sealed class MeshCells
{
    private const float SmallestCell = 16;
    private const int MostCellsAcross = 20;

    private static int[] selected = [];

    private readonly List<(Bounds Bounds, int First, int Count)> cells = [];
    private readonly float[] pieceSizes;
    private readonly int[] indices;
    private readonly Vector4[] planes;
    private readonly Vector4[] spheres;
    private readonly (int First, int Count)[] runs;
    private readonly float[] distances;

    public MeshCells(Mesh mesh)
    {
        float[] sizes = MeshPieces.SizesByTriangle(mesh);
        float cellSize = MathF.Max(SmallestCell, MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Z) / MostCellsAcross);
        var order = new (int Cell, float Smallness, int Triangle)[mesh.TriangleCount];
        for (int triangle = 0; triangle < order.Length; triangle++)
        {
            Vector3 square = (BoundsOf(mesh, triangle).Center - mesh.Bounds.Min) / cellSize;
            order[triangle] = ((int)square.Z * (MostCellsAcross + 1) + (int)square.X, -sizes[triangle], triangle);
        }

        Array.Sort(order);
        indices = new int[mesh.Indices.Length];
        pieceSizes = new float[order.Length];
        planes = new Vector4[order.Length];
        spheres = new Vector4[order.Length];
        for (int i = 0; i < order.Length; i++)
        {
            Array.Copy(mesh.Indices, order[i].Triangle * 3, indices, i * 3, 3);
            pieceSizes[i] = -order[i].Smallness;
            planes[i] = PlaneOf(mesh, order[i].Triangle);
            Bounds bounds = BoundsOf(mesh, order[i].Triangle);
            spheres[i] = new Vector4(bounds.Center, bounds.Size.Length() / 2);
            if (i == 0 || order[i].Cell != order[i - 1].Cell)
            {
                cells.Add((bounds, i, 0));
            }

            cells[^1] = (cells[^1].Bounds.Including(bounds), cells[^1].First, cells[^1].Count + 1);
        }

        runs = new (int, int)[cells.Count];
        distances = new float[cells.Count];
    }

    /// <summary>The triangles that a view needs, nearest first. They are valid until the next call on any mesh.</summary>
    public ReadOnlySpan<int> Select(in Matrix4x4 model, in Viewpoint viewpoint, bool bothSides)
    {
        if (selected.Length < indices.Length)
        {
            selected = new int[indices.Length];
        }

        Matrix4x4.Invert(model, out Matrix4x4 toMesh);
        Vector4 eye = bothSides ? Vector4.Zero : Vector4.Transform(viewpoint.Source, toMesh);

        // The view's sides and near plane in the mesh's own space, scaled so that they give distances there. The far
        // plane is left to the fog. Only a view in perspective is trimmed so: the sun's parallel view draws into an
        // inset part of its map, and what the driver draws beyond that part still counts at the map's edge.
        var columns = Matrix4x4.Transpose(model * viewpoint.ViewProjection);
        bool trims = viewpoint.PixelAngle > 0;
        Vector4 left = Side(columns.W + columns.X, trims);
        Vector4 right = Side(columns.W - columns.X, trims);
        Vector4 bottom = Side(columns.W + columns.Y, trims);
        Vector4 top = Side(columns.W - columns.Y, trims);
        Vector4 near = Side(columns.W + columns.Z, trims);
        int count = 0;
        foreach ((int first, int length) in FindRuns(model, viewpoint))
        {
            for (int triangle = first; triangle < first + length; triangle++)
            {
                // Writing first and advancing only for a triangle that is kept avoids branches that could not be
                // predicted.
                selected[count] = indices[triangle * 3];
                selected[count + 1] = indices[triangle * 3 + 1];
                selected[count + 2] = indices[triangle * 3 + 2];
                Vector4 sphere = spheres[triangle];
                var center = new Vector4(sphere.X, sphere.Y, sphere.Z, 1);
                float outside = -sphere.W;
                bool kept = (Vector4.Dot(planes[triangle], eye) >= 0)
                    & (Vector4.Dot(left, center) >= outside)
                    & (Vector4.Dot(right, center) >= outside)
                    & (Vector4.Dot(bottom, center) >= outside)
                    & (Vector4.Dot(top, center) >= outside)
                    & (Vector4.Dot(near, center) >= outside);
                count += kept ? 3 : 0;
            }
        }

        return selected.AsSpan(0, count);
    }

    /// <summary>A plane that keeps everything, unless the view is trimmed.</summary>
    private static Vector4 Side(Vector4 plane, bool trims) =>
        trims ? plane / new Vector3(plane.X, plane.Y, plane.Z).Length() : Vector4.UnitW;

    private ReadOnlySpan<(int First, int Count)> FindRuns(in Matrix4x4 model, in Viewpoint viewpoint)
    {
        var frustum = new Frustum(model * viewpoint.ViewProjection);
        float scale = MathF.Max(model.X.Length(), MathF.Max(model.Y.Length(), model.Z.Length()));
        int found = 0;
        foreach ((Bounds bounds, int first, int count) in cells)
        {
            if (!frustum.Touches(bounds))
            {
                continue;
            }

            Bounds world = bounds.Transformed(model);
            float distance = viewpoint.DistanceTo(world);
            int shown = CountLarger(pieceSizes.AsSpan(first, count), viewpoint.SmallestAt(distance) / scale);
            if (shown > 0 && !viewpoint.IsFogged(world, distance))
            {
                distances[found] = distance;
                runs[found++] = (first, shown);
            }
        }

        distances.AsSpan(0, found).Sort(runs.AsSpan(0, found));
        return runs.AsSpan(0, found);
    }

    private static int CountLarger(ReadOnlySpan<float> falling, float size)
    {
        int low = 0;
        int high = falling.Length;
        while (low < high)
        {
            int middle = (low + high) / 2;
            (low, high) = falling[middle] >= size ? (middle + 1, high) : (low, middle);
        }

        return low;
    }

    private static (Vector3 A, Vector3 B, Vector3 C) CornersOf(Mesh mesh, int triangle) => (
        mesh.PositionAt(mesh.Indices[triangle * 3]),
        mesh.PositionAt(mesh.Indices[triangle * 3 + 1]),
        mesh.PositionAt(mesh.Indices[triangle * 3 + 2]));

    private static Vector4 PlaneOf(Mesh mesh, int triangle)
    {
        (Vector3 a, Vector3 b, Vector3 c) = CornersOf(mesh, triangle);
        Vector3 normal = Vector3.Cross(b - a, c - a);
        return new Vector4(normal, -Vector3.Dot(normal, a));
    }

    private static Bounds BoundsOf(Mesh mesh, int triangle)
    {
        (Vector3 a, Vector3 b, Vector3 c) = CornersOf(mesh, triangle);
        return Bounds.FromCorners(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
    }
}
