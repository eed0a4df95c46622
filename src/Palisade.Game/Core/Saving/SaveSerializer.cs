using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Palisade.Game.Core;

/// <summary>
/// Turns the save records into bytes and back. Reading is led by our own record types: a class name in the file is only
/// ever compared, never looked up, so a file cannot make the game create a type of its choosing.
/// </summary>
public static class SaveSerializer
{
    /// <summary>Far above any real array; a few bytes can declare billions of empty elements.</summary>
    private const int MAX_ARRAY_LENGTH = 4096;

    public static byte[] Serialize(Dictionary<string, object?> records) => NrbfWriter.Write(records);

    /// <exception cref="SaveFormatException">The bytes are not a dictionary in MS-NRBF.</exception>
    public static SaveContents Deserialize(byte[] bytes)
    {
        var contents = new SaveContents();
        foreach ((string key, object? stored) in Guarded(() => ReadEntries(bytes)))
        {
            if (!SaveSchema.RecordTypes.TryGetValue(key, out Type? type))
            {
                contents.DamagedKeys.Add(key);
                continue;
            }

            try
            {
                // Saves from before the versioned economy record hold the money as a bare number.
                bool needsNoMapping = stored == null || (stored is int && key == SaveSchema.ECONOMY_STATE);
                contents.Records[key] = needsNoMapping ? stored : Guarded(() => Map(stored, type));
            }
            catch (SaveFormatException)
            {
                contents.DamagedKeys.Add(key);
            }
        }

        return contents;
    }

    /// <summary>The decoder answers bad input with many kinds of exception; callers get one.</summary>
    private static T Guarded<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception failure) when (failure is not SaveFormatException)
        {
            throw new SaveFormatException(failure.Message, failure);
        }
    }

    private static List<(string Key, object? Stored)> ReadEntries(byte[] bytes)
    {
        ClassRecord root = AsClass(NrbfDecoder.Decode(new MemoryStream(bytes)), typeof(SaveSchema.Root));
        var entries = new List<(string, object?)>();
        foreach (object? element in Elements(root.GetRawValue(nameof(SaveSchema.Root.KeyValuePairs))))
        {
            ClassRecord entry = AsClass(element, typeof(SaveSchema.Entry));
            string key = entry.GetString(nameof(SaveSchema.Entry.key)) ?? throw new SaveFormatException("An entry has no key.");
            entries.Add((key, entry.GetRawValue(nameof(SaveSchema.Entry.value))));
        }

        return entries;
    }

    private static object? Map(object? stored, Type type)
    {
        if (stored?.GetType() == type || (stored == null && type.IsArray))
        {
            return stored;
        }

        if (type.GetElementType() is { } elementType)
        {
            Array elements = Elements(stored);
            var array = Array.CreateInstance(elementType, elements.Length);
            for (int i = 0; i < elements.Length; i++)
            {
                array.SetValue(Map(elements.GetValue(i), elementType), i);
            }

            return array;
        }

        ClassRecord source = AsClass(stored, type);
        object record = RuntimeHelpers.GetUninitializedObject(type);
        foreach (FieldInfo member in SaveSchema.Members(type))
        {
            member.SetValue(record, Map(source.GetRawValue(member.Name), member.FieldType));
        }

        return record;
    }

    private static ClassRecord AsClass(object? stored, Type type)
    {
        string name = SaveSchema.ClassName(type);
        return stored is ClassRecord record && record.TypeName.FullName == name && type.Assembly == typeof(SaveSchema).Assembly
            ? record
            : throw new SaveFormatException($"Expected a {name}.");
    }

    private static Array Elements(object? stored) => stored switch
    {
        ArrayRecord array when array.Lengths[0] > MAX_ARRAY_LENGTH => throw new SaveFormatException("An array is too long."),
        SZArrayRecord<int> numbers => numbers.GetArray(),
        SZArrayRecord<bool> flags => flags.GetArray(),
        SZArrayRecord<float> numbers => numbers.GetArray(),
        SZArrayRecord<SerializationRecord> records => records.GetArray(),
        _ => throw new SaveFormatException("Expected an array."),
    };
}
