/*
 * Turns the position of a finger over the background into a direction of length 1 at most, and
 * moves the handle to match. OnPointerDown and OnDrag share one calculation, while lifting the
 * finger and hiding the stick share Release. InputManager reads Horizontal and Vertical, which
 * snap the stored input if asked, and TouchId, which keeps the stick's finger from turning the
 * camera.
 */
namespace Palisade.Game.Core;

/// <summary>The on-screen movement stick.</summary>
public class Joystick : Widget, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private const int NO_TOUCH = -1;
    private const float HALF_OCTANT = 22.5f;
    private static readonly Vector2 Centre = new(0.5f);

    public required LayoutRect background;
    public required LayoutRect handle;

    private Vector2 input;

    /// <summary>The touch that holds the stick, or -1.</summary>
    public int TouchId { get; private set; } = NO_TOUCH;

    /// <summary>
    /// Scales the handle's travel, not the input; a negative value loses its sign.
    /// </summary>
    public float HandleRange { get; set => field = MathF.Abs(value); } = 1f;
    /// <summary>
    /// Pushes up to and including this length count as none. Longer ones are not rescaled, so with
    /// 0.2 the input starts just above 0.2.
    /// </summary>
    public float DeadZone { get; set => field = MathF.Abs(value); }
    public AxisOptions AxisOptions { get; set; }
    public bool SnapX { get; set; }
    public bool SnapY { get; set; }

    public float Horizontal => SnapX ? SnapFloat(input.X, AxisOptions.Horizontal) : input.X;
    public float Vertical => SnapY ? SnapFloat(input.Y, AxisOptions.Vertical) : input.Y;
    public Vector2 Direction => new(Horizontal, Vertical);

    /// <summary>
    /// Treated as a drag, so a tap off the centre already moves the player.
    /// </summary>
    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        TouchId = pointer.Id;
        var screenRect = background.ScreenRect;
        // Measures from the centre in halves of the background: 50 pixels to the right on a width
        // of 200 is 0.5.
        input = (pointer.Position - background.ScreenCenter) / (new Vector2(screenRect.Width, screenRect.Height) / 2f);
        // The unused axis is dropped before the length is taken, so sideways drift neither passes
        // the dead zone nor shortens the push.
        input *= AxisOptions switch
        {
            AxisOptions.Horizontal => Vector2.UnitX,
            AxisOptions.Vertical => Vector2.UnitY,
            _ => Vector2.One,
        };

        var magnitude = input.Length();
        // Shortens long pushes and leaves short ones alone: (1.2, 1.6) has length 2 and becomes
        // (0.6, 0.8), while a length of 0.3 stays.
        input = magnitude <= DeadZone ? Vector2.Zero : input / MathF.Max(magnitude, 1f);
        // With an input of 0.5, a background 200 wide and a range of 1, the handle sits 50 from
        // the centre.
        handle.AnchoredPosition = input * background.Size / 2f * HandleRange;
    }

    public void OnPointerUp(PointerEvent pointer) => Release();

    /// <summary>Where the background would have to be anchored to lie under a screen point.</summary>
    public Vector2 ScreenPointToAnchoredPosition(Vector2 screenPoint) =>
        Layout.ScreenToLocal(screenPoint) + (Layout.Pivot - background.AnchorMax) * Layout.Size;

    /// <summary>
    /// A missing canvas is logged, and the set-up goes on.
    /// </summary>
    protected override void OnStart()
    {
        if (Entity.GetInParent<Canvas>() == null)
        {
            Log.Error("The Joystick is not placed inside a canvas");
        }

        background.Pivot = Centre;
        // With anchors and pivot in the middle, an anchored position of zero is the background's
        // centre, as OnDrag and Release expect.
        handle.AnchorMin = handle.AnchorMax = handle.Pivot = Centre;
        handle.AnchoredPosition = Vector2.Zero;
    }

    // A stick that is hidden while held would otherwise walk the player on for ever.
    protected override void OnDisable()
    {
        base.OnDisable();
        Release();
    }

    private void Release()
    {
        TouchId = NO_TOUCH;
        input = Vector2.Zero;
        handle.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>
    /// Gives -1, 0 or 1. When both axes are in use, an axis gives 0 if the push lies within 22.5
    /// degrees of the other axis, which makes eight directions. (0.3, 0.9) is about 18 degrees from
    /// up and snaps to (0, 1); (0.6, 0.8) is about 37 degrees off and snaps to (1, 1).
    /// </summary>
    private float SnapFloat(float value, AxisOptions axis)
    {
        // With a single axis the other part is already zero, so the sign is enough.
        if (value == 0f || AxisOptions != AxisOptions.Both)
        {
            return MathF.Sign(value);
        }

        var fromUp = Vector3.Angle(input.ToVector3(), Vector3.Up);
        var snapsToZero = axis == AxisOptions.Horizontal
            ? fromUp is < HALF_OCTANT or > 180f - HALF_OCTANT
            : fromUp is > 90f - HALF_OCTANT and < 90f + HALF_OCTANT;
        return snapsToZero ? 0f : MathF.Sign(value);
    }
}
