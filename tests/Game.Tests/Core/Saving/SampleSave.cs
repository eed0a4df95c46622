/*
 * Builds one filled object for each record type in SaveSchema by reflection, and turns such graphs
 * into text so that two can be compared. Records hands each type to Filled, which recurses through
 * arrays and public fields down to int, float, bool and DateTime values. Describe walks the same
 * shapes, so a difference in a value or in the order shows up as different text.
 */
namespace Palisade.Game.Tests;

/// <summary>A save with every record, every kind of member and no default values.</summary>
internal static class SampleSave
{
    /// <summary>
    /// A new generator with seed 7 for each record makes the values repeat from call to call, so a
    /// second call can serve as the expected value.
    /// </summary>
    public static Dictionary<string, object?> Records() =>
        SaveSchema.RecordTypes.ToDictionary(record => record.Key, record => (object?)Filled(record.Value, new SeededRandom(7)));

    /// <summary>Every value of a record graph in order, for comparing two of them.</summary>
    public static string Describe(object? value) => value switch
    {
        null => "null",
        DateTime time => $"{time.Ticks} {time.Kind}",
        int or float or bool => $"{value}",
        Dictionary<string, object?> records => string.Join('\n', records.Select(record => $"{record.Key}: {Describe(record.Value)}")),
        Array array => $"[{string.Join(", ", array.Cast<object>().Select(Describe))}]",
        _ => $"{value.GetType().Name}({string.Join(", ", value.GetType().GetFields().Select(member => Describe(member.GetValue(value))))})",
    };

    private static object Filled(Type type, SeededRandom random)
    {
        if (type.GetElementType() is { } element)
        {
            var array = Array.CreateInstance(element, 2);
            array.SetValue(Filled(element, random), 0);
            array.SetValue(Filled(element, random), 1);
            return array;
        }

        // Held as a boxed object, so that SetValue below also reaches the fields of a struct.
        object value = Activator.CreateInstance(type) ?? throw new NotSupportedException(type.Name);
        switch (value)
        {
            case int:
                return random.Range(-100_000, 100_000);
            case float:
                return random.Value;
            case bool:
                return true;
            case DateTime:
                return new DateTime(2026, 3, 2, 12, 30, 15, DateTimeKind.Utc);
        }

        foreach (var member in type.GetFields())
        {
            // This member stays null, so the graph also carries a null where an array could stand.
            member.SetValue(value, member.Name == "purchasedTurrets" ? null : Filled(member.FieldType, random));
        }

        return value;
    }
}
