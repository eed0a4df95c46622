/*
 * Finds by reflection which members of a type a data file may fill, and keeps the result for each
 * type. AssetBinder matches field names against it and writes through Set. The cache is a plain
 * dictionary; AssetStore loads under a lock, which keeps its use there to one thread at a time.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Palisade.Engine.Assets;

/// <summary>A public field or settable property that a data file can fill.</summary>
internal sealed record DataMember(string Name, Type Type, bool IsRequired, RangeAttribute? Range, Action<object, object?> Set)
{
    private static readonly Dictionary<Type, Dictionary<string, DataMember>> ByType = [];

    /// <summary>By name in any case, without the <c>m_</c> of the game's fields.</summary>
    public static Dictionary<string, DataMember> Of(Type type)
    {
        if (!ByType.TryGetValue(type, out var members))
        {
            ByType[type] = members = new Dictionary<string, DataMember>(StringComparer.OrdinalIgnoreCase);
            foreach (var field in type.GetFields().Where(field => !field.IsStatic))
            {
                Add(members, field, field.FieldType, field.SetValue);
            }

            // Init-only setters count, since reflection can call them. DataAsset.Key has an
            // internal setter, so no file can fill it.
            foreach (var property in type.GetProperties().Where(property => property.SetMethod is { IsPublic: true, IsStatic: false }))
            {
                Add(members, property, property.PropertyType, property.SetValue);
            }
        }

        return members;
    }

    public static string Plain(string name) => name.StartsWith("m_") ? name[2..] : name;

    private static void Add(Dictionary<string, DataMember> members, MemberInfo info, Type type, Action<object, object?> set)
    {
        string name = Plain(info.Name);
        // The compiler marks members declared required with this attribute. Creation by reflection
        // does not enforce it, so AssetBinder.Fill does.
        bool required = info.IsDefined(typeof(RequiredMemberAttribute));
        // The first of a name wins, and fields are added first: m_speed hides a property Speed.
        members.TryAdd(name, new DataMember(name, type, required, info.GetCustomAttribute<RangeAttribute>(), set));
    }
}
