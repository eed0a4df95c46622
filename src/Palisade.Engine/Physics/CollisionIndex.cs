/*
 * Keeps listed colliders' pieces in a dynamic tree and answers ray and region queries with
 * candidates, not exact hits. Colliders queue themselves when they move or change, and each query
 * first refiles the queue, so many moves between two queries cost one tree update. Members of a
 * group stay out of the tree; their pieces join the candidates when the query touches the group's
 * extent. Queries gather into one shared list, which is filtered into the caller's list and
 * emptied, so they must run one at a time.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Palisade.Engine.Physics;

/// <summary>Finds the pieces near a ray or in a region. Moved colliders are refiled only when somebody asks.</summary>
internal static class CollisionIndex
{
    private static readonly List<Collider> Queued = [];
    private static readonly List<IDynamicTreeProxy> Found = [];
    private static DynamicTree tree = NewTree();

    static CollisionIndex() => World.OnReset(() =>
    {
        tree = NewTree();
        Queued.Clear();
        Groups.Clear();
    });

    public static List<ColliderGroup> Groups { get; } = [];

    public static void Queue(Collider collider)
    {
        if (!collider.IsQueued)
        {
            // The flag keeps a collider from being queued twice without searching the list.
            collider.IsQueued = true;
            Queued.Add(collider);
        }
    }

    public static void Remove(Collider collider, ShapeProxy[] pieces)
    {
        foreach (ShapeProxy piece in pieces)
        {
            if (piece.IsInTree)
            {
                piece.IsInTree = false;
                tree.RemoveProxy(piece);
            }
        }

        // A null extent records that the collider is no longer in the tree.
        NoteFiled(collider, null);
    }

    public static void Refile()
    {
        foreach (Collider collider in Queued)
        {
            collider.IsQueued = false;
            // A collider disabled since it was queued is still in the list; filing it would put
            // its pieces back into the tree.
            if (collider.IsListed)
            {
                File(collider);
            }
        }

        Queued.Clear();
    }

    /// <summary>Fills the list with the pieces that a ray may hit.</summary>
    public static void Along(
        Vector3 origin, Vector3 direction, float maxDistance, int mask, bool hitTriggers, List<ShapeProxy> into)
    {
        Refile();
        // The tree is not told the greatest distance, so callers must still check how far away
        // each hit is.
        tree.Query(Found, origin, (JVector)direction);
        Vector3 reciprocal = Extent.Reciprocal(direction);
        foreach (ColliderGroup group in Groups)
        {
            if (group.Extent.IsCrossed(origin, reciprocal, maxDistance))
            {
                Open(group, mask);
            }
        }

        TakeFound(mask, hitTriggers, into);
    }

    /// <summary>Fills the list with the pieces that may reach into a region.</summary>
    public static void Within(Extent region, int mask, bool hitTriggers, List<ShapeProxy> into)
    {
        Refile();
        tree.Query(Found, new JBoundingBox(region.Min, region.Max));
        foreach (ColliderGroup group in Groups)
        {
            if (group.Extent.Overlaps(region))
            {
                Open(group, mask);
            }
        }

        TakeFound(mask, hitTriggers, into);
    }

    // The tree only answers queries, so it need not keep track of overlapping pairs.
    private static DynamicTree NewTree() => new(static (_, _) => false);

    private static void File(Collider collider)
    {
        // Reading the pieces works out stale shapes first, so the tree sees their new extents.
        foreach (ShapeProxy piece in collider.Pieces)
        {
            if (piece.IsInTree)
            {
                tree.Update(piece);
            }
            else
            {
                piece.IsInTree = true;
                tree.AddProxy(piece, active: false);
            }
        }

        NoteFiled(collider, collider.Extent);
    }

    private static void NoteFiled(Collider collider, Extent? extent)
    {
        // Only fixed, solid scenery concerns the navigation grid, and only if its extent changed.
        // A wall that moves affects both the place it left and the one it now fills, hence two
        // calls.
        if (!collider.IsMobile && !collider.IsTrigger && collider.FiledExtent != extent)
        {
            NavGrid.Forget(collider.FiledExtent);
            NavGrid.Forget(extent);
        }

        collider.FiledExtent = extent;
    }

    private static void Open(ColliderGroup group, int mask)
    {
        foreach (Collider member in group.Members)
        {
            // The mask is checked before the pieces are read, so members on other layers don't
            // have their shapes worked out. Triggers pass here because TakeFound applies the
            // caller's choice.
            if (member.Matches(mask, hitTriggers: true))
            {
                Found.AddRange((ReadOnlySpan<IDynamicTreeProxy>)member.Pieces);
            }
        }
    }

    private static void TakeFound(int mask, bool hitTriggers, List<ShapeProxy> into)
    {
        into.Clear();
        foreach (IDynamicTreeProxy proxy in Found)
        {
            if (proxy is ShapeProxy piece && piece.Collider.Matches(mask, hitTriggers))
            {
                into.Add(piece);
            }
        }

        Found.Clear();
    }
}
