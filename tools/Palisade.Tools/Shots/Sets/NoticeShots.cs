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
            game.StartStage();
            game.PressWhenReady(Key.Tab);
            game.Tap("Deploy");
            game.RunFor(0.5f);
            EventManager.NotifyEvent(UIEvents.UI_SPAWN_NOTIFICATION_TEXT, "You do not have enough money!", false);
            EventManager.NotifyEvent<Achievement>(AchievementEvents.ON_ACHIEVEMENT_UNLOCKED, Managers.AchievementManager.AchievementDict[0]);
            game.RunFor(0.5f);
            studio.Save($"placement-{name}");
        }
    }
}
