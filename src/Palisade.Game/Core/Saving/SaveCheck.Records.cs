/*
 * Fits the weapon inventory and the mission progress, for Fitted to hand back to Fit. Entries are
 * checked against the weapon and turret tables and the slots of the turret placer, and the
 * survivors go into new lists in their saved order. What was dropped or corrected raises the
 * caller's changed flag. Only an inventory without its weapon array is refused with null; a
 * mission is repaired field by field.
 */
namespace Palisade.Game.Core;

// The two records that name definitions of the catalogue and places of the stage.
public static partial class SaveCheck
{
    private const int ATTACHMENT_SLOTS = (int)WeaponAttachmentType.COUNT;

    private static object? FitInventory(InventoryManager.InventoryData data, ref bool changed)
    {
        if (data.weaponSaveDatas == null)
        {
            return null;
        }

        var kept = new List<Weapon.WeaponSaveData>(data.weaponSaveDatas.Length);
        foreach (Weapon.WeaponSaveData saved in data.weaponSaveDatas)
        {
            // The lookup comes first because HasLevel needs info. The first valid entry of an id
            // wins: IsHeld looks only at kept ones, so an entry dropped for its level does not
            // block a later good one.
            if (!WeaponInfo.dict.TryGetValue(saved.id, out WeaponInfo? info) || IsHeld(kept, saved.id) || !HasLevel(saved, info))
            {
                changed = true;
                continue;
            }

            kept.Add(FitWeapon(saved, info, ref changed));
        }

        data.weaponSaveDatas = [.. kept];
        return data;
    }

    private static bool IsHeld(List<Weapon.WeaponSaveData> kept, int id)
    {
        foreach (Weapon.WeaponSaveData weapon in kept)
        {
            if (weapon.id == id)
            {
                return true;
            }
        }

        return false;
    }

    // Beyond this the levelled damage no longer fits in 32 bits, so no player can have bought it.
    private static bool HasLevel(Weapon.WeaponSaveData saved, WeaponInfo info) =>
        saved.weaponLevel >= 0 && saved.weaponLevel * WeaponInfo.DAMAGE_GAIN_PER_LEVEL * (double)info.initialBulletDamage < int.MaxValue;

    private static Weapon.WeaponSaveData FitWeapon(Weapon.WeaponSaveData saved, WeaponInfo info, ref bool changed)
    {
        int ads = info.numberOfAdsNeeded;
        // An unowned weapon must have an ad left to watch: of 3 needed, a saved 3 becomes 2. With
        // 0 needed the upper bound is -1, which Clamp lifts to 0.
        saved.numberOfAdsWatched = Clamp(saved.numberOfAdsWatched, 0, saved.isOwned ? ads : ads - 1, ref changed);
        if (saved.isOwned)
        {
            saved.remainingBulletCount = Clamp(saved.remainingBulletCount, 0, info.bulletCount, ref changed);
        }

        int[] fitted = new int[ATTACHMENT_SLOTS];
        bool[] bought = new bool[ATTACHMENT_SLOTS];
        // The new arrays have the full length, so a null or wrongly sized saved one counts as a
        // change even if its slots pass.
        changed |= saved.pluggablePartIds?.Length != ATTACHMENT_SLOTS || saved.purchasedPluggableParts?.Length != ATTACHMENT_SLOTS;
        bool isFitted = false;
        // Lower slots win: when slots 0 and 1 both hold their supported part, slot 0 keeps its own
        // and slot 1 is emptied, though its purchase may stay.
        for (int slot = 0; slot < ATTACHMENT_SLOTS; slot++)
        {
            int supported = info.supportedAttachmentIDs[slot];
            int part = saved.pluggablePartIds?.ElementAtOrDefault(slot) ?? Weapon.NO_ATTACHMENT;

            // A part that this weapon does not take, or a second part: a weapon carries one at a time.
            bool fits = part == Weapon.NO_ATTACHMENT || (part == supported && !isFitted);
            changed |= !fits;
            fitted[slot] = fits ? part : Weapon.NO_ATTACHMENT;
            isFitted |= fitted[slot] != Weapon.NO_ATTACHMENT;
            bool isBought = saved.purchasedPluggableParts?.ElementAtOrDefault(slot) ?? false;
            bought[slot] = isBought && supported != Weapon.NO_ATTACHMENT;
            changed |= bought[slot] != isBought;
        }

        saved.pluggablePartIds = fitted;
        saved.purchasedPluggableParts = bought;
        return saved;
    }

    private static object FitMission(MissionManager.MissionSaveData data, ref bool changed)
    {
        data.waveIndex = AtLeastZero(data.waveIndex, ref changed);
        // Needs waveIndex already at zero or above. With a frontier of 7, a last played wave of 9
        // goes to the first wave of the stage that holds wave 7.
        if (data.lastPlayedWaveIndex < 0 || data.lastPlayedWaveIndex > data.waveIndex)
        {
            // Never ahead of the frontier: the run starts again at the frontier's stage.
            data.lastPlayedWaveIndex = StageController.RetrieveFirstWaveOfStage(StageController.GetStageIndexOfWave(data.waveIndex));
            changed = true;
        }

        int mostHealth = MissionManager.STARTING_BASE_HEALTH;
        foreach (SceneController.SceneData scene in Managers.SceneController.m_SceneDatas)
        {
            mostHealth = Math.Max(mostHealth, scene.baseHealth);
        }

        // Too much health falls back to the starting value, not to the limit: with 100 at the
        // start and 250 in the richest scene, 300 becomes 100.
        if (data.baseHealth > mostHealth)
        {
            data.baseHealth = MissionManager.STARTING_BASE_HEALTH;
            changed = true;
        }

        // Catches NaN, which a comparison with a limit would let through, as well as the
        // infinities.
        if (!float.IsFinite(data.waveTimer))
        {
            data.waveTimer = Managers.MissionManager.m_WaveStartTime;
            changed = true;
        }

        data.purchasedTurrets = FitTurretIds(data.purchasedTurrets, ref changed);
        data.placedTurrets = FitPlacedTurrets(data.placedTurrets, ref changed);
        if (data.clearedBonusStages is { } cleared)
        {
            cleared = AtMost(cleared, Managers.StageController.BonusStageCount, ref changed);
            for (int i = 0; i < cleared.Length; i++)
            {
                bool isFlag = cleared[i] is MissionManager.BONUS_CLEARED or MissionManager.BONUS_NOT_CLEARED;
                changed |= !isFlag;
                cleared[i] = isFlag ? cleared[i] : MissionManager.BONUS_NOT_CLEARED;
            }

            data.clearedBonusStages = cleared;
        }

        return data;
    }

    private static int[]? FitTurretIds(int[]? ids, ref bool changed)
    {
        // Unlike the weapon array, a null one is accepted here and stays null.
        if (ids == null)
        {
            return null;
        }

        var kept = new List<int>(ids.Length);
        foreach (int id in ids)
        {
            if (TurretInfo.dict.ContainsKey(id))
            {
                kept.Add(id);
            }
        }

        changed |= kept.Count != ids.Length;
        return [.. kept];
    }

    private static TurretData.TurretSaveData[]? FitPlacedTurrets(TurretData.TurretSaveData[]? placed, ref bool changed)
    {
        if (placed == null)
        {
            return null;
        }

        // Without a placer in the world the slot count is unknown, so the upper bound is
        // practically lifted.
        int slots = World.Find<TurretPlacer>()?.m_TurretSlots.Length ?? int.MaxValue;
        var taken = new HashSet<int>();
        var kept = new List<TurretData.TurretSaveData>(placed.Length);
        foreach (TurretData.TurretSaveData turret in placed)
        {
            // The slot is claimed last, so only an otherwise valid turret takes it: with 6 slots,
            // entries at 2, 2 and 6 leave just the first.
            if (TurretInfo.dict.ContainsKey(turret.turretID) && turret.locationIndex >= 0 && turret.locationIndex < slots
                && taken.Add(turret.locationIndex))
            {
                kept.Add(turret);
            }
        }

        changed |= kept.Count != placed.Length;
        return [.. kept];
    }
}
