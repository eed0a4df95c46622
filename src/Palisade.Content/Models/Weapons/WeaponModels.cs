namespace Palisade.Content.Models;

/// <summary>Puts the models of weapons, attachments and ammunition in the catalogue, with their icons.</summary>
public static class WeaponModels
{
    private const int IconWidth = 384;
    private const int IconHeight = 160;

    private static readonly string[] Handguns = ["sidekick", "marshal", "rustler", "hornet", "goldtooth"];

    private static readonly string[] LongGuns =
    [
        "wasp", "farmhand", "tinsmith", "militia", "deerstalker", "coachman", "courier", "warden", "doorknock", "bulldog",
        "sweeper", "longwatch", "skillet", "harvester", "nightjar", "stovepipe", "ironwood", "riptide", "breaker", "carousel",
        "bastion", "whirlwind", "heron", "tempest", "sunburst", "cinder", "arclight", "verdict", "maelstrom", "doorgun", "towerrifle",
    ];

    private static readonly string[] Sights = ["reflex", "holo", "microdot", "ghostring", "combatscope", "prismscope", "huntingscope", "longscope"];

    public static void Register()
    {
        Array.ForEach(Handguns, id => Add(id, PlainWeapons.Handgun));
        Array.ForEach(LongGuns, id => Add(id, PlainWeapons.Carbine));
        Array.ForEach(Sights, id => Catalog.Register(AttachmentModel.KeyOf(id), PlainWeapons.Sight));
        Catalog.Register(AttachmentModel.KeyOf("verticalgrip"), PlainWeapons.Foregrip);
        Catalog.Register(AttachmentModel.KeyOf("stubgrip"), PlainWeapons.Foregrip);
        Catalog.Register("ammo/belt-case", () => PlainWeapons.Rod(-0.03f, 0.015f, 0.006f, 0.006f, Paint.Metal(0xC79A3B)));
        Catalog.Register("ammo/belt-tip", () => PlainWeapons.Rod(0.015f, 0.035f, 0.004f, 0.001f, Paint.Metal(0xB5623A)));
        Catalog.Register("ammo/launcher-grenade", () => PlainWeapons.Rod(-0.08f, 0.08f, 0.06f, 0.03f, 0x5B6B3A));
        Catalog.Register("ammo/rocket", () => PlainWeapons.Rod(-0.3f, 0.3f, 0.07f, 0.02f, 0x5B6B3A));
        Catalog.Register("ammo/plasma", () => PlainWeapons.Rod(-0.12f, 0.12f, 0.12f, 0.1f, Paint.Light(0xFFB347)));
        Catalog.Register("ammo/hand-grenade", () => PlainWeapons.Rod(-0.1f, 0.1f, 0.08f, 0.06f, 0x4A5A32));
    }

    private static void Add(string id, Func<WeaponModel> build)
    {
        var key = WeaponModel.KeyOf(id);
        Catalog.Register(key, build);
        Catalog.Register(key, () => Icon(key, silhouette: null));
        Catalog.Register(key + "/silhouette", () => Icon(key, Color.White));
    }

    private static Sprite Icon(string key, Color? silhouette)
    {
        var model = Catalog.Get<WeaponModel>(key);
        var whole = new MeshBuilder();
        whole.Add(model.Body);
        Array.ForEach(model.Parts, part => whole.Add(part.Mesh));
        return Sprite.FromTexture(MeshIcon.Render(whole.Build(), IconWidth, IconHeight, Quaternion.Euler(0, 90, 0), silhouette));
    }
}
