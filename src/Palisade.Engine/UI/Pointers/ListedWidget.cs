namespace Palisade.Engine.UI;

/// <summary>A widget whose kind keeps a list of the enabled ones, in the order in which they were enabled.</summary>
public abstract class ListedWidget<T> : Widget
    where T : ListedWidget<T>
{
    static ListedWidget() => World.OnReset(All.Clear);

    protected static List<T> All { get; } = [];

    protected override void OnEnable() => All.Add((T)this);

    protected override void OnDisable() => All.Remove((T)this);
}
