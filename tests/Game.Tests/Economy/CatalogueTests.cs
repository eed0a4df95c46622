/*
 * Guards the weapon and turret catalogues. One test rewrites a weapon's numbers case by case and
 * compares the derived damage and display bars; the other checks the shipped data for the IDs,
 * order, unlock texts and upgrade chains it is expected to have. A booted game is needed in both,
 * since the catalogues are read through static dictionaries.
 */
namespace Palisade.Game.Tests;

public class CatalogueTests
{
    [Fact]
    public void Levels_raise_damage_and_its_bar_but_not_the_default_bar()
    {
        using var game = GameDriver.Boot();
        (WeaponClassGroup Group, int Shown, int Level, float Damage, int Represented, int Bar)[] cases =
        [
            (WeaponClassGroup.SMG, 40, 3, 45, 52, 52),
            (WeaponClassGroup.SHOTGUN, 40, 3, 37, 52, 52),
            (WeaponClassGroup.SMG, 5, 1, 38, 6, 6),
            (WeaponClassGroup.SMG, 900, 5, 52, 1000, 100),
            (WeaponClassGroup.SMG, 40, 0, 35, 40, 40),
        ];
        var weapon = WeaponInfo.dict[2];
        // The shown numbers fit a tenth per level: 40 at level 3 gives 52, and 5 at level 1 gives
        // 5.5, shown as 6. At level 5, 900 would give 1350 but stops at 1000, and its bar at 100.
        // The shotgun's real damage grows more slowly, 35 to 37, with the same bar. Ending on
        // level 0 shows that nothing lingers from level 5.
        foreach (var (group, shown, level, damage, represented, bar) in cases)
        {
            (weapon.weaponClassGroup, weapon.damageToRepresent, weapon.initialBulletDamage) = (group, shown, 35);
            weapon.InitDisplayDatas();
            weapon.UpdateAttributes(level);
            Assert.Equal((damage, represented, bar),
                (weapon.bulletDamage, weapon.GetRepresentedDamage(), weapon.DisplayDatas(false)[0].value));
            Assert.Equal(shown, weapon.DefaultDisplayDatas(false)[0].value);
        }
    }

    [Fact]
    public void The_data_keeps_the_promises_that_the_code_relies_on()
    {
        using var game = GameDriver.Boot();
        var forSale = WeaponInfo.GroupedDict[0];
        // Weapon IDs must run from 0 without gaps or repeats, one for each loaded asset.
        Assert.Equal(Enumerable.Range(0, AssetStore.LoadAll<WeaponInfo>("Weapons").Length), WeaponInfo.dict.Keys.Order());
        Assert.Equal(0, forSale[0].ID);
        Assert.True(forSale[1] is
        {
            weaponClassGroup: WeaponClassGroup.HANDGUN, purchaseMethodType: PurchaseMethodType.COINAD,
            weaponFeature: null
        });
        Assert.Equal(WeaponClassGroup.MG, WeaponInfo.dict[UIPacksCanvas.MACHINE_GUN_ID].weaponClassGroup);
        Assert.DoesNotContain(forSale, weapon => weapon.purchaseMethodType == PurchaseMethodType.INAPP);
        // A locked weapon without a feature, or with a null text, counts as an empty reason and
        // fails.
        Assert.All(forSale.Where(weapon => !weapon.IsFeatureUnlocked),
            weapon => Assert.NotEmpty(weapon.weaponFeature?.GetErrorText() ?? ""));

        Assert.Equal([0, 1, 2, 3], TurretInfo.infoData.Select(turret => turret.ID).Order());
        // Below level FIVE, a turret must lead to its own type one level up. A missing target
        // compares as null and fails.
        foreach (var turret in TurretInfo.dict.Values.Where(turret => turret.turretLevel != TurretLevel.FIVE))
        {
            Assert.Equal((turret.turretType, turret.turretLevel + 1),
                (turret.upgradeTargetInfo?.turretType, turret.upgradeTargetInfo?.turretLevel));
        }
    }
}
