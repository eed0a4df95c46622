namespace Palisade.Engine.Navigation;

/// <summary>Questions about where one can walk.</summary>
public static class NavMap
{
    public const float DefaultRadius = 0.5f;

    /// <summary>How far from walkable ground a path's ends may lie and still get a path.</summary>
    private const float SnapDistance = 6;

    /// <summary>How much farther than its own radius an agent steps off the grid to reach a spot beside a wall.</summary>
    private const float LastStep = 0.75f;

    /// <summary>
    /// Replaces the list's content with a path's corners, both ends included, and says whether it gets there. If not, the
    /// corners lead as near as possible; from outside all areas there are none.
    /// </summary>
    public static bool TryFindPath(Vector3 from, Vector3 to, List<Vector3> corners, float radius = DefaultRadius)
    {
        corners.Clear();
        NavGrid.Refresh();
        if (NavGrid.NearestFitting(from, SnapDistance, radius) is not { } start)
        {
            return false;
        }

        corners.Add(from);
        if (start != NavCell.At(from))
        {
            corners.Add(start.Center);
        }

        NavCell goal = NavGrid.NearestFitting(to, SnapDistance, radius) ?? NavCell.At(to);
        bool arrives = PathSearch.Find(start, goal, radius, corners) && Vector3.Distance(goal.Center, to.Flat) <= radius + LastStep;
        if (arrives)
        {
            corners[^1] = to;
        }

        float ground = NavGrid.TileOf(start).GroundHeight;
        for (int i = 0; i < corners.Count; i++)
        {
            corners[i] = corners[i].WithY(ground);
        }

        return arrives;
    }

    /// <summary>Finds the walkable point nearest to a point, measured along the ground.</summary>
    public static bool Sample(Vector3 point, float maxDistance, out Vector3 nearest, float radius = DefaultRadius)
    {
        NavGrid.Refresh();
        nearest = point;
        if (NavGrid.NearestFitting(point, maxDistance, radius) is not { } cell)
        {
            return false;
        }

        nearest = (cell == NavCell.At(point) ? point : cell.Center).WithY(NavGrid.TileOf(cell).GroundHeight);
        return true;
    }
}
