/*
 * Boots a fresh game for each picture set that was asked for and plays it forward to the moments
 * worth keeping. Take pairs each name with an action, and the actions share four routines for
 * waves, entrances, bonus modes and panels, plus one for turret placement. Each routine owns its
 * game through a using, so nothing it plays carries over into the next one's stage. The game steps
 * the world, while the studio only photographs whatever world is current.
 */
namespace Palisade.Tools;

/// <summary>A wave on its way, both boss entrances and the three bonus modes, as the player sees them.</summary>
public sealed class StageShots : ShotSet
{
    public override void Take(Studio studio)
    {
        (string Name, Action<string> Shoot)[] pictures =
        [
            ("wave", name => Wave(studio, name)),
            ("entrance-jump", name => Entrance(studio, name, stage: 3)),
            ("entrance-walk", name => Entrance(studio, name, stage: 6)),
            ("helicopter", name => Bonus(studio, name, FillableResourceType.HELICOPTER_TICKET, seconds: 14)),
            ("tower", name => Bonus(studio, name, FillableResourceType.SNIPER_TICKET, seconds: 14)),
            ("horde", name => Bonus(studio, name, FillableResourceType.ENDLESS_WAVE_TICKET, seconds: 18)),
            ("horde-placement", name => HordePlacement(studio, name)),
            ("panel", name => Panels(studio, name)),
        ];
        // Wants looks for the requested text anywhere in the name, so "entrance" takes both
        // entrances and "horde" also takes horde-placement. Checking here spares the boot of a
        // game nobody asked for.
        foreach (var (name, shoot) in pictures.Where(picture => studio.Wants(picture.Name)))
        {
            shoot(name);
        }
    }

    private static void Wave(Studio studio, string name)
    {
        using var game = GameDriver.Boot();
        studio.Save($"{name}-map");
        game.StartStage();
        game.RunFor(16);
        studio.Save($"{name}-coming");
        game.RunUntilEvent(MissionEvents.ATTACK_BASE);
        game.RunFor(5);
        // First throws when no enemy is left, so the wave has to outlast these five seconds.
        game.AimAt(game.Enemies.First().ZombieAimCenter);
        studio.Save($"{name}-at-the-stakes");
    }

    private static void Entrance(Studio studio, string name, int stage)
    {
        using var game = GameDriver.BootAtStage(stage);
        game.StartStage();
        game.KillUntil(() => game.Boss is not null);
        game.RunUntilEvent(CinematicEvents.WAVE_ENTRANCE_ANIMATION_STARTED);
        game.RunFor(0.5f);

        using var sheet = studio.Sheet(name, columns: 4);
        // The wait is set up before the loop, and each 0.45 s that passes without the finish adds
        // one frame. An animation of 2 s gives frames near 0.45, 0.9, 1.35 and 1.8 s, one full
        // row.
        var finished = game.Next(CinematicEvents.WAVE_ENTRANCE_ANIMATION_FINISHED);
        float start = Clock.Time;
        while (!game.TryRunUntil(finished, 0.45f))
        {
            sheet.Add($"{Clock.Time - start:0.0} s");
        }

        game.RunFor(8);
        studio.Save($"{name}-then");
    }

    private static void HordePlacement(Studio studio, string name)
    {
        using var game = GameDriver.BootAtStage(7);
        game.StartBonusStage(FillableResourceType.ENDLESS_WAVE_TICKET);
        game.PressWhenReady(Key.Tab);
        game.BuyTurret(0);
        game.RunFor(3);
        studio.Save(name);
        game.PlaceTurret(1);
        game.RunFor(1);
        studio.Save($"{name}-done");
    }

    private static void Panels(Studio studio, string name)
    {
        using var game = GameDriver.BootAtStage(7);
        foreach (var ticket in (FillableResourceType[])[FillableResourceType.HELICOPTER_TICKET, FillableResourceType.SNIPER_TICKET])
        {
            // The enum member's name is both the thing to tap and part of the file name, so
            // renaming a member changes both.
            game.Tap($"{ticket}");
            game.RunFor(1.5f);
            studio.Save($"{name}-{ticket}");
            game.Press(Key.Escape);
            game.RunFor(1.5f);
        }
    }

    private static void Bonus(Studio studio, string name, FillableResourceType ticket, float seconds)
    {
        using var game = GameDriver.BootAtStage(7);
        game.StartBonusStage(ticket);
        game.RunFor(1.5f);
        studio.Save($"{name}-start");
        game.RunFor(seconds);
        // The wait for a kill starts only after the timed run, and two steps later the picture
        // shows its aftermath.
        game.FightUntil(game.Next(ZombieEvents.ZOMBIE_KILLED));
        game.Step(2);
        studio.Save(name);
    }
}
