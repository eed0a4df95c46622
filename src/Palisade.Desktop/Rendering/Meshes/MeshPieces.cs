namespace Palisade.Desktop.Rendering;

/// <summary>Finds the pieces of a merged mesh: the sets of triangles that share corners.</summary>
internal static class MeshPieces
{
    /// <summary>For each triangle, the diagonal of the box round its piece.</summary>
    public static float[] SizesByTriangle(Mesh mesh)
    {
        int[] leaders = Join(mesh);
        var boxes = new Bounds?[leaders.Length];
        for (int vertex = 0; vertex < leaders.Length; vertex++)
        {
            Vector3 position = mesh.PositionAt(vertex);
            ref Bounds? box = ref boxes[Leader(leaders, vertex)];
            box = box?.Including(position) ?? new Bounds(position, Vector3.Zero);
        }

        var sizes = new float[mesh.TriangleCount];
        for (int triangle = 0; triangle < sizes.Length; triangle++)
        {
            sizes[triangle] = boxes[Leader(leaders, mesh.Indices[triangle * 3])].GetValueOrDefault().Size.Length();
        }

        return sizes;
    }

    // Faceted meshes repeat a corner for each face, so corners are matched by position.
    private static int[] Join(Mesh mesh)
    {
        var leaders = new int[mesh.VertexCount];
        var firstAt = new Dictionary<Vector3, int>(leaders.Length / 3);
        for (int vertex = 0; vertex < leaders.Length; vertex++)
        {
            Vector3 position = mesh.PositionAt(vertex);
            leaders[vertex] = firstAt.TryAdd(position, vertex) ? vertex : firstAt[position];
        }

        JoinTriangles(leaders, mesh.Indices);
        return leaders;
    }

    /// <summary>Puts the three corners of each triangle under one leader, on top of what the leaders already join.</summary>
    internal static void JoinTriangles(int[] leaders, ReadOnlySpan<int> indices)
    {
        for (int i = 0; i < indices.Length; i += 3)
        {
            int leader = Leader(leaders, indices[i]);
            leaders[Leader(leaders, indices[i + 1])] = leader;
            leaders[Leader(leaders, indices[i + 2])] = leader;
        }
    }

    /// <summary>The corner that stands for the group holding <paramref name="vertex"/>, shortening the way there.</summary>
    internal static int Leader(int[] leaders, int vertex)
    {
        while (leaders[vertex] != vertex)
        {
            leaders[vertex] = leaders[leaders[vertex]];
            vertex = leaders[vertex];
        }

        return vertex;
    }
}
