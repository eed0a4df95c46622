namespace Palisade.Tools;

/// <summary>Portraits of every weapon, attachment, round and turret, with their triangle counts.</summary>
public sealed class ArsenalShots : ShotSet
{
    private const int WeaponsPerSheet = 12;

    public override void Take(Studio studio)
    {
        PhotoStage stage = studio.NewStage();
        foreach ((int page, string[] ids) in WeaponModels.Ids.Chunk(WeaponsPerSheet).Index())
        {
            using ContactSheet sheet = studio.Sheet($"weapons-{page + 1}", columns: 3, width: 2100);
            foreach (string id in ids)
            {
                Portrait(sheet, stage, id, WeaponModels.Whole(Catalog.Get<WeaponModel>(WeaponModel.KeyOf(id))));
            }
        }
    }

    private static void Portrait(ContactSheet sheet, PhotoStage stage, string name, Mesh mesh) =>
        sheet.Add($"{name} {mesh.Indices.Length / 3}", stage, stage.Show(mesh, Vector3.Up), yaw: -104);
}
