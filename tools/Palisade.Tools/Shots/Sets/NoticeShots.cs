namespace Palisade.Tools;

/// <summary>A notice and an unlocked trophy over the view from above, where they must keep off the turret slots, at every shape.</summary>
public sealed class NoticeShots : ShotSet
{
    public override void Take(Studio studio)
    {
        foreach (var (name, width, height) in new[] { ("16x9", 1600, 900), ("21x9", 2100, 900), ("16x10", 1440, 900), ("4x3", 1024, 768) })
        {
            if (!studio.Wants(name))
            {
                continue;
            }

            using GameDriver game = GameDriver.Boot(new GameSetup { Width = width, Height = height });
            game.ShowNoticesOverPlacement();
            studio.Save($"placement-{name}");
        }
    }
}
