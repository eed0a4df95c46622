namespace Palisade.Tools;

/// <summary>The loading screen, the menu, the screens of a run and every popup, at 16:9 and at 4:3.</summary>
public sealed class ScreenShots : ShotSet
{
    public override void Take(Studio studio)
    {
        foreach (var (layout, width, height) in new[] { ("phone", 1600, 900), ("tablet", 1024, 768) })
        {
            ScreenTour.Walk(width, height, name => studio.Save($"{layout}-{name}"));
        }
    }
}
