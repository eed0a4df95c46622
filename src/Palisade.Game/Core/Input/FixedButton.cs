namespace Palisade.Game.Core;

/// <summary>An element that only reports whether it is being held.</summary>
public sealed class FixedButton : Widget, IPointerDownHandler, IPointerUpHandler
{
    public bool Pressed { get; private set; }

    public void OnPointerDown(PointerEvent pointer) => Pressed = true;

    public void OnPointerUp(PointerEvent pointer) => Pressed = false;
}
