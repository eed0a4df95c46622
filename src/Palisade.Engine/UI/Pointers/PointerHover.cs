namespace Palisade.Engine.UI;

/// <summary>Follows the free mouse: tells elements when it enters and leaves them, and hands them the wheel.</summary>
internal sealed class PointerHover
{
    private Entity? hovered;

    /// <summary>What the mouse was over when it last moved or the frame began.</summary>
    public Transform? Hit { get; private set; }

    public void MoveTo(Vector2? position)
    {
        Hit = position is { } point ? Interface.HitTest(point)?.Transform : null;
        var target = PointerHandlers.HoverTarget(Hit);
        if (target == hovered)
        {
            return;
        }

        var pointer = new PointerEvent(Touches.MouseId, position ?? default, Vector2.Zero, position ?? default);
        PointerHandlers.Send(hovered, pointer, static (IPointerExitHandler to, PointerEvent e) => to.OnPointerExit(e), true);
        hovered = target;
        PointerHandlers.Send(hovered, pointer, static (IPointerEnterHandler to, PointerEvent e) => to.OnPointerEnter(e));
    }

    public void Scroll(float notches)
    {
        if (notches != 0)
        {
            var target = PointerHandlers.ScrollTarget(Hit);
            PointerHandlers.Send(target, notches, static (IScrollHandler handler, float amount) => handler.OnScroll(amount));
        }
    }
}
