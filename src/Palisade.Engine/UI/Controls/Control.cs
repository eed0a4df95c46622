namespace Palisade.Engine.UI;

/// <summary>An element that the player works. It and everything inside it show hover, press and disabled states.</summary>
public abstract class Control : Widget, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private const float HoverLight = 0.12f;
    private const float PressLight = -0.18f;
    private const float DisabledLight = -0.4f;

    private int presses;

    /// <summary>While false, no component of this element hears the pointer.</summary>
    public bool Interactable { get; set; } = true;

    public bool DimsWhenDisabled { get; set; } = true;

    /// <summary>
    /// Greys the element as if it were disabled while it still hears the pointer: for a control that stays live though the
    /// rules ignore what it sends for the moment.
    /// </summary>
    public bool LooksDisabled { get; set; }

    /// <summary>How far, in canvas units, the element sinks while it is pressed.</summary>
    public float PressDepth { get; set; }

    public bool IsPressed => presses > 0;

    public bool IsHovered { get; private set; }

    public virtual void OnPointerDown(PointerEvent pointer) => presses++;

    public void OnPointerUp(PointerEvent pointer) => presses = Math.Max(0, presses - 1);

    public void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    public void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    internal Shading Shade(Shading inherited)
    {
        if (!Interactable || LooksDisabled)
        {
            return DimsWhenDisabled ? inherited with { Light = DisabledLight, IsGrey = true } : inherited;
        }

        if (IsPressed)
        {
            return inherited with { Light = PressLight, Sink = PressDepth * Canvas.ScreenScale };
        }

        return IsHovered ? inherited with { Light = HoverLight } : inherited;
    }

    protected override void OnCreate() => Get<Graphic>()?.HitTarget = true;

    protected override void OnEnable() => Layout.Control = this;

    protected override void OnDisable() => Layout.Control = null;
}
