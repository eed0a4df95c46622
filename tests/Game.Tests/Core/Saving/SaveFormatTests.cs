/*
 * Checks the save format itself, without starting the game. SampleSave supplies records that go
 * through SaveSerializer and back, through the runtime's BinaryFormatter in both directions, and
 * through thousands of random changes. RecordsByName lets the runtime's formatter build the record
 * types: it binds stored names to types and then fills their fields as a surrogate.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

namespace Palisade.Game.Tests;

public class SaveFormatTests
{
    [Fact]
    public void Every_record_comes_back_as_it_was_written()
    {
        SaveContents read = SaveSerializer.Deserialize(SaveSerializer.Serialize(SampleSave.Records()));

        Assert.Empty(read.DamagedKeys);
        Assert.Equal(SampleSave.Describe(SampleSave.Records()), SampleSave.Describe(read.Records));
    }

    [Fact]
    public void The_runtimes_own_formatter_reads_the_file_as_a_dictionary_of_the_named_records()
    {
        // One object serves as binder and, through its selector, as surrogate. Names fills up
        // while the formatter reads, so it can be checked only afterwards.
        var records = new RecordsByName();
        var formatter = new BinaryFormatter { Binder = records, SurrogateSelector = records.Selector };

        object read = formatter.Deserialize(new MemoryStream(SaveSerializer.Serialize(SampleSave.Records())));

        Assert.Equal(SampleSave.Describe(SampleSave.Records()), SampleSave.Describe(Assert.IsType<Dictionary<string, object?>>(read)));
        Assert.Contains("MissionManager+MissionSaveData", records.Names);
        Assert.Contains("FillableResourceController+FillableResource+FillableResourceSaveData", records.Names);
    }

    /// <summary>
    /// The null mission record and the keys that are absent are not reported as damaged; only the
    /// value of a foreign type is.
    /// </summary>
    [Fact]
    public void In_a_dictionary_from_that_formatter_a_bare_amount_of_money_is_read_and_a_foreign_record_is_not()
    {
        var stream = new MemoryStream();
        new BinaryFormatter().Serialize(
            stream, new Dictionary<string, object?> { ["EconomyState"] = 1234, ["BoosterState"] = new Version(1, 2), ["MissionState"] = null });

        SaveContents read = SaveSerializer.Deserialize(stream.ToArray());

        Assert.Equal(1234, read.Records["EconomyState"]);
        Assert.Equal(["BoosterState"], read.DamagedKeys);
    }

    /// <summary>
    /// One to four bytes change in each trial, and every third trial writes 0x7F instead of a
    /// random value. Only SaveFormatException is caught, so any other exception fails the test. The
    /// range at the end makes sure that the changes lead to both outcomes often enough to mean
    /// something.
    /// </summary>
    [Fact]
    public void Mutated_bytes_are_read_or_refused_with_the_readers_own_error()
    {
        byte[] good = SaveSerializer.Serialize(SampleSave.Records());
        var random = new SeededRandom(11);
        int refused = 0;
        for (int trial = 0; trial < 5000; trial++)
        {
            byte[] bytes = [.. good];
            for (int change = random.Range(1, 5); change > 0; change--)
            {
                bytes[random.Range(0, bytes.Length)] = (byte)(trial % 3 == 0 ? 0x7F : random.Range(0, 256));
            }

            try
            {
                SaveSerializer.Deserialize(bytes);
            }
            catch (SaveFormatException)
            {
                refused++;
            }
        }

        Assert.InRange(refused, 500, 4500);
    }

    /// <summary>Finds our record types by their stored names and fills them member by member.</summary>
    private sealed class RecordsByName : SerializationBinder, ISerializationSurrogate
    {
        public SurrogateSelector Selector { get; } = new();

        public HashSet<string> Names { get; } = [];

        public override Type? BindToType(string assemblyName, string typeName)
        {
            // Null leaves the type to the formatter's own lookup, as for the dictionary.
            if (assemblyName != SaveSchema.LIBRARY_NAME)
            {
                return null;
            }

            // Stored names carry no namespace, and arrays end in "[]". The element type is looked
            // up first and made into an array again on return.
            string name = typeName.TrimEnd('[', ']');
            Type type = typeof(DataManager).Assembly.GetTypes().Single(type => type.FullName == $"{type.Namespace}.{name}");
            // Adding a surrogate twice for one type and context throws, so it is added only when
            // the name is new.
            if (Names.Add(name))
            {
                Selector.AddSurrogate(type, new StreamingContext(StreamingContextStates.All), this);
            }

            return name == typeName ? type : type.MakeArrayType();
        }

        public void GetObjectData(object obj, SerializationInfo info, StreamingContext context) => throw new NotSupportedException();

        public object SetObjectData(object obj, SerializationInfo info, StreamingContext context, ISurrogateSelector? selector)
        {
            // GetValue throws when the stream has no member of that name, so a field that was not
            // written or was renamed fails the test.
            Array.ForEach(obj.GetType().GetFields(), member => member.SetValue(obj, info.GetValue(member.Name, member.FieldType)));
            return obj;
        }
    }
}
