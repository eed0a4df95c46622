/*
 * Registers a model, an icon and a silhouette for each weapon, and a model for each attachment and
 * kind of ammunition. The lists hold the methods that describe the models, and a method's own name
 * gives the key. Register passes factories to the catalogue, and an icon's factory fetches its
 * weapon back from there, merges it into one mesh with Whole and renders that. Belt rounds are
 * fetched by key too, so the ammunition must be registered before a belted weapon is pictured.
 */
namespace Palisade.Content.Models;

/// <summary>Puts the models of weapons, attachments and ammunition in the catalogue, with their icons.</summary>
public static class WeaponModels
{
    private const int IconWidth = 384;
    private const int IconHeight = 160;

    // A model's id is the name of its description in lower case.
    private static readonly Action<GunBuilder>[] Weapons =
    [
        Handguns.Sidekick, Handguns.Marshal, Handguns.Rustler, Handguns.Hornet, Handguns.Goldtooth,
        SubmachineGuns.Wasp, SubmachineGuns.Tinsmith, SubmachineGuns.Courier, SubmachineGuns.Nightjar, SubmachineGuns.Riptide,
        Shotguns.Farmhand, Shotguns.Coachman, Shotguns.Sweeper, Shotguns.Breaker, Shotguns.Cinder,
        AssaultRifles.Militia, AssaultRifles.Warden, AssaultRifles.Bulldog, AssaultRifles.Ironwood, AssaultRifles.Tempest,
        AssaultRifles.Arclight,
        MachineGuns.Skillet, MachineGuns.Harvester, MachineGuns.Bastion, MachineGuns.Whirlwind, MachineGuns.Maelstrom,
        MachineGuns.DoorGun,
        Launchers.Doorknock, Launchers.Carousel, Launchers.Stovepipe, Launchers.Sunburst,
    ];

    // These come with a scope, and are pictured with one.
    private static readonly Action<GunBuilder>[] ScopedWeapons =
        [SniperRifles.Deerstalker, SniperRifles.Longwatch, SniperRifles.Heron, SniperRifles.Verdict, SniperRifles.TowerRifle];

    private static readonly Func<AttachmentModel>[] Fittings =
    [
        Attachments.Reflex, Attachments.Holo, Attachments.Microdot, Attachments.GhostRing, Attachments.VerticalGrip,
        Attachments.StubGrip, Attachments.CombatScope, Attachments.PrismScope, Attachments.HuntingScope, Attachments.LongScope,
    ];

    /// <summary>
    /// Worked out anew on each enumeration, unscoped weapons first. Attachments and ammunition are
    /// not among them.
    /// </summary>
    public static IEnumerable<string> Ids => Weapons.Concat(ScopedWeapons).Select(IdOf);

    public static void Register()
    {
        Array.ForEach(Weapons, describe => Add(describe, isScoped: false));
        Array.ForEach(ScopedWeapons, describe => Add(describe, isScoped: true));
        Array.ForEach(Fittings, build => Catalog.Register(AttachmentModel.KeyOf(IdOf(build)), build));
        Catalog.Register("ammo/belt-case", Ammunition.BeltCase);
        Catalog.Register("ammo/belt-tip", Ammunition.BeltTip);
        Catalog.Register("ammo/launcher-grenade", Ammunition.LauncherGrenade);
        Catalog.Register("ammo/rocket", Ammunition.Rocket);
        Catalog.Register("ammo/plasma", Ammunition.Plasma);
        Catalog.Register("ammo/hand-grenade", Ammunition.HandGrenade);
    }

    /// <summary>A weapon at rest as one mesh, with its belt and perhaps a sight.</summary>
    public static Mesh Whole(WeaponModel model, AttachmentModel? sight = null)
    {
        using var m = new MeshBuilder();
        m.Add(model.Body);
        // Parts are modelled in the gun's space, so at rest they need no move.
        Array.ForEach(model.Parts, part => m.Add(part.Mesh));
        foreach (var position in model.Belt)
        {
            // Case and tip are separate meshes that share one origin, so both take the same move.
            m.Add(Catalog.Get<Mesh>("ammo/belt-case")).Move(position);
            m.Add(Catalog.Get<Mesh>("ammo/belt-tip")).Move(position);
        }

        if (sight != null)
        {
            m.Add(sight.Mesh).Move(model.SightMount);
        }

        return m.Build();
    }

    /// <summary>
    /// Handguns.Sidekick gives "sidekick". The lists must therefore name methods directly, as a
    /// lambda would yield a generated name, and renaming a method changes its key for whoever looks
    /// it up. Two methods of the same name in different classes would share an id.
    /// </summary>
    private static string IdOf(Delegate description) => description.Method.Name.ToLowerInvariant();

    private static void Add(Action<GunBuilder> describe, bool isScoped)
    {
        var key = WeaponModel.KeyOf(IdOf(describe));
        Catalog.Register(key, () => GunBuilder.Build(describe));
        // The same key holds the WeaponModel and its Sprite. The type asked for tells them apart.
        Catalog.Register(key, () => Icon(silhouette: null));
        Catalog.Register(key + "/silhouette", () => Icon(Color.White));

        Sprite Icon(Color? silhouette)
        {
            var mesh = Whole(Catalog.Get<WeaponModel>(key), isScoped ? Attachments.HuntingScope() : null);
            // The barrel runs along +Z, so a quarter turn about Y lays the gun across the wide
            // picture.
            return Sprite.FromTexture(MeshIcon.Render(mesh, IconWidth, IconHeight, Quaternion.Euler(0, 90, 0), silhouette));
        }
    }
}
