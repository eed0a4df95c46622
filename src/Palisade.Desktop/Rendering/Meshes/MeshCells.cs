namespace Palisade.Desktop.Rendering;

/// <summary>
/// Reorders a large mesh's triangles by the square of ground they stand on and, within it, from the largest connected
/// piece to the smallest. A view then draws the near cells first, and of a far cell only the pieces it can make out.
/// </summary>
public sealed class MeshCells
{
    private const float SmallestCell = 16;
    private const int MostCellsAcross = 20;

    private readonly List<(Bounds Bounds, int First, int Count)> cells = [];
    private readonly float[] pieceSizes;
    private readonly IndexRun[] runs;
    private readonly float[] distances;

    /// <param name="mesh">The mesh to split.</param>
    /// <param name="indices">Its indices in the new order, to which the runs refer.</param>
    public MeshCells(Mesh mesh, out int[] indices)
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
        for (int i = 0; i < order.Length; i++)
        {
            Array.Copy(mesh.Indices, order[i].Triangle * 3, indices, i * 3, 3);
            pieceSizes[i] = -order[i].Smallness;
            Bounds bounds = BoundsOf(mesh, order[i].Triangle);
            if (i == 0 || order[i].Cell != order[i - 1].Cell)
            {
                cells.Add((bounds, i, 0));
            }

            cells[^1] = (cells[^1].Bounds.Including(bounds), cells[^1].First, cells[^1].Count + 1);
        }

        runs = new IndexRun[cells.Count];
        distances = new float[cells.Count];
    }

    /// <summary>The runs of indices that a view needs, nearest first. They are valid until the next call.</summary>
    public ReadOnlySpan<IndexRun> Select(in Matrix4x4 model, in Viewpoint viewpoint)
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
                runs[found++] = new IndexRun(first * 3, shown * 3);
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

    private static Bounds BoundsOf(Mesh mesh, int triangle)
    {
        Vector3 a = mesh.Vertices[mesh.Indices[triangle * 3]].Position;
        Vector3 b = mesh.Vertices[mesh.Indices[triangle * 3 + 1]].Position;
        Vector3 c = mesh.Vertices[mesh.Indices[triangle * 3 + 2]].Position;
        return Bounds.FromCorners(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
    }
}
