namespace Palisade.Engine.UI;

/// <summary>Beside a camera: passes clicks that miss the interface to the click handlers of the collider under the pointer.</summary>
public sealed class ScenePicker : Component
{
    private Entity? pressed;
    private Vector2 pressPosition;

    /// <summary>The layers that can be clicked, as far as the camera sees them.</summary>
    public int Mask { get; set; } = LayerTable.Everything;

    protected override void OnDisable() => pressed = null;

    protected override void OnUpdate()
    {
        for (var i = 0; i < Touches.All.Count; i++)
        {
            var touch = Touches.All[i];
            if (touch.Phase == TouchPhase.Began)
            {
                pressed = Touches.IsOverInterface(touch.Id) ? null : TargetAt(touch.Position);
                pressPosition = touch.Position;
            }
            else if (touch.Phase == TouchPhase.Ended && pressed is not null && TargetAt(touch.Position) == pressed)
            {
                var pointer = new PointerEvent(touch.Id, touch.Position, touch.Delta, pressPosition);
                PointerHandlers.Send(pressed, pointer, static (IPointerClickHandler to, PointerEvent e) => to.OnPointerClick(e));
                pressed = null;
            }
        }
    }

    private Entity? TargetAt(Vector2 point)
    {
        var camera = Require<Camera>();
        return Collisions.Raycast(camera.ScreenToRay(point), out var hit, camera.Far, Mask & camera.CullingMask)
            ? PointerHandlers.PressTarget(hit.Transform)
            : null;
    }
}
