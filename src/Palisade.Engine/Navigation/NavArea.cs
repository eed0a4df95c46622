namespace Palisade.Engine.Navigation;

/// <summary>
/// A flat walkable rectangle along the world's axes, centred on its object and at its height. Areas that overlap join up.
/// Every solid collider of the scenery that reaches between knee and head height is an obstacle in it.
/// </summary>
public sealed class NavArea : Component
{
    /// <summary>Along x and z.</summary>
    public required Vector2 Size { get; init; }

    internal Extent Extent { get; private set; }

    protected override void OnEnable()
    {
        Transform.Moved += NavGrid.AreasChanged;
        NavGrid.Areas.Add(this);
        NavGrid.AreasChanged();
    }

    protected override void OnDisable()
    {
        Transform.Moved -= NavGrid.AreasChanged;
        NavGrid.Areas.Remove(this);
        NavGrid.AreasChanged();
    }

    internal void Measure()
    {
        var half = new Vector3(Size.X / 2, 0, Size.Y / 2);
        Extent = new Extent(Transform.Position - half, Transform.Position + half);
    }
}
