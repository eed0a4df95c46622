/*
 * Photographs the weapon, attachment, ammunition and turret models on one shared stage and
 * captions each picture with a triangle count. Take walks through the groups in turn, and each
 * group fills its own contact sheets. Weapons and fittings go through Portrait, which leaves the
 * view to the sheet and gives it only an angle. Turrets are framed by hand instead, since they
 * must share one scale.
 */
namespace Palisade.Tools;

/// <summary>Portraits of every weapon, attachment, round and turret, with their triangle counts.</summary>
public sealed class ArsenalShots : ShotSet
{
    private const int WeaponsPerSheet = 12;
    private const int SheetWidth = 2100;
    /// <summary>
    /// The angle that Portrait uses when a caller gives none.
    /// </summary>
    private const float LeftFlank = -104;

    public override void Take(Studio studio)
    {
        PhotoStage stage = studio.NewStage();
        // Pages are counted from 0 but named from 1. With 25 weapons there would be sheets of 12,
        // 12 and 1, the full ones having four rows of three.
        foreach ((int page, string[] ids) in WeaponModels.Ids.Chunk(WeaponsPerSheet).Index())
        {
            using ContactSheet sheet = studio.Sheet($"weapons-{page + 1}", columns: 3, SheetWidth);
            foreach (string id in ids)
            {
                Portrait(sheet, stage, id, WeaponModels.Whole(Catalog.Get<WeaponModel>(WeaponModel.KeyOf(id))));
            }
        }

        Fittings(studio, stage);
        Fitted(studio, stage);
        Turrets(studio, stage, "turrets-front", yaw: -52);
        Turrets(studio, stage, "turrets-back", yaw: -140);
    }

    private static void Fittings(Studio studio, PhotoStage stage)
    {
        using ContactSheet sheet = studio.Sheet("fittings", columns: 5, SheetWidth);
        foreach (string key in Catalog.Keys<AttachmentModel>())
        {
            Portrait(sheet, stage, key, Catalog.Get<AttachmentModel>(key).Mesh, yaw: -125);
        }

        // The mesh catalog is filtered by the part of the key before the first slash, so a key
        // such as "ammo/x" is taken and one with another first part is not.
        foreach (string key in Catalog.Keys<Mesh>().Where(key => key.Split('/')[0] is "ammo" or "turret"))
        {
            Portrait(sheet, stage, key, Catalog.Get<Mesh>(key));
        }
    }

    /// <summary>Every weapon that takes a grip, with one and with a sight.</summary>
    private static void Fitted(Studio studio, PhotoStage stage)
    {
        using ContactSheet sheet = studio.Sheet("fitted", columns: 3, SheetWidth);
        foreach (WeaponInfo info in WeaponInfo.dict.Values)
        {
            // The order is that of the attachment dictionary, not of the weapon's own list, and it
            // decides which grip and sight are shown below.
            WeaponAttachment[] taken = [.. WeaponAttachment.dict.Values.Where(one => info.supportedAttachmentIDs.Contains(one.ID))];
            // An attachment that does not replace the aim counts as a grip. Weapons without one
            // are left out of the sheet.
            if (taken.FirstOrDefault(attachment => !attachment.IsAimReplacer) is { } grip)
            {
                WeaponModel model = WeaponOutfitter.ModelOf(info);
                var m = new MeshBuilder();
                // A weapon that takes a grip must take a sight too, because Last throws when
                // nothing matches.
                m.Add(WeaponModels.Whole(model, WeaponOutfitter.ModelOf(taken.Last(attachment => attachment.IsAimReplacer))));
                // The grip is modelled around its own origin and has to be moved to the weapon's
                // mount before the two become one mesh.
                m.Add(WeaponOutfitter.ModelOf(grip).Mesh).Move(model.GripMount);
                Portrait(sheet, stage, info.weaponName, m.Build());
            }
        }
    }

    /// <summary>All from one distance, so that their growth shows.</summary>
    private static void Turrets(Studio studio, PhotoStage stage, string name, float yaw)
    {
        using ContactSheet sheet = studio.Sheet(name, columns: 5, SheetWidth);
        // Framed once, before the loop: framing each turret to its own size would make them all
        // look equally big.
        stage.Frame(new Bounds(new Vector3(0, 1.45f, 0.5f), new Vector3(1, 2.7f, 2)), yaw, pitch: 18);
        foreach (string id in TurretModels.Ids)
        {
            TurretModel model = Catalog.Get<TurretModel>(TurretModel.KeyOf(id));
            Entity stand = stage.Show(model.Base);
            Entity top = stage.Show(model.Top, Vector3.Up * model.PivotHeight);
            // Three indices make a triangle, and the base and the top are counted together.
            sheet.Add($"{id} {(model.Base.Indices.Length + model.Top.Indices.Length) / 3}");
            // Both parts must go before the next turret is shown, or they would stand in its
            // picture.
            stand.Destroy();
            top.Destroy();
        }
    }

    /// <summary>
    /// The indices are divided by three for the caption, and the mesh is shown one unit above the
    /// stage's origin.
    /// </summary>
    private static void Portrait(ContactSheet sheet, PhotoStage stage, string name, Mesh mesh, float yaw = LeftFlank) =>
        sheet.Add($"{name} {mesh.Indices.Length / 3}", stage, stage.Show(mesh, Vector3.Up), yaw);
}
