/*
 * Turns a table of build methods into catalogue entries. Register walks the table and, for each
 * turret, registers one factory for the model and one for its icon, then adds the two loose
 * missiles. The icon's factory fetches the finished model from the catalogue instead of building a
 * second one. Ids derives its names from the same table, so the two stay in step.
 */
namespace Palisade.Content.Models;

/// <summary>Puts the turrets' models, icons and missiles in the catalogue.</summary>
public static class TurretModels
{
    public const string MissileKey = "turret/missile";
    public const string SwarmMissileKey = "turret/swarm-missile";

    private const int IconWidth = 384;

    // The armory shows the first level of each family across its page.
    private const int ShowcaseWidth = 880;

    /// <summary>
    /// A method's place in its array is its level: the first "gun" is "gun-1". Moving an entry
    /// changes its id, its size and its stand.
    /// </summary>
    private static readonly (string Name, Action<TurretBuilder>[] Levels)[] Families =
    [
        ("gun", [GunTurrets.Watchdog, GunTurrets.TwinWatchdog, GunTurrets.Chatterbox, GunTurrets.Buzzsaw, GunTurrets.Hailstorm]),
        ("cannon", [CannonTurrets.Thumper, CannonTurrets.Mastiff, CannonTurrets.TwinAnvil, CannonTurrets.Siegebreaker,
            CannonTurrets.Railspike]),
        ("plasma", [PlasmaTurrets.Sparkplug, PlasmaTurrets.ArcCaster, PlasmaTurrets.EmberLance, PlasmaTurrets.Nightshade,
            PlasmaTurrets.Sunhammer]),
        ("rocket", [RocketTurrets.Firecracker, RocketTurrets.TwinJavelin, RocketTurrets.Harpy, RocketTurrets.Locust,
            RocketTurrets.Armageddon]),
    ];

    public static IEnumerable<string> Ids => Families.SelectMany(family => family.Levels.Select((_, i) => $"{family.Name}-{i + 1}"));

    public static void Register()
    {
        foreach (var (name, levels) in Families)
        {
            foreach (var (index, describe) in levels.Index())
            {
                var level = index + 1;
                var key = TurretModel.KeyOf($"{name}-{level}");
                // Both factories share a key and differ in what they return, a TurretModel or a
                // Sprite. The variables they capture are declared inside the loop, so each factory
                // keeps its own level and method.
                Catalog.Register(key, () => TurretBuilder.Build(level, describe));
                Catalog.Register(key, () => Icon(Catalog.Get<TurretModel>(key), level == 1 ? ShowcaseWidth : IconWidth));
            }
        }

        Catalog.Register(MissileKey, RocketTurrets.Missile);
        Catalog.Register(SwarmMissileKey, RocketTurrets.SwarmMissile);
    }

    /// <summary>
    /// Top has its origin at the pivot, so it is raised by PivotHeight to sit on the base. The
    /// height is three quarters of the width: 384 gives 288.
    /// </summary>
    private static Sprite Icon(TurretModel model, int width) => Sprite.FromTexture(MeshIcon.Render(
        [(model.Base, Matrix4x4.Identity), (model.Top, Matrix4x4.CreateTranslation(0, model.PivotHeight, 0))],
        width,
        width * 3 / 4,
        Quaternion.Euler(-16, 0, 0) * Quaternion.Euler(0, 122, 0)));
}
