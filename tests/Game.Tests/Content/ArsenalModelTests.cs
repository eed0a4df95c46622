namespace Palisade.Game.Tests;

/// <summary>What aiming and firing take for granted about the models of weapons and turrets.</summary>
public sealed class ArsenalModelTests
{
    private const float Millimetre = 0.001f;

    public ArsenalModelTests()
    {
        World.Reset(new HostOptions());
    }

    [Fact]
    public void Iron_sights_show_the_target_just_over_the_front_post()
    {
        Assert.All(WeaponInfo.dict.Values.Where(info => !info.isAimDisabled), info =>
        {
            WeaponModel model = WeaponOutfitter.ModelOf(info);
            Mesh gun = WeaponModels.Whole(model);
            Assert.False(Covers(gun, model.RearSight + Vector3.Up * Millimetre), $"{info.weaponName} hides its target");
            Assert.True(Covers(gun, model.RearSight + Vector3.Down * Millimetre), $"{info.weaponName} has no post on its line of sight");
        });
    }

    [Fact]
    public void No_weapon_stands_in_the_way_of_a_sight_that_it_takes()
    {
        foreach (WeaponAttachment sight in WeaponAttachment.dict.Values.Where(attachment => attachment.IsAimReplacer))
        {
            AttachmentModel fitted = WeaponOutfitter.ModelOf(sight);
            WeaponInfo[] takers = [.. WeaponInfo.dict.Values.Where(info => info.supportedAttachmentIDs.Contains(sight.ID))];
            Assert.NotEmpty(takers);
            Assert.All(takers, info =>
            {
                WeaponModel model = WeaponOutfitter.ModelOf(info);
                Vector3 lowInWindow = model.SightMount + fitted.Window + Vector3.Down * fitted.WindowRadius / 2;
                Assert.False(Covers(WeaponModels.Whole(model), lowInWindow), $"{info.weaponName} blocks {sight.Name}");
            });
        }
    }

    [Fact]
    public void Every_weapon_fits_the_view_model_and_fires_from_ahead_of_the_hands()
    {
        Assert.All(WeaponInfo.dict.Values.Select(WeaponOutfitter.ModelOf), model =>
        {
            Assert.InRange(model.Parts.Length, 1, WeaponModel.MaxParts);
            Assert.True(model.Muzzle.Z > (model.Support ?? model.Grip).Center.Z + 0.1f);
        });
    }

    [Fact]
    public void Turrets_grow_with_each_level_and_stay_low_enough_to_see_over()
    {
        foreach (IGrouping<string, string> family in TurretModels.Ids.GroupBy(id => id.Split('-')[0]))
        {
            float lastBulk = 0;
            foreach (string id in family)
            {
                TurretModel model = Catalog.Get<TurretModel>(TurretModel.KeyOf(id));
                Vector3 size = model.Top.Bounds.Size;
                float height = model.PivotHeight + model.Top.Bounds.Max.Y;
                float bulk = size.X * height * size.Z;
                Assert.True(bulk > lastBulk, $"{id} is no bigger than the level before");
                Assert.True(height < 3, $"{id} is {height} high");
                Assert.InRange(model.Parts.Length, 0, TurretModel.MaxParts);
                Assert.NotEmpty(model.Muzzles);
                lastBulk = bulk;
            }
        }
    }

    /// <summary>Whether the line along Z through a point meets the mesh.</summary>
    private static bool Covers(Mesh mesh, Vector3 point) => mesh.Indices.Chunk(3).Any(triangle =>
    {
        Vector2[] corners = Array.ConvertAll(triangle, index => (mesh.Vertices[index].Position - point).XY);
        float[] sides = [.. corners.Select((corner, i) => Vector2.Cross(corner, corners[(i + 1) % 3]))];
        return MathF.Abs(sides.Sum()) > 1e-8f && (sides.All(side => side >= 0) || sides.All(side => side <= 0));
    });
}
