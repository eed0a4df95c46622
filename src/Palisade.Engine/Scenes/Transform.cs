namespace Palisade.Engine.Scenes;

/// <summary>An entity's place in the hierarchy and in space. World values are worked out when first asked for.</summary>
public class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion rotation;
    private int version;
    private bool stale = true;

    /// <summary>Raised when the world values go out of date, and then not again until they have been read.</summary>
    internal event Action? Moved;

    public Entity Entity { get; internal set; } = null!;
    public string Name => Entity.Name;
    public Transform? Parent { get; private set; }

    /// <summary>Walk it by index in per-frame code. A destroyed child stays, inactive, until the frame ends.</summary>
    public IReadOnlyList<Transform> Children => children;

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            World.HierarchyVersion++;
        }
    }

    public Vector3 LocalPosition
    {
        get => LocalOrigin + localPosition;
        set => LocalOffset = value - LocalOrigin;
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalEuler
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return rotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales down the hierarchy; exact unless an unevenly scaled parent is also turned.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref localToWorld;
        }
    }

    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>Changes whenever this transform or an ancestor has moved.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return version;
        }
    }

    /// <summary>The point of the parent's space that the position is kept relative to, for transforms that are anchored.</summary>
    protected virtual Vector3 LocalOrigin => Vector3.Zero;

    /// <summary>The position relative to <see cref="LocalOrigin"/>.</summary>
    protected Vector3 LocalOffset
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    private List<Transform> Siblings => Parent?.children ?? Entity.Scene.RootList;

    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent)
        {
            return;
        }

        if (parent?.IsWithin(this) == true)
        {
            throw new InvalidOperationException($"\"{Name}\" cannot be put under itself.");
        }

        var (position, turn, scale) = (Position, Rotation, WorldScale);
        Detach();

        // Let go of, it returns to the scene it was made in, and so outlives the scene of a parent that it had for a while.
        Attach(parent, SceneLoader.All.Contains(Entity.OwnScene) ? Entity.OwnScene : SceneLoader.Current);
        if (keepWorld)
        {
            Position = position;
            Rotation = turn;
            var inherited = parent?.WorldScale ?? Vector3.One;
            LocalScale = Vector3.EqualsAny(inherited, Vector3.Zero) ? localScale : scale / inherited;
        }

        Entity.RefreshActive();
    }

    /// <summary>True for the transform itself and for everything under it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>A child by name, or a descendant by a path of names such as "Arm/Hand". Finds inactive ones too.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (!child.Entity.IsDestroyed && name.SequenceEqual(child.Name))
            {
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
            }
        }

        return null;
    }

    /// <summary>The first descendant of that name, at any depth.</summary>
    public Transform? FindDeep(string name)
    {
        foreach (var child in children)
        {
            if (!child.Entity.IsDestroyed && (child.Name == name ? child : child.FindDeep(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if ((point - Position).Normalized is var direction && direction != Vector3.Zero)
        {
            Rotation = Quaternion.LookRotation(direction, up);
        }
    }

    /// <summary>Turns about the transform's own axes.</summary>
    public void Rotate(Vector3 euler) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(euler));

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        Position = point + turn * (Position - point);
        Rotation = turn * Rotation;
    }

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, LocalToWorld);
    public Vector3 PointToLocal(Vector3 point) => Vector3.Transform(point, WorldToLocal);
    public Vector3 DirectionToWorld(Vector3 direction) => Rotation * direction;
    public Vector3 DirectionToLocal(Vector3 direction) => Quaternion.Conjugate(Rotation) * direction;

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Attach(Transform? parent, Scene scene)
    {
        Parent = parent;
        Entity.OwnScene = scene;
        Siblings.Add(this);
        World.HierarchyVersion++;
        Invalidate();
    }

    internal void Detach()
    {
        Siblings.Remove(this);
        World.HierarchyVersion++;
    }

    /// <summary>Marks the world values of this transform and of all under it as out of date.</summary>
    protected void Invalidate()
    {
        // Whatever is under a stale transform is stale already.
        if (stale)
        {
            return;
        }

        stale = true;
        Moved?.Invoke();
        foreach (var child in children)
        {
            child.Invalidate();
        }
    }

    private void Refresh()
    {
        if (!stale)
        {
            return;
        }

        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = LocalPosition;
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        rotation = Parent is null ? localRotation : Parent.rotation * localRotation;
        version++;
        stale = false;
    }
}
