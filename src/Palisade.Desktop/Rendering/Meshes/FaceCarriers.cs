namespace Palisade.Desktop.Rendering;

/// <summary>
/// Picks for every face of a <see cref="FacetedSkin"/> a corner that carries it and that no other face needs, and puts
/// that corner last in each of the face's triangles. A face whose triangles share no corner is carried triangle by
/// triangle; one that finds no free corner gets a copy of one.
/// </summary>
internal sealed class FaceCarriers
{
    private readonly SharedCorners corners;
    private readonly int[] indices;
    private readonly List<(int Face, int[] Candidates, List<int> Triangles)> units = [];
    private int[] owners = [];
    private int[] chosen = [];
    private int[] seen = [];
    private int stamp;

    /// <param name="corners">The shared corners.</param>
    /// <param name="faceOf">The face of each of the mesh's own vertices.</param>
    /// <param name="original">The mesh's own indices.</param>
    /// <param name="shared">The same triangles over the shared corners; reordered and, for copies, renumbered here.</param>
    public FaceCarriers(SharedCorners corners, int[] faceOf, int[] original, int[] shared)
    {
        this.corners = corners;
        indices = shared;
        var trianglesOf = new Dictionary<int, List<int>>();
        for (int triangle = 0; triangle < original.Length / 3; triangle++)
        {
            int face = faceOf[original[triangle * 3]];
            if (!trianglesOf.TryGetValue(face, out List<int>? triangles))
            {
                triangles = trianglesOf[face] = [];
            }

            triangles.Add(triangle);
        }

        foreach ((int face, List<int> triangles) in trianglesOf)
        {
            int[] common = CommonCorners(triangles);
            if (common.Length > 0)
            {
                units.Add((face, common, triangles));
                continue;
            }

            foreach (int triangle in triangles)
            {
                units.Add((face, [.. new HashSet<int>(indices.AsSpan(triangle * 3, 3).ToArray())], [triangle]));
            }
        }
    }

    public void Assign()
    {
        owners = new int[corners.Count];
        seen = new int[corners.Count];
        chosen = new int[units.Count];
        Array.Fill(owners, -1);
        Array.Fill(chosen, -1);
        for (int unit = 0; unit < units.Count; unit++)
        {
            foreach (int corner in units[unit].Candidates)
            {
                if (owners[corner] < 0)
                {
                    (owners[corner], chosen[unit]) = (unit, corner);
                    break;
                }
            }
        }

        for (int unit = 0; unit < units.Count; unit++)
        {
            if (chosen[unit] < 0)
            {
                stamp++;
                if (!Augment(unit))
                {
                    chosen[unit] = CopyFor(unit);
                }
            }
        }

        for (int unit = 0; unit < units.Count; unit++)
        {
            corners.Carry(chosen[unit], units[unit].Face);
            foreach (int triangle in units[unit].Triangles)
            {
                PutLast(triangle, chosen[unit]);
            }
        }
    }

    private int[] CommonCorners(List<int> triangles)
    {
        var common = new List<int>(indices.AsSpan(triangles[0] * 3, 3).ToArray());
        foreach (int triangle in triangles)
        {
            common.RemoveAll(corner => indices.AsSpan(triangle * 3, 3).IndexOf(corner) < 0);
        }

        return [.. new HashSet<int>(common)];
    }

    /// <summary>Takes a corner for the unit, moving the faces that hold the corners it could use to others where they can.</summary>
    private bool Augment(int unit)
    {
        foreach (int corner in units[unit].Candidates)
        {
            if (seen[corner] == stamp)
            {
                continue;
            }

            seen[corner] = stamp;
            if (owners[corner] < 0 || Augment(owners[corner]))
            {
                (owners[corner], chosen[unit]) = (unit, corner);
                return true;
            }
        }

        return false;
    }

    private int CopyFor(int unit)
    {
        int original = units[unit].Candidates[0];
        int copy = corners.Copy(original);
        foreach (int triangle in units[unit].Triangles)
        {
            for (int i = triangle * 3; i < triangle * 3 + 3; i++)
            {
                indices[i] = indices[i] == original ? copy : indices[i];
            }
        }

        return copy;
    }

    /// <summary>Turns the triangle round, which keeps its facing, until the corner is its last.</summary>
    private void PutLast(int triangle, int corner)
    {
        Span<int> corners = indices.AsSpan(triangle * 3, 3);
        while (corners[2] != corner)
        {
            (corners[0], corners[1], corners[2]) = (corners[2], corners[0], corners[1]);
        }
    }
}
