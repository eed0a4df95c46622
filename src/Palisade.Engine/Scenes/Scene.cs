namespace Palisade.Engine.Scenes;

/// <summary>Entities that are loaded and unloaded together.</summary>
public sealed class Scene(string name)
{
    public string Name => name;
    public IEnumerable<Entity> Roots => RootList.Select(root => root.Entity).Where(entity => !entity.IsDestroyed);

    internal List<Transform> RootList { get; } = [];
}
