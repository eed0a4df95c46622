namespace Palisade.Engine.Navigation;

/// <summary>A* over the grid, with the result pulled straight between its corners.</summary>
internal static class PathSearch
{
    private const int MaxVisits = 120_000;

    /// <summary>
    /// An enclosure of up to this many cells round a goal is noticed without searching the whole map for a way in.
    /// </summary>
    private const int PocketVisits = 1500;

    /// <summary>Overrating the distance left gives paths a touch longer for a fraction of the work.</summary>
    private const float Haste = 1.25f;

    private static readonly (int X, int Z)[] Steps = [(1, 0), (0, 1), (-1, 0), (0, -1), (1, 1), (-1, 1), (-1, -1), (1, -1)];
    private static readonly PriorityQueue<NavCell, float> Frontier = new();
    private static readonly List<Vector3> Trail = [];
    private static int search;

    /// <summary>
    /// Appends the corners after the start. If the goal is cut off, they lead as near as possible and the answer is false.
    /// </summary>
    public static bool Find(NavCell start, NavCell goal, float radius, List<Vector3> corners)
    {
        if (NavGrid.IsClear(start.Center, goal.Center, radius))
        {
            corners.Add(goal.Center);
            return true;
        }

        NavCell reached = Explore(start, OutsidePocket(goal, start, radius), radius, MaxVisits);
        Trail.Clear();
        for (NavCell cell = reached; cell != start; cell = NoteOf(cell).From)
        {
            Trail.Add(cell.Center);
        }

        Vector3 corner = start.Center;
        for (int i = Trail.Count - 1; i > 0; i--)
        {
            if (!NavGrid.IsClear(corner, Trail[i - 1], radius))
            {
                corners.Add(corner = Trail[i]);
            }
        }

        corners.Add(reached.Center);
        return reached == goal;
    }

    private static ref Note NoteOf(NavCell cell) => ref NavGrid.TileOf(cell).Notes[NavTile.IndexOf(cell)];

    private static float Distance(NavCell from, NavCell to) => new Vector2(to.X - from.X, to.Z - from.Z).Length();

    /// <summary>The goal itself or, if it is walled in, the first free cell on the way from it to the start.</summary>
    private static NavCell OutsidePocket(NavCell goal, NavCell start, float radius)
    {
        if (Explore(goal, start, radius, PocketVisits) == start || Frontier.Count > 0)
        {
            return goal;
        }

        for (float step = 0, steps = Distance(goal, start); step < steps; step++)
        {
            NavCell cell = NavCell.At(Vector3.Lerp(goal.Center, start.Center, step / steps));
            if (NavGrid.Fits(cell, radius) && NoteOf(cell).Search != search)
            {
                return cell;
            }
        }

        return start;
    }

    private static NavCell Explore(NavCell start, NavCell goal, float radius, int maxVisits)
    {
        search++;
        Frontier.Clear();
        Frontier.Enqueue(start, 0);
        NoteOf(start) = new Note(search, 0, start, IsDone: false);
        NavCell nearest = start;
        for (int visits = 0; visits < maxVisits && nearest != goal && Frontier.TryDequeue(out NavCell cell, out _); visits++)
        {
            ref Note note = ref NoteOf(cell);
            if (!note.IsDone)
            {
                note.IsDone = true;
                nearest = Distance(cell, goal) < Distance(nearest, goal) ? cell : nearest;
                OfferNeighbours(cell, note.Cost, goal, radius);
            }
        }

        return nearest;
    }

    private static void OfferNeighbours(NavCell cell, float costSoFar, NavCell goal, float radius)
    {
        foreach ((int x, int z) in Steps)
        {
            var next = new NavCell(cell.X + x, cell.Z + z);
            if (!NavGrid.Fits(next, radius))
            {
                continue;
            }

            float cost = costSoFar + Distance(cell, next);
            ref Note note = ref NoteOf(next);
            if (note.Search != search || (!note.IsDone && cost < note.Cost))
            {
                note = new Note(search, cost, cell, IsDone: false);
                Frontier.Enqueue(next, cost + Distance(next, goal) * Haste);
            }
        }
    }

    /// <summary>What one search knows about a cell; notes of earlier searches count as blank.</summary>
    internal record struct Note(int Search, float Cost, NavCell From, bool IsDone);
}
