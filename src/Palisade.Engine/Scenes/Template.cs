namespace Palisade.Engine.Scenes;

/// <summary>A recipe for an object. The function builds one copy and gives back its root entity or a component within it.</summary>
public sealed class Template<T>(Func<T> build) where T : class
{
    /// <summary>The copy keeps the local place that the recipe gave it.</summary>
    public T Instantiate(Transform? parent = null) => Make(parent, _ => { });

    public T Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) => Make(parent, root =>
    {
        root.Position = position;
        root.Rotation = rotation;
    });

    /// <summary>The copy's components are not created until it is first switched on.</summary>
    public T InstantiateInactive(Transform? parent = null) => Make(parent, root => root.Entity.SetActive(false));

    private T Make(Transform? parent, Action<Transform> place) => World.Build(() =>
    {
        var copy = build();
        var root = (copy as Entity)?.Transform ?? (copy as Component)?.Transform ?? copy as Transform
            ?? throw new InvalidOperationException($"A template cannot make a {typeof(T).Name}.");
        while (root.Parent is not null)
        {
            root = root.Parent;
        }

        root.SetParent(parent, keepWorld: false);
        place(root);
        return copy;
    });
}
