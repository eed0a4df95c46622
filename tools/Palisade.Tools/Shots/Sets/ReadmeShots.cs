/*
 * Takes four pictures, each from a game of its own booted at a stage that suits it: the menu, the
 * armory, a fight and a boss. Boot gives them the same money and window size, and OpenFire brings
 * both combat pictures to a comparable moment. None asks Studio.Wants first, so the games are
 * played in full on each run.
 */
namespace Palisade.Tools;

/// <summary>The pictures in docs/screenshots.</summary>
public sealed class ReadmeShots : ShotSet
{
    private const int Rifle = 10;
    private const int MachineGun = 18;

    public override void Take(Studio studio)
    {
        using (var game = Boot(stage: 4))
        {
            game.RunFor(3);
            studio.Save("menu");
        }

        using (var game = Boot(stage: 7))
        {
            game.Tap("Armory");
            game.RunFor(1);
            game.BuyWeapon(Rifle);
            game.RunFor(6);
            studio.Save("armory");
        }

        using (var game = Boot(stage: 4))
        {
            game.StartStage();
            game.Arm(Rifle);
            OpenFire(game, () => game.Enemies, within: 15);
            studio.Save("fight");
        }

        using (var game = Boot(stage: 6))
        {
            game.StartStage();
            game.Arm(MachineGun);
            // Ordinary enemies are killed off until a boss exists, since OpenFire below targets
            // only bosses.
            game.KillUntil(() => game.Boss is not null);
            OpenFire(game, () => game.Enemies.OfType<Boss>(), within: 15);
            studio.Save("boss");
        }
    }

    private static GameDriver Boot(int stage) => GameDriver.Boot(new GameSetup { Stage = stage, Money = 86_420, Width = 1600, Height = 900 });

    /// <summary>Lets the targets come close, and stops in the frame of the third hit.</summary>
    private static void OpenFire(GameDriver game, Func<IEnumerable<Mob>> targets, float within)
    {
        // Near enough means within the radius and also within half of it sideways: for 15, at most
        // 7.5 to the left or right, which keeps the target near the middle of the picture.
        Mob? Near() => targets().FirstOrDefault(enemy => Vector3.Distance(enemy.Transform.Position, game.Ground(0, 0)) < within
            && MathF.Abs(enemy.Transform.Position.X - game.Ground(0, 0).X) < within / 2);

        game.RunUntil(() => Near() is not null);
        // Near is looked up afresh here, with the first target as a fallback; First throws if
        // there are no targets left.
        game.AimAt((Near() ?? targets().First()).ZombieAimCenter);
        var hits = game.Record<Zombie.ZombieHitInfo>(ZombieEvents.ZOMBIE_HIT);
        // The button stays down, so firing goes on until the third hit is recorded.
        InputHost.Press(Key.MouseLeft);
        game.RunUntil(() => hits.Count >= 3);
    }
}
