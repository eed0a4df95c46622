using Palisade.Desktop;
using Palisade.Tools;

namespace Palisade.Game.Tests;

/// <summary>Each rule that spans the data files, broken once in a copy of the real data, names the file and line that break it.</summary>
public sealed class DataRulesTests : IDisposable
{
    private readonly string realRoot = AssetStore.Root;
    private readonly DirectoryInfo copy = Directory.CreateTempSubdirectory("palisade-data-");

    public DataRulesTests()
    {
        foreach (string file in Directory.GetFiles(realRoot, "*.yaml", SearchOption.AllDirectories))
        {
            string target = Path.Combine(copy.FullName, Path.GetRelativePath(realRoot, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    /// <summary>The file, the text that is replaced in it, the replacement, what the fault must say, and where, if not there.</summary>
    public static TheoryData<string, string, string, string, string?> Faults => new()
    {
        { "Weapons/05-tinsmith", "id: 5", "id: 4", "the weapon id 4 is taken already", null },
        { "Weapons/35-towerrifle", "id: 35", "id: 40", "weapon ids must run from 0 to 35", null },
        { "Weapons/00-sidekick", "isDefault: true", "isDefault: false", "no weapon for sale is isDefault", "Weapons/00-sidekick.yaml:1" },
        { "Weapons/27-heron", "supportedAttachmentIDs: [-1, -1, -1, 9]", "supportedAttachmentIDs: [9, -1, -1, 9]", "the RED_DOT slot names attachment 9, which is a SCOPE", null },
        { "Weapons/27-heron", "supportedAttachmentIDs: [-1, -1, -1, 9]", "supportedAttachmentIDs: [-1, -1, -1, 12]", "there is no attachment 12", null },
        { "Weapons/27-heron", "defaultPluggablePartIds: [-1, -1, -1, 9]", "defaultPluggablePartIds: [-1, -1, -1]", "defaultPluggablePartIds needs one entry for each", null },
        { "Weapons/14-bulldog", "supportedAttachmentIDs: [0, 3, -1, 6]", "supportedAttachmentIDs: [0, 3, -1, 6]\ndefaultPluggablePartIds: [0, -1, -1, 6]", "a weapon carries at most one attachment", "Weapons/14-bulldog.yaml:14" },
        { "Weapons/27-heron", "defaultPluggablePartIds: [-1, -1, -1, 9]", "defaultPluggablePartIds: [-1, -1, 9, -1]", "attachment 9 is fitted, but the slot does not take it", null },
        { "WeaponAttachments/5-stubgrip", "attachmentID: 5", "attachmentID: 4", "the attachment id 4 is taken already", null },
        { "Weapons/01-marshal", "price: 24000", "price: 24000\npurchaseMethodType: DIAMOND", "must be a HANDGUN sold for money", "Weapons/01-marshal.yaml:5" },
        { "Store/offers", "weapons: [13]", "weapons: [99]", "there is no weapon 99", null },
        { "Turrets/gun-2", "turretID: 4", "turretID: 0", "the turret id 0 is taken already", null },
        { "Turrets/gun-1", "upgradeTargetInfo: Turrets/gun-2", "upgradeTargetInfo: Turrets/gun-3", "the upgrade must be a AUTOMATIC_GUN of level TWO", null },
        { "Turrets/_gun", "turretType: AUTOMATIC_GUN", "turretType: COUNT", "turretType COUNT is no kind of turret", null },
        { "Turrets/gun-1", "upgradeTargetInfo: Turrets/gun-2", "", "isUpgradeable exactly when it names its upgradeTargetInfo", "Turrets/_gun.yaml:7" },
        { "Turrets/gun-1", "turretID: 0", "turretID: 100", "the stores take their turrets from the one with id 0", "Turrets/cannon-1.yaml:1" },
        { "Turrets/plasma-1", "turretID: 2", "turretID: 200", "the turret lesson needs a turret with id 2", "Turrets/cannon-1.yaml:1" },
        { "Locations/01-harbour", "stageID: 1", "stageID: 0", "the location id 0 is taken already", null },
        { "CustomZombiePaths/17-lighthouse", "stageID: 17", "stageID: 18", "there is no location 18", null },
        { "CustomZombiePaths/03-suburb", "spawnOffsets: [[-29, 34], [-19, 54], [-12, 53], [5, 55], [18, 48], [29, 35]]", "", "a path needs spawnOffsets", "CustomZombiePaths/03-suburb.yaml:1" },
        { "BonusStages/2-tower", "index: 1", "index: 2", "the bonus stage in place 1 of the folder must have index 1", null },
        { "GameModes/tower", "bonusStageID: 1", "bonusStageID: 0", "its bonusStageID must be 1", null },
        { "GameModes/helicopter", "bonusWeaponID: 34", "bonusWeaponID: 99", "there is no weapon 99", null },
        { "GameModes/horde", "  - [-22.3, 0, 35.6]\n", "", "the endless spawner needs at least 20 spawn and target points", "GameModes/horde.yaml:1" },
        { "DailyTasks/1-clear", "taskID: 1", "taskID: 0", "the task id 0 is taken already", null },
        { "Achievements/0-exterminator", "tracks:", "maxLevel: 9\ntracks:", "fewer than its maxLevel 9", null },
        { "Zombies/weak", "zombieType: WEAK", "zombieType: WEAKEST", "Zombies/weak is the ZombieType WEAKEST already", "Zombies/weakest.yaml:2" },
        { "Zombies/weak", "maxZombieModelIntervalIndex: 7", "maxZombieModelIntervalIndex: 2", "up to, not including, maxZombieModelIntervalIndex", null },
        { "Zombies/weak", "maxZombieModelIntervalIndex: 7", "maxZombieModelIntervalIndex: 70", "zombie models, so maxZombieModelIntervalIndex is at most", null },
        { "GameModes/_boss", "{0: 1.0, 1: 0.75, 2: 1.5}", "{0: 1.0, 1: 0.75, 3: 1.5}", "the attack types must be 0 to 2, and 2 has no multiplier", null },
        { "CustomZombiePaths/03-suburb", "spawnOffsets: [[-29, 34]", $"spawnOffsets: [{TooManyStarts}[-29, 34]", "a path has at most", null },
        { "Refills/horde-ticket", "resourceType: ENDLESS_WAVE_TICKET", "resourceType: SNIPER_TICKET", "Refills/horde-ticket is the FillableResourceType SNIPER_TICKET already", "Refills/tower-ticket.yaml:2" },
    };

    /// <summary>Enough extra starts that a path has one more than the stage has spawn points.</summary>
    private static string TooManyStarts => string.Concat(Enumerable.Repeat("[5, 55], ", StageRig.PointCount));

    public void Dispose()
    {
        AssetStore.Root = realRoot;
        copy.Delete(recursive: true);
    }

    [Fact]
    public void The_shipped_data_keeps_every_rule()
    {
        World.Reset(new HostOptions());
        Assert.Empty(new RulesCheck().Run());
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_broken_rule_names_its_file_and_line(string file, string text, string replacement, string fault, string? at)
    {
        int line = Break(file, text, replacement);

        string[] faults = [.. Check()];

        string where = at ?? $"{file}.yaml:{line}";
        Assert.Contains(faults, found => found.StartsWith(where + ": ", StringComparison.Ordinal) && found.Contains(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void A_missing_stage_is_counted()
    {
        File.Delete(Path.Combine(copy.FullName, "Stages/18.yaml"));

        Assert.Contains("Stages: there are 17 stages, and the game is made for 18", Check());
    }

    [Fact]
    public void Check_data_reports_the_rule_and_leaves_the_game_unstarted_on_broken_data()
    {
        Break("Turrets/gun-2", "turretID: 4", "turretID: 0");
        var output = new StringWriter();
        var console = Console.Out;
        Console.SetOut(output);
        try
        {
            Assert.Equal(ExitCode.Failure, new CheckDataVerb().Run(["--data-dir", copy.FullName]));
        }
        finally
        {
            Console.SetOut(console);
        }

        string report = output.ToString();
        Assert.Contains("rules: 1 wrong", report);
        Assert.Contains("  Turrets/gun-2.yaml:2: the turret id 0 is taken already", report);
        Assert.Contains("lanes: not run", report);
    }

    private List<string> Check()
    {
        AssetStore.Root = copy.FullName;
        World.Reset(new HostOptions());
        return [.. new RulesCheck().Run()];
    }

    /// <summary>Replaces the first place of a text in a copied file and gives the line where the replacement begins.</summary>
    private int Break(string file, string text, string replacement)
    {
        string path = Path.Combine(copy.FullName, file + ".yaml");
        string yaml = File.ReadAllText(path);
        int at = yaml.IndexOf(text, StringComparison.Ordinal);
        Assert.True(at >= 0, $"{file} has no \"{text}\"");
        File.WriteAllText(path, string.Concat(yaml.AsSpan(0, at), replacement, yaml.AsSpan(at + text.Length)));
        return yaml.AsSpan(0, at).Count('\n') + 1;
    }
}
