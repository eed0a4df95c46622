namespace Palisade.Engine.UI;

/// <summary>
/// Moves a passing element, such as a notice, to the first of its places where it covers nothing that the player must read or
/// press (<see cref="ReadableAreas"/>), and keeps it there while that stays so. Its extent is that of its shown children.
/// </summary>
public sealed class StaysClear : Component
{
    private readonly List<Rect> areas = [];
    private Vector2? home;

    /// <summary>Offsets from the authored place, in interface units, tried in order after the authored place itself.</summary>
    public Vector2[] Places { get; init; } = [];

    protected override void OnLateUpdate()
    {
        var layout = Entity.Layout;
        home ??= layout.AnchoredPosition;
        if (!layout.IsShown || Extent(layout) is not { IsEmpty: false } shown)
        {
            return;
        }

        ReadableAreas.CollectInFrame(areas, Transform);
        var scale = Canvas.ScreenScale;
        var offset = layout.AnchoredPosition - home.Value;
        if (ReadableAreas.Covered(shown, areas) == 0)
        {
            return;
        }

        var atHome = shown.Move(-offset * scale);
        var screen = Rect.FromCorners(Vector2.Zero, Screen.Size);
        var (best, least) = (Vector2.Zero, ReadableAreas.Covered(atHome, areas));
        for (var i = 0; i < Places.Length && least > 0; i++)
        {
            var place = atHome.Move(Places[i] * scale);
            var covered = ReadableAreas.Covered(place, areas);
            if (screen.Encloses(place) && covered < least)
            {
                (best, least) = (Places[i], covered);
            }
        }

        layout.AnchoredPosition = home.Value + best;
    }

    private static Rect Extent(LayoutRect layout)
    {
        Rect extent = default;
        var children = layout.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is LayoutRect { IsShown: true } child)
            {
                var area = child.ScreenRect;
                extent = extent.IsEmpty ? area : Rect.FromCorners(Vector2.Min(extent.Min, area.Min), Vector2.Max(extent.Max, area.Max));
            }
        }

        return extent.IsEmpty && children.Count == 0 ? layout.ScreenRect : extent;
    }
}
