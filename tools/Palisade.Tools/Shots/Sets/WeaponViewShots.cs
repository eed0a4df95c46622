/*
 * Arms one player on a shooting range with each weapon and attachment in turn, and photographs the
 * results on contact sheets. The same game and dummies serve all the sheets, so each loadout is
 * armed and aimed afresh. HipAndAimed makes the paired stills, and Motions follows a shot and a
 * reload through time.
 */
namespace Palisade.Tools;

/// <summary>The player's view of every weapon at the hip and aimed, of every attachment, and of a shot and a reload.</summary>
public sealed class WeaponViewShots : ShotSet
{
    /// <summary>
    /// Each weapon fills two cells, so six make three full rows of four.
    /// </summary>
    private const int WeaponsPerSheet = 6;

    public override void Take(Studio studio)
    {
        using GameDriver game = GameDriver.Boot().OpenRange();
        game.Dummy(-6, 22, ZombieType.MODERATE_HELMET);
        game.Dummy(5, 17);
        Vector3 target = game.Dummy(0, 24).ZombieAimCenter;
        foreach (WeaponInfo[] page in WeaponInfo.dict.Values.Chunk(WeaponsPerSheet))
        {
            HipAndAimed(studio, game, target, $"weapons-{page[0].ID:00}", page.Select(info => (info, Weapon.NO_ATTACHMENT)));
        }

        // Each attachment is shown on the first weapon that supports it, so its list must not be
        // empty.
        HipAndAimed(studio, game, target, "attachments", WeaponAttachment.dict.Values.Select(
            attachment => (WeaponInfo.dict[attachment.supportedWeaponIDS[0]], attachment.ID)));
        if (studio.Wants("motions"))
        {
            using ContactSheet sheet = studio.Sheet("motions", columns: 4);
            Motions(sheet, game, weaponId: 0);
            Motions(sheet, game, weaponId: 21);
        }
    }

    private static void HipAndAimed(Studio studio, GameDriver game, Vector3 target, string name, IEnumerable<(WeaponInfo, int)> loadouts)
    {
        using ContactSheet sheet = studio.Sheet(name, columns: 4, width: 2400);
        // The test is the same for every loadout: an unwanted sheet arms nothing, stays without
        // cells and is not saved.
        foreach ((WeaponInfo info, int attachment) in loadouts.Where(_ => studio.Wants(name)))
        {
            game.Arm(info.ID, attachment);
            game.AimAt(target);
            game.RunFor(0.5f);
            sheet.Add($"{info.ID} {info.weaponName}");
            game.Press(Key.MouseRight);
            game.RunFor(0.3f);
            sheet.Add(info.isAimDisabled ? "cannot aim" : "aimed");
        }
    }

    private static void Motions(ContactSheet sheet, GameDriver game, int weaponId)
    {
        game.Arm(weaponId);
        game.AimAt(game.Ground(-2, 20));
        game.Press(Key.MouseLeft);
        sheet.Add("shot");
        // Times count from the shot, so these three frames complete its row of four.
        sheet.AddStrip("", [0.03f, 0.08f, 0.15f]);
        game.Press(Key.R);
        sheet.AddStrip("reload", [0.25f, 0.6f, 0.95f, 1.25f]);
    }
}
