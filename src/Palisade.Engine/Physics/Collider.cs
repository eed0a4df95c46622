namespace Palisade.Engine.Physics;

/// <summary>A shape that rays, overlaps and bodies can hit. It follows its transform and takes its object's layer.</summary>
public abstract class Collider : Component
{
    private ShapeProxy[] pieces = [];
    private Extent extent;
    private long shapedVersion = -1;
    private ColliderGroup? group;

    // A pooled body's colliders go off at every death and on at every spawn; one delegate serves every subscription.
    private Action? moved;

    /// <summary>
    /// A trigger stops nothing, and tells the <see cref="ITriggerListener"/> on its object who enters and leaves.
    /// </summary>
    public bool IsTrigger { get; set; }

    /// <summary>The body on this object or above it, if any.</summary>
    public RigidBody? Body { get; private set; }

    public Bounds Bounds => new((Extent.Min + Extent.Max) / 2, Extent.Max - Extent.Min);

    /// <summary>Carried by a body or an agent, rather than part of the scenery.</summary>
    internal bool IsMobile { get; private set; }

    internal bool IsQueued { get; set; }

    /// <summary>Where the search tree has this collider, if it has it.</summary>
    internal Extent? FiledExtent { get; set; }

    internal bool IsListed { get; private set; }

    internal Extent Extent
    {
        get
        {
            Refresh();
            return extent;
        }
    }

    internal ShapeProxy[] Pieces
    {
        get
        {
            Refresh();
            return pieces;
        }
    }

    private protected virtual int PieceCount => 1;

    /// <summary>The nearest point of the shape; a point inside is its own.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        Vector3 closest = point;
        float least = float.MaxValue;
        foreach (ShapeProxy piece in Pieces)
        {
            float distance = MathF.Max(0, piece.Shape.Distance(point, out Vector3 normal));
            if (distance < least)
            {
                least = distance;
                closest = point - normal * distance;
            }
        }

        return closest;
    }

    internal bool Matches(int mask, bool hitTriggers) => (mask & (1 << Entity.Layer)) != 0 && (hitTriggers || !IsTrigger);

    protected override void OnEnable()
    {
        Body = GetInParent<RigidBody>();
        group = Transform.Parent?.Entity.GetInParent<ColliderGroup>();
        IsMobile = Body is not null || group is not null || GetInParent<NavAgent>() is not null;
        if (IsMobile)
        {
            // A pooled body's pieces are made when it is, at start-up, rather than by the first ray through it in a fight.
            MakePieces();
        }

        Body?.Colliders.Add(this);
        if (group is not null)
        {
            group.Members.Add(this);
            return;
        }

        IsListed = true;
        Transform.Moved += moved ??= OnMoved;
        CollisionIndex.Queue(this);
        TriggerWatch.Add(this);
    }

    protected override void OnDisable()
    {
        Body?.Colliders.Remove(this);
        group?.Members.Remove(this);
        if (IsListed)
        {
            IsListed = false;
            Transform.Moved -= moved;
            CollisionIndex.Remove(this, pieces);
            TriggerWatch.Remove(this);
        }
    }

    private protected abstract ConvexShape Shape(int piece);

    /// <summary>Stores a new dimension and has the shape worked out again.</summary>
    private protected void Reshape<T>(ref T dimension, T value)
    {
        dimension = value;
        shapedVersion = -1;
        OnMoved();
    }

    private void OnMoved()
    {
        if (IsListed)
        {
            CollisionIndex.Queue(this);
        }
    }

    private void Refresh()
    {
        if (shapedVersion == Transform.Version)
        {
            return;
        }

        MakePieces();
        for (int i = 0; i < pieces.Length; i++)
        {
            pieces[i].Shape = Shape(i);
            extent = i == 0 ? pieces[i].Shape.Extent : extent.Including(pieces[i].Shape.Extent);
        }

        shapedVersion = Transform.Version;
    }

    private void MakePieces()
    {
        if (pieces.Length != PieceCount)
        {
            pieces = new ShapeProxy[PieceCount];
            for (int i = 0; i < pieces.Length; i++)
            {
                pieces[i] = new ShapeProxy(this);
            }
        }
    }
}
