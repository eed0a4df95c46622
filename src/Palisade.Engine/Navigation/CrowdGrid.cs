namespace Palisade.Engine.Navigation;

/// <summary>
/// The agents of a crowd sorted into square cells by where they stood when the frame's first agent looked, so that each
/// agent looks only at its neighbours: a crowd of any size costs each agent about the same. The cells are wider than any
/// agent's personal space by more than a frame's walk, and every place is read afresh, so no neighbour is missed.
/// </summary>
internal sealed class CrowdGrid
{
    private const int BucketCount = 256;
    private const float Margin = 2;

    private readonly int[] bucketStarts = new int[BucketCount + 1];
    private NavAgent[] sorted = [];
    private int builtFrame = -1;
    private int builtVersion = -1;
    private float cellSize = 1;

    /// <summary>Rises whenever an agent joins or leaves.</summary>
    public int Version { get; set; }

    /// <summary>Gathers the agents that may be within <paramref name="reach"/> of the point, in the crowd's order.</summary>
    public int Near(List<NavAgent> crowd, Vector3 point, float reach, ref NavAgent[] found)
    {
        if (builtFrame != Clock.Frame || builtVersion != Version)
        {
            Build(crowd, reach);
        }

        if (found.Length < crowd.Count)
        {
            // Room for the whole crowd, which fills up early in a fight, rather than for the most neighbours yet seen.
            found = new NavAgent[crowd.Count * 2];
        }

        int count = 0;
        var (x, z) = CellOf(point);
        for (int cx = x - 1; cx <= x + 1; cx++)
        {
            for (int cz = z - 1; cz <= z + 1; cz++)
            {
                int bucket = BucketOf(cx, cz);
                for (int i = bucketStarts[bucket]; i < bucketStarts[bucket + 1]; i++)
                {
                    if (sorted[i].GridCell == (cx, cz))
                    {
                        if (count == found.Length)
                        {
                            Array.Resize(ref found, Math.Max(8, count * 2));
                        }

                        found[count++] = sorted[i];
                    }
                }
            }
        }

        // In the crowd's order, as a walk through the whole crowd would meet them.
        for (int i = 1; i < count; i++)
        {
            var agent = found[i];
            int j = i - 1;
            for (; j >= 0 && found[j].CrowdIndex > agent.CrowdIndex; j--)
            {
                found[j + 1] = found[j];
            }

            found[j + 1] = agent;
        }

        return count;
    }

    private void Build(List<NavAgent> crowd, float reach)
    {
        (builtFrame, builtVersion) = (Clock.Frame, Version);
        float widest = reach;
        foreach (var agent in crowd)
        {
            widest = MathF.Max(widest, agent.PersonalReach);
        }

        cellSize = widest + Margin;
        if (sorted.Length < crowd.Count)
        {
            sorted = new NavAgent[Math.Max(crowd.Count, sorted.Length * 2)];
        }

        Array.Clear(bucketStarts);
        for (int i = 0; i < crowd.Count; i++)
        {
            var agent = crowd[i];
            agent.CrowdIndex = i;
            agent.GridCell = CellOf(agent.Place);
            bucketStarts[BucketOf(agent.GridCell.X, agent.GridCell.Z) + 1]++;
        }

        for (int bucket = 0; bucket < BucketCount; bucket++)
        {
            bucketStarts[bucket + 1] += bucketStarts[bucket];
        }

        // Filled from each bucket's end backwards, so that the crowd's order holds within a bucket.
        Span<int> ends = stackalloc int[BucketCount];
        bucketStarts.AsSpan(1).CopyTo(ends);
        for (int i = crowd.Count - 1; i >= 0; i--)
        {
            var agent = crowd[i];
            sorted[--ends[BucketOf(agent.GridCell.X, agent.GridCell.Z)]] = agent;
        }
    }

    private (int X, int Z) CellOf(Vector3 point) => ((int)MathF.Floor(point.X / cellSize), (int)MathF.Floor(point.Z / cellSize));

    private static int BucketOf(int x, int z) => (int)((uint)(x * 73856093 ^ z * 19349663) % BucketCount);
}
