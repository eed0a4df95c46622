namespace Palisade.Engine.UI;

/// <summary>One press on the interface, from down through any drag to up and click.</summary>
internal sealed class PointerPress
{
    /// <summary>How far, in canvas units, a press may wander before it is a drag.</summary>
    private const float DragThreshold = 14;

    private readonly bool isKey;
    private Entity? pressed;
    private Entity? dragged;
    private PointerEvent pointer;
    private bool isDragging;

    private PointerPress(int id, Vector2 position, Transform? hit, bool isKey)
    {
        this.isKey = isKey;
        LandedOnInterface = hit is not null;
        pointer = new PointerEvent(id, position, Vector2.Zero, position);
        pressed = PointerHandlers.PressTarget(hit);
        dragged = PointerHandlers.DragTarget(hit);
        PointerHandlers.Send(pressed, pointer, static (IPointerDownHandler to, PointerEvent e) => to.OnPointerDown(e));
    }

    public bool LandedOnInterface { get; }

    /// <summary>Presses whatever is frontmost at a point.</summary>
    public static PointerPress Begin(int id, Vector2 position) => new(id, position, Interface.HitTest(position)?.Transform, false);

    /// <summary>Presses the middle of a control, for a key.</summary>
    public static PointerPress BeginOn(LayoutRect control, int id) => new(id, control.ScreenCenter, control, true);

    public void MoveTo(Vector2 position)
    {
        if (position == pointer.Position)
        {
            return;
        }

        pointer = pointer with { Position = position, Delta = position - pointer.Position };
        var hasWandered = Vector2.Distance(position, pointer.PressPosition) >= DragThreshold * Canvas.ScreenScale;
        if (!isDragging && dragged is not null && hasWandered)
        {
            BeginDrag();
        }

        if (isDragging)
        {
            PointerHandlers.Send(dragged, pointer, static (IDragHandler to, PointerEvent e) => to.OnDrag(e));
        }
    }

    public void End(bool mayClick)
    {
        var clicks = mayClick && pressed is not null
            && (isKey || PointerHandlers.PressTarget(Interface.HitTest(pointer.Position)?.Transform) == pressed);
        var clicked = clicks ? pressed : null;
        ReleasePressed();
        PointerHandlers.Send(clicked, pointer, static (IPointerClickHandler to, PointerEvent e) => to.OnPointerClick(e));

        var dropped = isDragging ? dragged : null;
        dragged = null;
        PointerHandlers.Send(dropped, pointer, static (IEndDragHandler to, PointerEvent e) => to.OnEndDrag(e), true);
    }

    private void BeginDrag()
    {
        isDragging = true;

        // Dragging a list by one of its buttons must not click that button.
        if (pressed != dragged)
        {
            ReleasePressed();
        }

        PointerHandlers.Send(dragged, pointer, static (IBeginDragHandler to, PointerEvent e) => to.OnBeginDrag(e));
    }

    private void ReleasePressed()
    {
        var target = pressed;
        pressed = null;
        PointerHandlers.Send(target, pointer, static (IPointerUpHandler to, PointerEvent e) => to.OnPointerUp(e), true);
    }
}
