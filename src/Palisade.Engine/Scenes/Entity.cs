/*
 * Ties a name, a layer and an active state to a Transform, which holds the hierarchy, and to a
 * list of components. Switching an entity walks down the tree, queues the affected components in
 * Lifecycle and settles them after the walk. Destruction takes two stages: the subtree is marked
 * and its components ended at once, but the transform stays among its siblings until
 * Lifecycle.EndFrame. Changes of structure or active state raise World.HierarchyVersion.
 */
namespace Palisade.Engine.Scenes;

/// <summary>An object in a scene: a name, a transform and the components that make it something.</summary>
public sealed class Entity
{
    private readonly List<Component> components = [];

    public Entity(string name, Transform? parent = null, Transform? transform = null)
    {
        Name = name;
        Layer = parent?.Entity.Layer ?? 0;
        // Copied straight from the parent, with no walk, since a new entity has no components or
        // children to tell.
        IsActive = parent?.Entity.IsActive ?? true;
        Transform = transform ?? new Transform();
        // Must come before Attach, which writes Entity.OwnScene and, without a parent, reads
        // Entity.Scene to find the root list.
        Transform.Entity = this;
        Transform.Attach(parent, SceneLoader.Current);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>An index of <see cref="LayerTable"/>. A new entity takes its parent's.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    /// <summary>
    /// Climbs to the root, so OwnScene counts only while there is no parent; a child reports its
    /// root's scene even if its own differs.
    /// </summary>
    public Scene Scene => Transform.Parent?.Entity.Scene ?? OwnScene;
    public IReadOnlyList<Component> Components => components;

    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Switched on, with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal Scene OwnScene { get; set; } = null!;

    public Entity Child(string name, Vector3 localPosition = default) => new(name, Transform) { Transform = { LocalPosition = localPosition } };

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        World.HierarchyVersion++;
        // Taken before queueing, so that Settle covers this component and not the entries of a
        // settle already in progress. Within World.Build the component stays queued until the
        // outermost build ends.
        int mark = Lifecycle.Mark;
        Lifecycle.Queue(component);
        Lifecycle.Settle(mark);
        return component;
    }

    public void SetActive(bool active)
    {
        if (active != IsActiveSelf && !IsDestroyed)
        {
            // Under an inactive parent this changes only the entity's own switch: IsActive stays
            // false until the parent is switched on and its walk arrives here.
            IsActiveSelf = active;
            RefreshActive();
        }
    }

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Entity.SetLayerRecursively(layer);
        }
    }

    /// <summary>Ends the entity and all under it, at once or after some game seconds.</summary>
    public void Destroy(float delay = 0)
    {
        if (IsDestroyed)
        {
            return;
        }

        if (delay > 0)
        {
            // EndFrame compares the due time with the clock, so the end comes in the first frame
            // to reach it: asked at 10 s with a delay of 0.5, once ExactTime is at least 10.5.
            Lifecycle.DestroyAt(this, Clock.ExactTime + delay);
            return;
        }

        // Has to precede MarkDestroyed, because SetActive ignores an entity already marked as
        // destroyed.
        SetActive(false);
        MarkDestroyed(notify: true);
        // Only the top transform is detached; its descendants stay attached to it.
        Lifecycle.DetachLater(Transform);
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    /// <summary>On this entity or the nearest ancestor that has one.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Transform.Parent?.Entity.GetInParent<T>();

    /// <summary>On this entity or, depth first, under it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        // The starting entity is searched whatever its state; the filter applies only to those
        // under it.
        var found = Get<T>();
        for (int i = 0; found is null && i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].Entity is var child && child.IsSearched(includeInactive))
            {
                found = child.GetInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Descend(includeInactive).SelectMany(entity => entity.components).OfType<T>()];

    /// <summary>This entity and, depth first, those under it.</summary>
    public List<Entity> Descend(bool includeInactive = false)
    {
        List<Entity> found = [];
        Collect(found, includeInactive);
        return found;
    }

    public override string ToString() => Transform.ToString();

    /// <summary>
    /// Tests the entity's own switch, not IsActive, so a search begun below an inactive ancestor
    /// still finds children that are themselves on. MarkDestroyed clears the switch, which keeps
    /// destroyed entities out of both cases.
    /// </summary>
    internal bool IsSearched(bool includeInactive) => includeInactive ? !IsDestroyed : IsActiveSelf;

    internal void Remove(Component component)
    {
        components.Remove(component);
        World.HierarchyVersion++;
    }

    internal void RefreshActive()
    {
        int mark = Lifecycle.Mark;
        // A root counts as having an active parent. Transform.SetParent also comes here, as a new
        // parent can change the outcome.
        Propagate(Transform.Parent?.Entity.IsActive ?? true);
        Lifecycle.Settle(mark);
    }

    internal void MarkDestroyed(bool notify)
    {
        IsDestroyed = true;
        IsActive = IsActiveSelf = false;
        // Loops over a copy, since changing the list during the loop would throw.
        foreach (var component in components.ToArray())
        {
            component.End(notify);
        }

        foreach (var child in Transform.Children.ToArray())
        {
            child.Entity.MarkDestroyed(notify);
        }
    }

    private void Collect(List<Entity> found, bool includeInactive)
    {
        found.Add(this);
        foreach (var child in Transform.Children)
        {
            if (child.Entity.IsSearched(includeInactive))
            {
                child.Entity.Collect(found, includeInactive);
            }
        }
    }

    private void Propagate(bool parentIsActive)
    {
        // Children depend only on this entity's IsActive, so if that stays the same the whole
        // branch below is already right.
        if (IsActive == (parentIsActive && IsActiveSelf))
        {
            return;
        }

        IsActive = !IsActive;
        World.HierarchyVersion++;
        foreach (var component in components)
        {
            if (!IsActive)
            {
                // Routines stop during the walk, before Settle gets to the component.
                component.StopAllRoutines();
            }

            Lifecycle.Queue(component);
        }

        for (int i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Entity.Propagate(IsActive);
        }
    }
}
