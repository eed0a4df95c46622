namespace Palisade.Engine.Input;

/// <summary>What is printed on each key. The host replaces the letters with those of the player's layout.</summary>
public static class KeyNames
{
    private static readonly string[] Names = Array.ConvertAll(Enum.GetValues<Key>(), DefaultName);

    /// <summary>Changes whenever a name does.</summary>
    public static int Version { get; private set; }

    public static string Of(Key key) => Names[(int)key];

    public static void Set(Key key, string name)
    {
        Names[(int)key] = name;
        Version++;
    }

    private static string DefaultName(Key key) => key switch
    {
        Key.MouseLeft => "LMB",
        Key.MouseRight => "RMB",
        Key.Escape => "Esc",
        _ => key.ToString(),
    };
}
