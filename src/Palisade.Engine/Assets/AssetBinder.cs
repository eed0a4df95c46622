/*
 * Builds objects from parsed nodes by reflection. Load reads a key's file, Create makes the object
 * and Fill sets its members through Bind, which comes back to Load for an asset named by key and
 * to Create for a nested map. A fault is added to a shared list and null stands in for the value,
 * so binding goes on. The caller must end with Finish, which lets the new assets derive and check
 * their values, or throws every fault and takes the new assets out of the caller's table again.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Palisade.Engine.Assets;

/// <summary>Turns the nodes of data files into objects. It carries on past a fault, so that one load reports them all.</summary>
internal sealed class AssetBinder(Dictionary<string, DataAsset> loaded)
{
    // Reads every type of the program's assemblies, so it is made once, by whichever thread first needs it.
    private static readonly Lazy<ILookup<string, Type>> TypesByName = new(() => AppDomain.CurrentDomain.GetAssemblies()
        .Where(UsesEngine).SelectMany(assembly => assembly.GetExportedTypes()).ToLookup(type => type.Name));

    /// <summary>
    /// Assets made by this binder, nested ones included. Each is added after its fields are filled,
    /// so an asset comes after those it names, except in a circle.
    /// </summary>
    private readonly List<(DataAsset Asset, DataNode Node)> fresh = [];
    private readonly List<string> errors = [];

    /// <summary>The type that the node names, or the expected one; null if it names none that fits.</summary>
    public static Type? TypeOf(DataNode node, Type expected)
    {
        // Different namespaces may hold types of the same simple name, so the first one that fits
        // the expected type is taken.
        return node.Tag is null ? expected : TypesByName.Value[node.Tag].FirstOrDefault(expected.IsAssignableFrom);
    }

    /// <summary>Makes the look-up of the types that files name, from the assemblies loaded by now.</summary>
    public static void LearnTypes() => _ = TypesByName.Value;

    public DataAsset? Load(string key, Type type, DataNode? from = null)
    {
        var at = from ?? new DataNode(AssetFiles.FileOf(key), 1);
        if (!loaded.TryGetValue(key, out var asset))
        {
            try
            {
                return (DataAsset?)(AssetFiles.Read(key) is { } node ? Create(node, type, key) : Fail(at, $"there is no asset \"{key}\""));
            }
            catch (AssetException exception)
            {
                // A file that cannot be parsed or inherited adds its faults to the list, and the
                // rest of the load goes on.
                errors.AddRange(exception.Errors);
                return null;
            }
        }

        return type.IsInstanceOfType(asset) ? asset : (DataAsset?)Fail(at, $"\"{key}\" is a {asset.GetType().Name}, not a {type.Name}");
    }

    /// <summary>Lets the new assets derive and check their values, and throws if anything was wrong.</summary>
    public void Finish()
    {
        // OnLoaded runs only if everything was bound, so it need not expect half-filled assets.
        // All of them have run before the first Validate.
        if (errors.Count == 0)
        {
            fresh.ForEach(entry => entry.Asset.OnLoaded());
            errors.AddRange(fresh.SelectMany(entry => entry.Asset.Validate().Select(entry.Node.Error)));
        }

        if (errors.Count > 0)
        {
            // Takes half-made assets out of the table, so that a later load builds them anew.
            // Nested assets have an empty key, which is never listed. Distinct is needed because
            // an inherited node keeps its file and line, and so gives the same fault in each heir.
            fresh.ForEach(entry => loaded.Remove(entry.Asset.Key));
            throw new AssetException([.. errors.Distinct()]);
        }
    }

    /// <summary>
    /// GetExportedTypes throws for a dynamic assembly, so those are left out. An assembly does not
    /// reference itself, so the engine's own types are not in the look-up.
    /// </summary>
    private static bool UsesEngine(Assembly assembly) =>
        !assembly.IsDynamic && assembly.GetReferencedAssemblies().Any(name => name.Name == typeof(DataAsset).Assembly.GetName().Name);

    private static bool Is(Type type, Type generic) => type.IsGenericType && type.GetGenericTypeDefinition() == generic;

    /// <summary>
    /// BindCatalogKey calls this by reflection, with T known only at run time; a change of its
    /// parameters must be made there too.
    /// </summary>
    private static Lazy<T> Later<T>(string key) where T : class => new(() => Catalog.Get<T>(key));

    private object? Bind(DataNode node, Type type, RangeAttribute? range = null)
    {
        if (node.IsNull)
        {
            // Nullable<> is itself a value type, but may be null, so it is excepted from the
            // fault.
            return type.IsValueType && !Is(type, typeof(Nullable<>)) ? Fail(node, "a value is missing") : null;
        }

        type = Nullable.GetUnderlyingType(type) ?? type;
        return node switch
        {
            { Text: { } text } => BindText(node, text, type, range),
            { Items: { } items } => BindList(node, items, type, range),
            _ when Is(type, typeof(Dictionary<,>)) => BindDictionary(node, type),
            _ => Create(node, type),
        };
    }

    private object? BindText(DataNode node, string text, Type type, RangeAttribute? range)
    {
        if (type == typeof(string))
        {
            return text;
        }

        if (type.IsAssignableTo(typeof(DataAsset)))
        {
            return Load(text, type, node);
        }

        if (type == typeof(Color))
        {
            return Color.TryParse(text, out var color) ? color : Fail(node, $"\"{text}\" is not a colour");
        }

        if (type.IsEnum)
        {
            // Enum.TryParse also takes numbers, even ones that no name stands for, so "7" is
            // refused by its first digit.
            return !char.IsDigit(text.FirstOrDefault()) && Enum.TryParse(type, text, ignoreCase: true, out object? value)
                ? value
                : Fail(node, $"\"{text}\" is not one of {string.Join(", ", Enum.GetNames(type))}");
        }

        return type.IsPrimitive ? BindPrimitive(node, text, type, range) : BindCatalogKey(node, text, type);
    }

    private object? BindPrimitive(DataNode node, string text, Type type, RangeAttribute? range)
    {
        try
        {
            object value = Convert.ChangeType(text, type);
            double number = Convert.ToDouble(value);
            // Both ends belong to the range: 0 to 1 takes 0 and 1 and refuses 1.01.
            return range is null || (number >= range.Min && number <= range.Max)
                ? value
                : Fail(node, $"{text} is outside {range.Min} to {range.Max}");
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            return Fail(node, $"\"{text}\" is not a {type.Name}");
        }
    }

    private object? BindCatalogKey(DataNode node, string key, Type type)
    {
        // A Lazy member is looked up by the type inside it. A missing key is reported now, but the
        // entry is built only when the Lazy is first read; any other member gets it built here.
        var entry = Is(type, typeof(Lazy<>)) ? type.GetGenericArguments()[0] : type;
        if (!Catalog.Has(entry, key))
        {
            return Fail(node, Catalog.Missing(entry, key));
        }

        return entry == type
            ? Catalog.Get(type, key)
            : typeof(AssetBinder).GetMethod(nameof(Later), BindingFlags.NonPublic | BindingFlags.Static)?.MakeGenericMethod(entry).Invoke(null, [key]);
    }

    private object? BindList(DataNode node, IReadOnlyList<DataNode> items, Type type, RangeAttribute? range)
    {
        if (type == typeof(Curve))
        {
            // Keys are written as pairs: [[0, 1], [2, 5]] binds to an array of two tuples, each
            // made by Construct.
            return Bind(node, typeof((float, float)[])) is (float, float)[] { Length: > 0 } keys ? new Curve(keys) : Fail(node, "a curve needs a key");
        }

        if (type == typeof(Quaternion))
        {
            // The list holds Euler angles. If it makes no vector, the inner Bind has already
            // recorded why, so no second fault is added.
            return Bind(node, typeof(Vector3)) is Vector3 euler ? Quaternion.Euler(euler) : null;
        }

        // A type that is not a collection, such as a tuple, takes the list as constructor
        // arguments instead.
        if (!type.IsAssignableTo(typeof(IEnumerable)) || (type.GetElementType() ?? type.GetGenericArguments().FirstOrDefault()) is not { } element)
        {
            return Construct(node, items, type, range);
        }

        var array = Array.CreateInstance(element, items.Count);
        for (int i = 0; i < items.Count; i++)
        {
            // The member's range holds for each item. A faulty item is null, which leaves a value
            // type at its default until Finish throws.
            array.SetValue(Bind(items[i], element, range), i);
        }

        // An array serves for T[] and the interfaces it implements; other collections are built
        // from it by their constructor. It is typed as Array, so it is passed as one argument and
        // not spread out as several.
        return type.IsInstanceOfType(array) ? array : Activator.CreateInstance(type, array);
    }

    /// <summary>Vectors, tuples and small records are written as the list of their constructor's arguments.</summary>
    private object? Construct(DataNode node, IReadOnlyList<DataNode> items, Type type, RangeAttribute? range)
    {
        // Among constructors of the right length, the one with most primitive parameters wins: for
        // one item, (float) counts 1 and (ReadOnlySpan<float>) counts 0. A by-ref-like parameter
        // cannot be passed through reflection, so it is refused below.
        var constructor = type.GetConstructors().Where(candidate => candidate.GetParameters().Length == items.Count)
            .MaxBy(candidate => candidate.GetParameters().Count(parameter => parameter.ParameterType.IsPrimitive));
        return constructor is null || constructor.GetParameters().Any(parameter => parameter.ParameterType.IsByRefLike)
            ? Fail(node, $"a {type.Name} cannot be made from a list of {items.Count}")
            : constructor.Invoke([.. constructor.GetParameters().Select((parameter, i) => Bind(items[i], parameter.ParameterType, range))]);
    }

    private object? BindDictionary(DataNode node, Type type)
    {
        var dictionary = (IDictionary?)Activator.CreateInstance(type);
        var arguments = type.GetGenericArguments();
        foreach (var (name, value) in node.Fields ?? [])
        {
            if (BindText(value, name, arguments[0], null) is { } key)
            {
                // IDictionary throws on null for a plain value type, so a faulty value is stored
                // as the default and the load can go on.
                dictionary?[key] = Bind(value, arguments[1]) ?? (arguments[1].IsValueType ? Activator.CreateInstance(arguments[1]) : null);
            }
        }

        return dictionary;
    }

    private object? Create(DataNode node, Type expected, string key = "")
    {
        var type = TypeOf(node, expected);
        if (type is null || type.IsAbstract || type.IsPrimitive || type.IsAssignableTo(typeof(IEnumerable)) || node.Fields is null)
        {
            return Fail(node, $"expected a {expected.Name}, found {(node.Tag is null ? "something without a !Type" : "!" + node.Tag)}");
        }

        bool hasPlainConstructor = type.GetConstructor([]) is not null;
        // Without a plain constructor none is run, so initializers do not run either, and members
        // that the file leaves out stay zero or null. A struct stays boxed in target, so Fill
        // changes this very copy.
        object target = (hasPlainConstructor ? Activator.CreateInstance(type) : null) ?? RuntimeHelpers.GetUninitializedObject(type);
        if (target is DataAsset named && key.Length > 0)
        {
            // Listed before it is filled, since assets may name each other in a circle.
            named.Key = key;
            loaded[key] = named;
        }

        Fill(target, node, node.Fields);
        if (target is DataAsset asset)
        {
            fresh.Add((asset, node));
        }

        return target;
    }

    private void Fill(object target, DataNode node, OrderedDictionary<string, DataNode> fields)
    {
        var members = DataMember.Of(target.GetType());
        var missing = members.Values.Where(member => member.IsRequired).ToList();
        foreach (var (name, value) in fields)
        {
            if (!members.TryGetValue(DataMember.Plain(name), out var member))
            {
                Fail(value, $"{target.GetType().Name} has no field \"{name}\"");
                continue;
            }

            // Struck off before its value is bound, so a required member with a bad value gives
            // one fault and is not called missing too.
            missing.Remove(member);
            member.Set(target, Bind(value, member.Type, member.Range));
        }

        missing.ForEach(member => Fail(node, $"{target.GetType().Name} needs \"{member.Name}\""));
    }

    /// <summary>
    /// Returns null so that callers can record a fault and give up their value in one expression.
    /// </summary>
    private object? Fail(DataNode node, string problem)
    {
        errors.Add(node.Error(problem));
        return null;
    }
}
