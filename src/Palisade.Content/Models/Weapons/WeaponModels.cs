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
        SniperRifles.Deerstalker, SniperRifles.Longwatch, SniperRifles.Heron, SniperRifles.Verdict, SniperRifles.TowerRifle,
        MachineGuns.Skillet, MachineGuns.Harvester, MachineGuns.Bastion, MachineGuns.Whirlwind, MachineGuns.Maelstrom,
        MachineGuns.DoorGun,
        Launchers.Doorknock, Launchers.Carousel, Launchers.Stovepipe, Launchers.Sunburst,
    ];

    private static readonly Func<AttachmentModel>[] Fittings =
    [
        Attachments.Reflex, Attachments.Holo, Attachments.Microdot, Attachments.GhostRing, Attachments.VerticalGrip,
        Attachments.StubGrip, Attachments.CombatScope, Attachments.PrismScope, Attachments.HuntingScope, Attachments.LongScope,
    ];

    public static IEnumerable<string> Ids => Weapons.Select(IdOf);

    public static void Register()
    {
        foreach (var describe in Weapons)
        {
            var key = WeaponModel.KeyOf(IdOf(describe));
            Catalog.Register(key, () => GunBuilder.Build(describe));
            Catalog.Register(key, () => Icon(key, silhouette: null));
            Catalog.Register(key + "/silhouette", () => Icon(key, Color.White));
        }

        Array.ForEach(Fittings, build => Catalog.Register(AttachmentModel.KeyOf(IdOf(build)), build));
        Catalog.Register("ammo/belt-case", Ammunition.BeltCase);
        Catalog.Register("ammo/belt-tip", Ammunition.BeltTip);
        Catalog.Register("ammo/launcher-grenade", Ammunition.LauncherGrenade);
        Catalog.Register("ammo/rocket", Ammunition.Rocket);
        Catalog.Register("ammo/plasma", Ammunition.Plasma);
        Catalog.Register("ammo/hand-grenade", Ammunition.HandGrenade);
    }

    /// <summary>A weapon at rest as one mesh, with its belt.</summary>
    public static Mesh Whole(WeaponModel model)
    {
        var m = new MeshBuilder();
        m.Add(model.Body);
        Array.ForEach(model.Parts, part => m.Add(part.Mesh));
        foreach (var position in model.Belt)
        {
            m.Add(Catalog.Get<Mesh>("ammo/belt-case")).Move(position);
            m.Add(Catalog.Get<Mesh>("ammo/belt-tip")).Move(position);
        }

        return m.Build();
    }

    private static string IdOf(Delegate description) => description.Method.Name.ToLowerInvariant();

    private static Sprite Icon(string key, Color? silhouette) => Sprite.FromTexture(
        MeshIcon.Render(Whole(Catalog.Get<WeaponModel>(key)), IconWidth, IconHeight, Quaternion.Euler(0, 90, 0), silhouette));
}
