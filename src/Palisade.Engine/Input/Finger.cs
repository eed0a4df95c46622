namespace Palisade.Engine.Input;

/// <summary>A finger from the host's first report of it until it lifts.</summary>
internal sealed class Finger(int id, Vector2 start)
{
    public int Id { get; } = id;

    public Vector2 Reported { get; set; } = start;

    /// <summary>How the finger left the screen, once the host has said so.</summary>
    public TouchPhase? Ending { get; set; }

    /// <summary>Its hold on the interface; none before its first frame.</summary>
    public PointerPress? Press { get; private set; }

    private Vector2 position = start;

    /// <summary>Lands, moves or lifts: one of them a frame, so that even the quickest tap lasts a frame.</summary>
    public Touch Advance()
    {
        if (Press is null)
        {
            Touches.PointerPosition = position;
            Press = PointerPress.Begin(Id, position);
            return new Touch(Id, position, Vector2.Zero, TouchPhase.Began);
        }

        var delta = Reported - position;
        position = Reported;
        if (delta != Vector2.Zero)
        {
            Touches.PointerPosition = position;
            Press.MoveTo(position);
        }

        if (Ending is { } ending)
        {
            Press.End(mayClick: ending == TouchPhase.Ended);
            return new Touch(Id, position, delta, ending);
        }

        return new Touch(Id, position, delta, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved);
    }
}
