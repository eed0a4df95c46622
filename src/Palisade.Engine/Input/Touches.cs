namespace Palisade.Engine.Input;

/// <summary>The fingers of this frame: real ones, the mouse while its button is down, and the captured mouse's look drag.</summary>
public static class Touches
{
    public const int MouseId = 1000;
    public const int LookId = 1001;

    /// <summary>The fingers with which keys press controls have ids from here on. They are not listed in <see cref="All"/>.</summary>
    internal const int FirstKeyId = 1100;

    private static readonly List<Touch> Current = [];
    private static readonly List<int> OverInterface = [];

    static Touches() => World.OnReset(() =>
    {
        Clear();
        PointerPosition = default;
    });

    public static IReadOnlyList<Touch> All => Current;

    /// <summary>Where the mouse or the latest finger is.</summary>
    public static Vector2 PointerPosition { get; internal set; }

    /// <summary>Whether the finger is over an interface element, or landed on one.</summary>
    public static bool IsOverInterface(int id) => OverInterface.Contains(id);

    internal static void Clear()
    {
        Current.Clear();
        OverInterface.Clear();
    }

    internal static void Add(Touch touch, bool isOverInterface)
    {
        Current.Add(touch);
        if (isOverInterface)
        {
            OverInterface.Add(touch.Id);
        }
    }
}
