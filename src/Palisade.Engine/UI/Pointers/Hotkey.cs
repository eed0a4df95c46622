namespace Palisade.Engine.UI;

/// <summary>Lets a key press this control, but only when a pointer could: not while it is hidden, disabled or covered.</summary>
public sealed class Hotkey : ListedWidget<Hotkey>
{
    static Hotkey() => World.OnReset(() => Refused = null);

    /// <summary>A key went down for a control that shows but cannot be pressed now, being covered or disabled.</summary>
    public static event Action<Hotkey>? Refused;

    public required Key Key { get; init; }

    public bool IsReachable => IsActiveAndEnabled && Interface.CanPress(Entity);

    /// <summary>The control that the key would press now. Of several, the one enabled last wins.</summary>
    public static Hotkey? FindReachable(Key key)
    {
        for (var i = All.Count - 1; i >= 0; i--)
        {
            if (All[i].Key == key && All[i].IsReachable)
            {
                return All[i];
            }
        }

        return null;
    }

    /// <summary>The control of the key that shows now, whether or not it can be pressed.</summary>
    public static Hotkey? FindShown(Key key)
    {
        for (var i = All.Count - 1; i >= 0; i--)
        {
            if (All[i].Key == key && All[i].Layout.IsShown)
            {
                return All[i];
            }
        }

        return null;
    }

    /// <summary>Tells the player that the key's control is there but out of reach, rather than doing nothing.</summary>
    /// <returns>The control refused, if one shows.</returns>
    internal static Hotkey? Refuse(Key key)
    {
        var shown = FindShown(key);
        if (shown != null)
        {
            Refused?.Invoke(shown);
        }

        return shown;
    }
}
