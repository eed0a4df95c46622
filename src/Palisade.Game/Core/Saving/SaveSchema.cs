using System.Reflection;

namespace Palisade.Game.Core;

/// <summary>
/// What the save's writer and reader agree on: the record under each key, the class names in the file, and the shape in
/// which MS-NRBF stores a dictionary from string to object.
/// </summary>
public static class SaveSchema
{
    public const string ACHIEVEMENT_STATE = "AchievementState";
    public const string DAILY_TASK_STATE = "DailyTaskState";
    public const string INVENTORY_STATE = "InventoryState";
    public const string MISSION_STATE = "MissionState";
    public const string ECONOMY_STATE = "EconomyState";
    public const string STATISTICS_STATE = "StatisticsState";
    public const string FILLABLE_RESOURCE_STATE = "FillableResourceState";
    public const string BOOSTER_STATE = "BoosterState";
    public const string LIBRARY_NAME = "Palisade";

    private const string SYSTEM_LIBRARY = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    private const string KEY_AND_VALUE = $"[[System.String, {SYSTEM_LIBRARY}],[System.Object, {SYSTEM_LIBRARY}]]";

    private static readonly Dictionary<Type, string> systemClassNames = new()
    {
        [typeof(Root)] = "System.Collections.Generic.Dictionary`2" + KEY_AND_VALUE,
        [typeof(Entry)] = "System.Collections.Generic.KeyValuePair`2" + KEY_AND_VALUE,
        [typeof(KeyComparer)] = $"System.Collections.Generic.GenericEqualityComparer`1[[System.String, {SYSTEM_LIBRARY}]]",
    };

    /// <summary>The only types that reading a save ever creates, with the records and arrays nested in them.</summary>
    public static IReadOnlyDictionary<string, Type> RecordTypes { get; } = new Dictionary<string, Type>
    {
        [ACHIEVEMENT_STATE] = typeof(AchievementManager.AchievementSaveData),
        [DAILY_TASK_STATE] = typeof(DailyTaskManager.DailyTaskManagerSaveData),
        [INVENTORY_STATE] = typeof(InventoryManager.InventoryData),
        [MISSION_STATE] = typeof(MissionManager.MissionSaveData),
        [ECONOMY_STATE] = typeof(EconomyManager.EconomySaveData),
        [STATISTICS_STATE] = typeof(StatisticsManager.StatisticsSaveData),
        [FILLABLE_RESOURCE_STATE] = typeof(FillableResourceController.FillableResourceControllerSaveData),
        [BOOSTER_STATE] = typeof(BoosterManager.BoosterSaveData),
    };

    /// <summary>The names of the enclosing types and the type's own, joined by plus signs, with no namespace.</summary>
    public static string ClassName(Type type)
    {
        if (type.GetElementType() is { } element)
        {
            return ClassName(element) + "[]";
        }

        return systemClassNames.GetValueOrDefault(type)
            ?? (type.DeclaringType is { } outer ? $"{ClassName(outer)}+{type.Name}" : type.Name);
    }

    /// <summary>The stored members of a record: its public fields in the order of their declaration.</summary>
    public static FieldInfo[] Members(Type type) =>
        [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(member => member.MetadataToken)];

    internal static bool IsSystemClass(Type type) => systemClassNames.ContainsKey(type.GetElementType() ?? type);

    internal sealed class Root(Entry[] entries)
    {
        public int Version = entries.Length;
        public KeyComparer Comparer = new();
        public int HashSize = entries.Length;
        public Entry[] KeyValuePairs = entries;
    }

    internal struct Entry
    {
        public string key;
        public object? value;
    }

    internal sealed class KeyComparer;
}
