/*
 * Turns save records into a byte array by walking their fields with reflection. Write wraps the
 * pairs in a root object, and WriteGraph puts out the header, the library, the root, and then
 * whatever waits in the queue until it is empty. WriteClass and WriteArray pass their contents to
 * WriteValue, which writes simple values, strings and structs in place but only a reference for
 * other objects, which it queues. The queue, the last id and the table of described types belong
 * to one graph, so each call of Write uses a new writer.
 */
using System.Formats.Nrbf;
using System.Reflection;

namespace Palisade.Game.Core;

/// <summary>Writes a graph of plain records and arrays in the published binary format MS-NRBF.</summary>
internal sealed class NrbfWriter
{
    private const int ROOT_ID = 1;
    private const int LIBRARY_ID = 2;

    /// <summary>The format's PrimitiveTypeEnumeration, as far as save records use it.</summary>
    private static readonly Dictionary<Type, byte> primitiveCodes = new()
    {
        [typeof(bool)] = 1,
        [typeof(int)] = 8,
        [typeof(float)] = 11,
        [typeof(DateTime)] = 13,
    };

    private readonly BinaryWriter m_Output;
    /// <summary>
    /// Objects whose reference is already written but whose content is not. The id stored here must
    /// be the one in that reference.
    /// </summary>
    private readonly Queue<(int Id, object Value)> m_Referenced = new();
    /// <summary>
    /// For each type, the id of the record that spelled out its layout; later records of the type
    /// point to that id.
    /// </summary>
    private readonly Dictionary<Type, int> m_DescribedBy = [];
    /// <summary>
    /// Ids 1 and 2 are taken by the root and the library, so the first one given out is 3.
    /// </summary>
    private int m_LastId = LIBRARY_ID;

    private NrbfWriter(BinaryWriter output) => m_Output = output;

    /// <summary>The format's BinaryTypeEnumeration.</summary>
    private enum MemberKind : byte
    {
        PRIMITIVE = 0,
        STRING = 1,
        OBJECT = 2,
        SYSTEM_CLASS = 3,
        CLASS = 4,
        PRIMITIVE_ARRAY = 7,
    }

    public static byte[] Write(IEnumerable<KeyValuePair<string, object?>> records)
    {
        var root = new SaveSchema.Root([.. records.Select(pair => new SaveSchema.Entry { key = pair.Key, value = pair.Value })]);
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new NrbfWriter(output).WriteGraph(root);
        return stream.ToArray();
    }

    /// <summary>
    /// The first matching arm wins. An int is in the code table and is PRIMITIVE; an int[] is not,
    /// but its element is, so it becomes PRIMITIVE_ARRAY. An array of records counts as part of its
    /// element's assembly and so reaches CLASS, unless IsSystemClass claims it first.
    /// </summary>
    private static MemberKind KindOf(Type type) => type switch
    {
        _ when primitiveCodes.ContainsKey(type) => MemberKind.PRIMITIVE,
        _ when type == typeof(string) => MemberKind.STRING,
        _ when type == typeof(object) => MemberKind.OBJECT,
        _ when type.GetElementType() is { } element && primitiveCodes.ContainsKey(element) => MemberKind.PRIMITIVE_ARRAY,
        _ when SaveSchema.IsSystemClass(type) => MemberKind.SYSTEM_CLASS,
        _ when type.Assembly == typeof(SaveSchema).Assembly && !type.IsEnum => MemberKind.CLASS,
        _ => throw new NotSupportedException($"A save record cannot hold a {type}."),
    };

    private void WriteGraph(object root)
    {
        Begin(SerializationRecordType.SerializedStreamHeader, ROOT_ID);
        m_Output.Write(-1); // No header object.
        m_Output.Write(1); // Format version 1.0.
        m_Output.Write(0);
        // Class records name the library by its id, so it is declared before the first of them.
        Begin(SerializationRecordType.BinaryLibrary, LIBRARY_ID);
        m_Output.Write(SaveSchema.LIBRARY_NAME);

        WriteClass(ROOT_ID, root);
        // Writing one object can queue more, so this runs until nothing is left. Objects are not
        // compared: one that is referenced twice is written twice, under two ids, and the graph
        // must have no cycles or the loop would not end.
        while (m_Referenced.TryDequeue(out (int Id, object Value) next))
        {
            if (next.Value is Array array && array.GetType().GetElementType() is { } element)
            {
                WriteArray(next.Id, array, element);
            }
            else
            {
                WriteClass(next.Id, next.Value);
            }
        }

        m_Output.Write((byte)SerializationRecordType.MessageEnd);
    }

    private void WriteClass(int id, object record)
    {
        Type type = record.GetType();
        FieldInfo[] members = SaveSchema.Members(type);
        // Only the first record of a type carries its layout. If record 5 is the first and record
        // 9 the second, record 9 holds its own id, then 5, then its values.
        if (m_DescribedBy.TryAdd(type, id))
        {
            DescribeClass(id, type, members);
        }
        else
        {
            Begin(SerializationRecordType.ClassWithId, id);
            m_Output.Write(m_DescribedBy[type]);
        }

        // The values carry no names, so they must follow the order of the members in the layout;
        // both use the same array.
        foreach (FieldInfo member in members)
        {
            WriteValue(member.FieldType, member.GetValue(record));
        }
    }

    private void DescribeClass(int id, Type type, FieldInfo[] members)
    {
        bool isSystem = SaveSchema.IsSystemClass(type);
        Begin(
            isSystem ? SerializationRecordType.SystemClassWithMembersAndTypes : SerializationRecordType.ClassWithMembersAndTypes, id);
        m_Output.Write(SaveSchema.ClassName(type));
        m_Output.Write(members.Length);
        // The format wants all names, then all kinds, then all further type details, hence three
        // passes over the members instead of one.
        Array.ForEach(members, member => m_Output.Write(member.Name));
        Array.ForEach(members, member => m_Output.Write((byte)KindOf(member.FieldType)));
        Array.ForEach(members, member => DescribeType(member.FieldType));
        if (!isSystem)
        {
            m_Output.Write(LIBRARY_ID);
        }
    }

    /// <summary>
    /// Adds the detail that a kind byte leaves open. An int and an int[] both give code 8 here, as
    /// the kind already tells them apart. Strings and plain objects need no detail, so nothing is
    /// written for them.
    /// </summary>
    private void DescribeType(Type type)
    {
        switch (KindOf(type))
        {
            case MemberKind.PRIMITIVE or MemberKind.PRIMITIVE_ARRAY:
                m_Output.Write(primitiveCodes[type.GetElementType() ?? type]);
                break;
            case MemberKind.SYSTEM_CLASS:
                m_Output.Write(SaveSchema.ClassName(type));
                break;
            case MemberKind.CLASS:
                m_Output.Write(SaveSchema.ClassName(type));
                m_Output.Write(LIBRARY_ID);
                break;
        }
    }

    private void WriteArray(int id, Array array, Type element)
    {
        // An array of primitives has a shorter record with no shape or kind byte; the element's
        // type code follows the length directly.
        if (KindOf(element) == MemberKind.PRIMITIVE)
        {
            Begin(SerializationRecordType.ArraySinglePrimitive, id);
            m_Output.Write(array.Length);
        }
        else
        {
            Begin(SerializationRecordType.BinaryArray, id);
            m_Output.Write((byte)0); // A single-dimensional array...
            m_Output.Write(1); // ...of rank 1.
            m_Output.Write(array.Length);
            m_Output.Write((byte)KindOf(element));
        }

        DescribeType(element);
        foreach (object? item in array)
        {
            WriteValue(element, item);
        }
    }

    private void WriteValue(Type declaredType, object? value)
    {
        switch (value)
        {
            case null:
                m_Output.Write((byte)SerializationRecordType.ObjectNull);
                break;
            // Primitives go out bare, without a record byte or id; for a member declared as that
            // primitive, the layout has already given its type.
            case bool flag:
                m_Output.Write(flag);
                break;
            case int number:
                m_Output.Write(number);
                break;
            case float number:
                m_Output.Write(number);
                break;
            case DateTime time:
                // The ticks fit in the low 62 bits and the kind takes the top two: Utc, which is
                // 1, sets bit 62, and Local, which is 2, sets bit 63.
                m_Output.Write(time.Ticks | (long)time.Kind << 62);
                break;
            case string text:
                // Each occurrence gets its own id and its full text, even if the same string was
                // written before.
                Begin(SerializationRecordType.BinaryObjectString, ++m_LastId);
                m_Output.Write(text);
                break;
            // The declared type decides, not the value's own: a struct held in an object member is
            // queued below instead. If the last id was 6, the struct is written under -7 and the
            // next id is 8.
            case not null when declaredType.IsValueType:
                // A value that nothing can refer to is written in place, under a negative id.
                WriteClass(-++m_LastId, value);
                break;
            default:
                // The id is reserved now and the content follows later under the same id, when
                // WriteGraph takes it from the queue.
                Begin(SerializationRecordType.MemberReference, ++m_LastId);
                m_Referenced.Enqueue((m_LastId, value));
                break;
        }
    }

    /// <summary>
    /// Starts the records that carry an id right after their type byte. ObjectNull and MessageEnd
    /// have none, so they are written without it.
    /// </summary>
    private void Begin(SerializationRecordType record, int id)
    {
        m_Output.Write((byte)record);
        m_Output.Write(id);
    }
}
