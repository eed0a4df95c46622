/*
 * Loads the assets folder by folder and holds them against the rules that no single file can show
 * to be broken. Each rule is an iterator that yields a line per fault and goes on, so one run
 * lists as many faults as it can. Run joins them, sharing the weapons and attachments it has
 * loaded among the rules that need them. Kinds and Indices hold the two patterns that several
 * folders share, one asset per enumeration value and ids without gaps, and Fault puts the place of
 * the entry in front of the problem.
 */
namespace Palisade.Tools;

/// <summary>
/// The rules that span files: ids that the game walks as indices, names of weapons, attachments and turrets that must
/// exist, one asset for each kind, and the orders and ranges that the game counts on. Each fault names the file and line of
/// the entry that breaks the rule. It reads the assets only, so that a broken catalogue cannot stop it.
/// </summary>
public sealed class RulesCheck : DataCheck
{
    /// <summary>
    /// The attachment arrays of a weapon are indexed by the attachment type's number, so COUNT is
    /// the length they must have.
    /// </summary>
    private const int SlotCount = (int)WeaponAttachmentType.COUNT;
    private const int TutorialTurretId = 2;
    private const int LineUpTurretId = 0;
    private const int EndlessPointCount = 20;

    public override IEnumerable<string> Run()
    {
        var weapons = AssetStore.LoadAll<WeaponInfo>("Weapons");
        var attachments = AssetStore.LoadAll<WeaponAttachment>("WeaponAttachments");
        // The whole list is built before it is returned, so a rule that throws would take the
        // faults found before it along. A new rule should therefore guard its lookups and yield a
        // fault instead.
        return
        [
            .. Weapons(weapons),
            .. Attachments(weapons, attachments),
            .. TutorialWeapon(weapons),
            .. Offers(weapons),
            .. Turrets(AssetStore.LoadAll<TurretInfo>("Turrets")),
            .. Places(),
            .. BonusStages(weapons),
            .. Tasks(),
            .. Kinds(AssetStore.LoadAll<ZombieInfo>("Zombies"), info => info.zombieType, "zombieType"),
            .. Zombies(),
            .. Bosses(),
            .. Kinds(AssetStore.LoadAll<Booster>("Boosters"), booster => booster.boosterType, "boosterType"),
            .. Kinds(AssetStore.LoadAll<FillableResourceInfo>("Refills"), info => info.resourceType, "resourceType"),
        ];
    }

    /// <summary>
    /// The class group COUNT, the end marker of the enumeration, stands for a weapon that is not
    /// sold.
    /// </summary>
    private static bool IsForSale(WeaponInfo weapon) => weapon.weaponClassGroup != WeaponClassGroup.COUNT;

    /// <summary>
    /// The path is the chain of field names and indices that leads to the bad entry, such as
    /// "packs", 1, "contents", "weapons", 0. Without one, the fault is laid on the asset as a
    /// whole.
    /// </summary>
    private static string Fault(DataAsset asset, string problem, params ReadOnlySpan<object> path) =>
        $"{AssetStore.Where(asset, path)}: {problem}";

    /// <summary>The save walks the weapon ids as the indices 0 to N - 1, and a new game needs a weapon that it owns.</summary>
    private static IEnumerable<string> Weapons(WeaponInfo[] weapons)
    {
        foreach (string fault in Indices(weapons, weapon => weapon.id, "id", "weapon"))
        {
            yield return fault;
        }

        // The bonus modes' weapons are owned from the start too, but are never the player's own.
        if (weapons.Length > 0 && !Array.Exists(weapons, weapon => weapon.isDefault && IsForSale(weapon)))
        {
            // No single weapon is to blame, so the first one lends its place. That is why the
            // condition first asks that there is one.
            yield return Fault(weapons[0], "no weapon for sale is isDefault, so a new game has nothing to hold");
        }
    }

    /// <summary>A slot takes only an attachment of its own type, and a weapon carries at most one attachment.</summary>
    private static IEnumerable<string> Attachments(WeaponInfo[] weapons, WeaponAttachment[] attachments)
    {
        Dictionary<int, WeaponAttachment> byId = [];
        foreach (var attachment in attachments)
        {
            // On a duplicate the first attachment keeps the id, and the slot checks below compare
            // with that one.
            if (!byId.TryAdd(attachment.attachmentID, attachment))
            {
                yield return Fault(attachment, $"the attachment id {attachment.attachmentID} is taken already", "attachmentID");
            }
        }

        foreach (var weapon in weapons)
        {
            (string, int[])[] slots =
            [
                ("supportedAttachmentIDs", weapon.supportedAttachmentIDs),
                ("defaultPluggablePartIds", weapon.defaultPluggablePartIds),
            ];
            foreach (var (field, ids) in slots)
            {
                // A wrong length is reported here once; the loops below stop at the shorter of the
                // two lengths, so they neither run off a short array nor turn a surplus index into
                // a type.
                if (ids.Length != SlotCount)
                {
                    yield return Fault(weapon, $"{field} needs one entry for each of the {SlotCount} attachment types", field);
                }
            }

            for (int slot = 0; slot < Math.Min(SlotCount, weapon.supportedAttachmentIDs.Length); slot++)
            {
                int id = weapon.supportedAttachmentIDs[slot];
                var type = (WeaponAttachmentType)slot;
                // Unknown ids are dealt with first, so that the next branch can look the id up
                // without throwing. Empty slots hold NO_ATTACHMENT and pass both.
                if (id != Weapon.NO_ATTACHMENT && !byId.ContainsKey(id))
                {
                    yield return Fault(weapon, $"there is no attachment {id}", "supportedAttachmentIDs", slot);
                }
                else if (id != Weapon.NO_ATTACHMENT && byId[id].attachmentType != type)
                {
                    yield return Fault(
                        weapon,
                        $"the {type} slot names attachment {id}, which is a {byId[id].attachmentType}",
                        "supportedAttachmentIDs",
                        slot);
                }
            }

            // Counts over all slots of one weapon. The first fitted attachment is fine and each
            // later one is a fault at its own slot: with three fitted, two lines appear.
            int fitted = 0;
            for (int slot = 0; slot < Math.Min(SlotCount, weapon.defaultPluggablePartIds.Length); slot++)
            {
                int id = weapon.defaultPluggablePartIds[slot];
                if (id == Weapon.NO_ATTACHMENT)
                {
                    continue;
                }

                if (++fitted > 1)
                {
                    yield return Fault(weapon, "a weapon carries at most one attachment", "defaultPluggablePartIds", slot);
                }

                // A slot past the end of a short supportedAttachmentIDs counts as taking nothing.
                // This test is separate from the one above, so one slot can give both faults.
                if (slot >= weapon.supportedAttachmentIDs.Length || weapon.supportedAttachmentIDs[slot] != id)
                {
                    yield return Fault(
                        weapon,
                        $"attachment {id} is fitted, but the slot does not take it",
                        "defaultPluggablePartIds",
                        slot);
                }
            }
        }
    }

    /// <summary>The tutorial teaches buying and upgrading the second cheapest weapon for sale, a handgun, with money.</summary>
    private static IEnumerable<string> TutorialWeapon(WeaponInfo[] weapons)
    {
        // The sort is stable, so weapons of equal price stay in the order they were loaded, and
        // that order then decides which is second. Prices of 0, 500 and 900 make the one at 500
        // the lesson.
        var forSale = weapons.Where(IsForSale).OrderBy(weapon => weapon.price).ToList();
        if (forSale.Count < 2)
        {
            // With fewer than two for sale there may be no weapon to point at, so this line names
            // the folder instead.
            yield return "Weapons: the tutorial needs at least two weapons for sale";
            yield break;
        }

        var lesson = forSale[1];
        if (lesson.weaponClassGroup != WeaponClassGroup.HANDGUN || lesson.purchaseMethodType != PurchaseMethodType.COINAD)
        {
            // The fault points at the price because the price is what picks the lesson: changing
            // it on this or another weapon can move the tutorial to a different one.
            yield return Fault(
                lesson,
                "the second cheapest weapon for sale is the tutorial's, and must be a HANDGUN sold for money (COINAD)",
                "price");
        }
    }

    /// <summary>
    /// Each weapon id inside a store pack must belong to a loaded weapon. The path goes down to the
    /// index in the pack, so two bad ids in one pack give two different places.
    /// </summary>
    private static IEnumerable<string> Offers(WeaponInfo[] weapons)
    {
        var offers = StoreOffers.Current;
        for (int pack = 0; pack < offers.packs.Length; pack++)
        {
            int[] contents = offers.packs[pack].contents.weapons;
            for (int i = 0; i < contents.Length; i++)
            {
                if (!Array.Exists(weapons, weapon => weapon.id == contents[i]))
                {
                    yield return Fault(offers, $"there is no weapon {contents[i]}", "packs", pack, "contents", "weapons", i);
                }
            }
        }
    }

    /// <summary>
    /// Ids are unique, the stores need turret 0 and the turret lesson turret 2, and an upgrade is the next level of the same
    /// kind.
    /// </summary>
    private static IEnumerable<string> Turrets(TurretInfo[] turrets)
    {
        HashSet<int> ids = [];
        foreach (var turret in turrets)
        {
            if (!ids.Add(turret.turretID))
            {
                yield return Fault(turret, $"the turret id {turret.turretID} is taken already", "turretID");
            }

            // The turret kinds are kept in tables by type, with no row for COUNT.
            if (turret.turretType is < 0 or >= TurretType.COUNT)
            {
                yield return Fault(turret, $"turretType {turret.turretType} is no kind of turret", "turretType");
            }

            // The null test binds tighter than !=, so this compares two booleans and catches both
            // mismatches: a flag without a target and a target without the flag.
            if (turret.isUpgradeable != turret.upgradeTargetInfo is not null)
            {
                yield return Fault(
                    turret,
                    "a turret is isUpgradeable exactly when it names its upgradeTargetInfo",
                    "isUpgradeable");
            }

            // A turret of level 1 must lead to level 2 of the same type, neither skipping a level
            // nor going back. The last level names no target and passes.
            if (turret.upgradeTargetInfo is { } next
                && (next.turretType != turret.turretType || next.turretLevel != turret.turretLevel + 1))
            {
                yield return Fault(
                    turret,
                    $"the upgrade must be a {turret.turretType} of level {turret.turretLevel + 1}",
                    "upgradeTargetInfo");
            }
        }

        // The ids are complete only after the loop, so the two required ones are looked for here.
        // Both faults borrow the first turret's place, hence the length test.
        if (turrets.Length > 0 && !ids.Contains(TutorialTurretId))
        {
            yield return Fault(turrets[0], $"the turret lesson needs a turret with id {TutorialTurretId}");
        }

        if (turrets.Length > 0 && !ids.Contains(LineUpTurretId))
        {
            yield return Fault(turrets[0], $"the stores take their turrets from the one with id {LineUpTurretId}, and there is none");
        }
    }

    /// <summary>18 stages on 18 locations numbered 0 to 17, each with a path of as many starts as targets.</summary>
    private static IEnumerable<string> Places()
    {
        var stages = AssetStore.LoadAll<StageInfo>("Stages");
        if (stages.Length != StageController.PREDEFINED_STAGE_COUNT)
        {
            int made = StageController.PREDEFINED_STAGE_COUNT;
            // A wrong number of stages is no one file's fault, so the line names the folder.
            yield return $"Stages: there are {stages.Length} stages, and the game is made for {made}";
        }

        var locations = AssetStore.LoadAll<StageLocationInfo>("Locations");
        foreach (string fault in Indices(locations, location => location.stageID, "stageID", "location"))
        {
            yield return fault;
        }

        // The stage's spawner places a path's poses on its own spawn and target points, one for one.
        var paths = AssetStore.LoadAll<CustomZombiePath>("CustomZombiePaths");
        // Filled in the loop and used again after it, to find the locations that no path has
        // named.
        HashSet<int> pathIds = [];
        foreach (var path in paths)
        {
            // A second path for the same location is reported as a duplicate only; the search for
            // its location is left to the first path with that id.
            if (!pathIds.Add(path.stageID))
            {
                yield return Fault(path, $"location {path.stageID} has a path already", "stageID");
            }
            else if (!Array.Exists(locations, location => location.stageID == path.stageID))
            {
                yield return Fault(path, $"there is no location {path.stageID}", "stageID");
            }

            // A path gives either the offsets of its starts, from which the rest is derived, or every pose.
            int starts = path.startPositions.Length;
            // Without starts, the path must have offsets. With them, the three other arrays must
            // match in length: 5 starts with 4 targets are a fault, since the fifth start would
            // have nowhere to go.
            if (starts == 0 ? path.spawnOffsets.Length == 0
                : path.startRotations.Length != starts || path.targetPositions.Length != starts
                    || path.targetRotations.Length != starts)
            {
                // The fault points at the field that decides which form the path has, so the
                // reader lands on the array to fill or to match.
                yield return Fault(
                    path,
                    "a path needs spawnOffsets, or as many start rotations, targets and target rotations as starts",
                    starts == 0 ? "spawnOffsets" : "startPositions");
            }
            else if (Math.Max(starts, path.spawnOffsets.Length) > StageRig.PointCount)
            {
                yield return Fault(
                    path,
                    $"a path has at most {StageRig.PointCount} starts, as many as the stage has spawn points",
                    starts == 0 ? "spawnOffsets" : "startPositions");
            }
        }

        // The reverse of the test above: there each path needs a location, here each location
        // needs a path.
        foreach (var location in locations.Where(location => !pathIds.Contains(location.stageID)))
        {
            yield return Fault(location, $"location {location.stageID} has no path in CustomZombiePaths", "stageID");
        }
    }

    /// <summary>Bonus stages are looked up by position, and their modes hand out spawn and target points by index.</summary>
    private static IEnumerable<string> BonusStages(WeaponInfo[] weapons)
    {
        var stages = AssetStore.LoadAll<StageController.BonusStageData>("BonusStages");
        for (int i = 0; i < stages.Length; i++)
        {
            var stage = stages[i];
            // The array's order stands for the order of the folder, so a file added in the middle
            // shifts the places after it, and their indices must follow.
            if (stage.index != i)
            {
                yield return Fault(stage, $"the bonus stage in place {i} of the folder must have index {i}", "index");
            }

            if (stage.waveData.gameMode is not BonusGameMode mode)
            {
                yield return Fault(stage, "a bonus stage's wave needs a bonus game mode", "waveData", "gameMode");
                // The rules below all read the mode, so without a bonus mode there is nothing more
                // to test on this stage.
                continue;
            }

            // Stage and mode name each other, and the stage's index is taken as the right one. A
            // mode shared by two stages with different indices therefore fails for at least one of
            // them.
            if (mode.bonusStageID != stage.index)
            {
                yield return Fault(
                    mode,
                    $"the mode is played in bonus stage {stage.index}, so its bonusStageID must be {stage.index}",
                    "bonusStageID");
            }

            // Only these two modes carry a weapon id. The others get NO_ATTACHMENT, which here
            // means no weapon, and so skip the lookup below.
            int bonusWeapon = mode switch
            {
                HelicopterGameMode helicopter => helicopter.bonusWeaponID,
                FreeShootGameMode tower => tower.bonusWeaponID,
                _ => Weapon.NO_ATTACHMENT,
            };
            if (bonusWeapon != Weapon.NO_ATTACHMENT && !Array.Exists(weapons, weapon => weapon.id == bonusWeapon))
            {
                yield return Fault(mode, $"there is no weapon {bonusWeapon}", "bonusWeaponID");
            }

            foreach (string fault in Points(mode))
            {
                yield return fault;
            }
        }
    }

    /// <summary>
    /// Holds the counts a mode declares against the arrays they index, and then against what its
    /// kind of spawner needs. The counts and not the array lengths drive the game's loops, so an
    /// array may be longer than its count, but never shorter.
    /// </summary>
    private static IEnumerable<string> Points(BonusGameMode mode)
    {
        if (mode.spawnPointCount > mode.spawnPointPositions.Length)
        {
            yield return Fault(
                mode,
                $"spawnPointCount is {mode.spawnPointCount}, but only {mode.spawnPointPositions.Length} spawnPointPositions are given",
                "spawnPointCount");
        }

        // The helicopter's targets are points on it, not stored ones.
        int targets = Math.Min(mode.targetPointPositions.Length, mode.targetPointRotations.Length);
        if (mode is not HelicopterGameMode && mode.targetPointCount > targets)
        {
            yield return Fault(
                mode,
                $"targetPointCount is {mode.targetPointCount}, but fewer targetPointPositions or targetPointRotations are given",
                "targetPointCount");
        }

        if (mode.spawnerType == BonusSpawnerType.WAVE)
        {
            // The smaller of the two counts is tested, so 25 spawn points with 19 target points
            // still fail.
            if (Math.Min(mode.spawnPointCount, mode.targetPointCount) < EndlessPointCount)
            {
                yield return Fault(
                    mode,
                    $"the endless spawner needs at least {EndlessPointCount} spawn and target points",
                    "spawnPointCount");
            }
        }
        else if (mode.spawnPointAgentType.Length < mode.spawnPointCount || mode.targetPointCount < mode.spawnPointCount)
        {
            yield return Fault(
                mode,
                "a group spawner needs an agent type and a target point for each spawn point",
                "spawnPointAgentType");
        }
    }

    /// <summary>Task ids are unique, and a track has as many levels as it can reach. Their events have ranges already.</summary>
    private static IEnumerable<string> Tasks()
    {
        HashSet<int> ids = [];
        foreach (var task in AssetStore.LoadAll<DailyTask>("DailyTasks"))
        {
            if (!ids.Add(task.taskID))
            {
                yield return Fault(task, $"the task id {task.taskID} is taken already", "taskID");
            }

        }

        foreach (var track in AssetStore.LoadAll<AchievementTrack>("Achievements"))
        {
            // Levels beyond the maximum are allowed; only too few are a fault, because the track
            // could then reach a level that has no entry.
            if (track.m_Tracks.Length < track.MaxLevel)
            {
                yield return Fault(
                    track,
                    $"the track has {track.m_Tracks.Length} levels, fewer than its maxLevel {track.MaxLevel}",
                    "maxLevel");
            }
        }
    }

    private static IEnumerable<string> Zombies()
    {
        foreach (var info in AssetStore.LoadAll<ZombieInfo>("Zombies"))
        {
            // The range is half open: 2 and 5 mean the models 2, 3 and 4. Equal bounds leave
            // nothing to pick from and count as a fault.
            if (info.minZombieModelIntervalIndex < 0 || info.minZombieModelIntervalIndex >= info.maxZombieModelIntervalIndex)
            {
                yield return Fault(
                    info,
                    "the models to pick from run from minZombieModelIntervalIndex up to, not including, maxZombieModelIntervalIndex",
                    "maxZombieModelIntervalIndex");
            }
            else if (info.maxZombieModelIntervalIndex > ZombieModels.Count)
            {
                // Since the upper bound is left out of the range, it may equal the number of
                // models, which makes the last model the highest pick.
                yield return Fault(
                    info,
                    $"there are only {ZombieModels.Count} zombie models, so maxZombieModelIntervalIndex is at most {ZombieModels.Count}",
                    "maxZombieModelIntervalIndex");
            }
        }
    }

    /// <summary>A boss draws each attack as a number below the count of its multipliers, and looks that number up.</summary>
    private static IEnumerable<string> Bosses()
    {
        foreach (var mode in AssetStore.LoadAll<BossGameMode>("GameModes"))
        {
            var multipliers = mode.bossInfo.attackTypeToDamageMultiplierMap;
            // Testing as many numbers as there are entries is enough: if 0 to N - 1 are all
            // present, N entries leave no room for another key. Keys 0, 1 and 3 give a count of 3,
            // and 2 is found missing.
            for (int attack = 0; attack < multipliers.Count; attack++)
            {
                if (!multipliers.ContainsKey(attack))
                {
                    yield return Fault(
                        mode,
                        $"the attack types must be 0 to {multipliers.Count - 1}, and {attack} has no multiplier",
                        "bossInfo",
                        "attackTypeToDamageMultiplierMap");
                    // One line per boss is enough, since the message already gives the whole range
                    // that is needed.
                    break;
                }
            }
        }
    }

    /// <summary>Exactly one asset for each value of an enumeration, since the game keeps them in a table by that value.</summary>
    private static IEnumerable<string> Kinds<TAsset, TKind>(TAsset[] assets, Func<TAsset, TKind> kindOf, string field)
        where TAsset : DataAsset
        where TKind : struct, Enum
    {
        Dictionary<TKind, TAsset> seen = [];
        foreach (var asset in assets)
        {
            // The first asset of a kind stays in the table, so each later one is reported against
            // it by name.
            if (!seen.TryAdd(kindOf(asset), asset))
            {
                yield return Fault(asset, $"{seen[kindOf(asset)]} is the {typeof(TKind).Name} {kindOf(asset)} already", field);
            }
        }

        // COUNT marks the end of an enumeration and needs no asset. It is compared by its text
        // because a generic type has no member to name, so an end marker with another name would
        // be reported as missing.
        var missing = Enum.GetValues<TKind>().Where(kind => !seen.ContainsKey(kind) && kind.ToString() != "COUNT").ToList();
        if (missing.Count > 0 && assets.Length > 0)
        {
            // The missing kinds share one line, placed at the first asset because a missing file
            // has no place of its own.
            string names = string.Join(", ", missing);
            yield return Fault(assets[0], $"there is no {typeof(TKind).Name} {names}, and each needs one file");
        }
    }

    /// <summary>Ids that the game walks as the indices 0 to N - 1: each once, none outside.</summary>
    private static IEnumerable<string> Indices<T>(T[] assets, Func<T, int> idOf, string field, string what)
        where T : DataAsset
    {
        // No id is looked for as missing, because that follows: N different ids, all within 0 to N
        // - 1, must fill the range. With three files, the ids 0, 1 and 3 fail on the 3, and 0, 1
        // and 1 fail on the second 1.
        Dictionary<int, T> seen = [];
        foreach (var asset in assets)
        {
            int id = idOf(asset);
            if (!seen.TryAdd(id, asset))
            {
                // A repeated id is reported as such even if it is out of range too, so each asset
                // gives at most one fault.
                yield return Fault(asset, $"the {what} id {id} is taken already, by {seen[id]}", field);
            }
            else if (id < 0 || id >= assets.Length)
            {
                yield return Fault(
                    asset,
                    $"{what} ids must run from 0 to {assets.Length - 1}, one for each file, and {id} does not",
                    field);
            }
        }
    }
}
