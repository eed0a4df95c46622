namespace Palisade.Engine.Input;

/// <summary>
/// Keeps the free mouse from pressing a control that the player cannot have seen yet: any, just after the game has taken the
/// view away and freed the pointer, and one that has come into sight under the pointer while it stood still, as a popup does
/// that opens under it. A click meant for the gun, or the second of a quick pair, then presses nothing. A control that was in
/// sight there all along, only under a clear or faint layer that presses nothing, has not come: it takes the click.
/// </summary>
internal sealed class PressGuard
{
    /// <summary>Real seconds: quicker than anyone reads a new button, longer than a burst of clicks takes to stop.</summary>
    public const float Grace = 0.5f;

    private double freedAt = double.NegativeInfinity;
    private Entity? appeared;
    private double appearedAt = double.NegativeInfinity;
    private Entity? under;
    private Vector2? at;

    /// <summary>The game, not the player, has stopped capturing the mouse.</summary>
    public void Freed() => freedAt = Clock.ExactRealTime;

    /// <summary>Once a frame, where the free mouse is; no position while it is captured or not yet known.</summary>
    public void Follow(Vector2? mouse)
    {
        var target = mouse is { } point ? Interface.SeenPressTarget(point) : null;
        if (target != under && target is not null && mouse == at)
        {
            appeared = target;
            appearedAt = Clock.ExactRealTime;
        }

        under = target;
        at = mouse;
    }

    /// <summary>Whether a press of the free mouse there would reach what it is over.</summary>
    public bool Takes(Vector2 position)
    {
        var target = PointerHandlers.PressTarget(Interface.HitTest(position)?.Transform);
        double now = Clock.ExactRealTime;
        if (target is null)
        {
            return true;
        }

        // Come into sight since the frame began, under a pointer that has not moved.
        if (target != under && position == at)
        {
            return false;
        }

        return now - freedAt >= Grace && (target != appeared || now - appearedAt >= Grace);
    }
}
