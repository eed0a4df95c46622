/*
 * Keeps a number between Min and Max and sets it from pointer positions on the track. A press or
 * drag assigns Value, which stores and shows the number through SetSilently, then raises Changed
 * if it moved.
 */
namespace Palisade.Engine.UI;

/// <summary>A number chosen by pressing or dragging along a horizontal track.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float current;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public float Value
    {
        get => current;
        set
        {
            var previous = current;
            SetSilently(value);
            // Compared after clamping, so dragging on past an end raises nothing more.
            if (current != previous)
            {
                Changed.Invoke(current);
            }
        }
    }

    /// <summary>Filled up to the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>Slides across its parent, which is the track.</summary>
    public LayoutRect? Handle { get; set; }

    public ActionList<float> Changed { get; } = new();

    public void SetSilently(float value)
    {
        current = Math.Clamp(value, Min, Max);
        var fraction = Scalar.InverseLerp(Min, Max, current);
        Fill?.FillAmount = fraction;
        if (Handle is not null)
        {
            Handle.AnchorMin = Handle.AnchorMin with { X = fraction };
            Handle.AnchorMax = Handle.AnchorMax with { X = fraction };
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = Handle?.Parent as LayoutRect ?? Layout;
        var rect = track.Rect;
        // On a track that starts at -100 and is 200 wide, a pointer at 50 is 0.75 of the way
        // along; SetSilently clamps positions beyond the ends.
        Value = Scalar.Lerp(Min, Max, (track.ScreenToLocal(pointer.Position).X - rect.X) / rect.Width);
    }

    /// <summary>
    /// Fits the starting number, fill and handle to Min and Max without raising Changed.
    /// </summary>
    protected override void OnStart() => SetSilently(current);
}
