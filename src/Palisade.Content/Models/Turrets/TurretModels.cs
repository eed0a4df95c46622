namespace Palisade.Content.Models;

/// <summary>Puts the turrets' models, icons and missiles in the catalogue.</summary>
public static class TurretModels
{
    public const string MissileKey = "turret/missile";
    public const string SwarmMissileKey = "turret/swarm-missile";

    private const int Levels = 5;
    private const int IconWidth = 512;
    private const int IconHeight = 384;

    private static readonly string[] Families = ["gun", "cannon", "plasma", "rocket"];

    public static void Register()
    {
        foreach (var family in Families)
        {
            foreach (var level in Enumerable.Range(1, Levels))
            {
                Register($"{family}-{level}", () => PlainTurret(level));
            }
        }

        Catalog.Register(MissileKey, () => PlainMissile(1.2f));
        Catalog.Register(SwarmMissileKey, () => PlainMissile(0.7f));
    }

    private static void Register(string id, Func<TurretModel> build)
    {
        var key = TurretModel.KeyOf(id);
        Catalog.Register(key, build);
        Catalog.Register(key, () => Icon(Catalog.Get<TurretModel>(key)));
    }

    private static Sprite Icon(TurretModel model) => Sprite.FromTexture(MeshIcon.Render(
        [(model.Base, Matrix4x4.Identity), (model.Top, Matrix4x4.CreateTranslation(0, model.PivotHeight, 0))],
        IconWidth,
        IconHeight,
        Quaternion.Euler(-16, 0, 0) * Quaternion.Euler(0, 122, 0)));

    private static TurretModel PlainTurret(int level)
    {
        var length = 1.2f + 0.15f * level;
        return new TurretModel
        {
            Base = Build(m => m.Cylinder(Vector3.Zero, new(0, 0.7f, 0), 1, 0x4A5260, endRadius: 0.5f)),
            PivotHeight = 1.3f,
            Mount = Build(m => m.Mirror(() => m.Box(new(0.55f, -0.25f, 0), new(0.16f, 0.9f, 0.6f), 0x39434F, 0.04f))),
            Head = Build(m => m.Box(Vector3.Zero, new(0.9f, 0.6f, 1.3f), 0x6B7A45, 0.1f)),
            Parts = [new(Build(m => m.Pipe(Vector3.Zero, new(0, 0, length), 0.13f, 0.08f, Paint.Metal(0x30343A))), new(0, 0, 0.5f), 0.25f)],
            Muzzles = [new(0, 0, 0.5f + length)],
        };
    }

    private static Mesh PlainMissile(float length) =>
        Build(m => m.Cylinder(new(0, 0, -length / 2), new(0, 0, length / 2), length / 8, 0xD8D4C8, endRadius: length / 20));

    private static Mesh Build(Action<MeshBuilder> shapes)
    {
        var m = new MeshBuilder();
        shapes(m);
        return m.Build();
    }
}
