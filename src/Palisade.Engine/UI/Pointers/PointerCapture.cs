namespace Palisade.Engine.UI;

/// <summary>Captures the mouse for looking around while this element is shown and frontmost.</summary>
public sealed class PointerCapture : ListedWidget<PointerCapture>
{
    static PointerCapture() => World.OnReset(() => LookScale = 1);

    /// <summary>Multiplies the captured mouse's motion, so that a zoomed view can turn more slowly.</summary>
    public static float LookScale { get; set; } = 1;

    /// <summary>The screen size to which the game scales a look drag.</summary>
    public Vector2 ReferenceScreen { get; init; } = new(2340, 1080);

    /// <summary>Captures whatever covers the screen, for an overlay that asks for a key in the middle of play.</summary>
    public bool IgnoresCover { get; init; }

    internal static PointerCapture? FindInFront() => All.Find(static capture => capture.IsInFront());

    /// <summary>
    /// In front means that nothing covers the middle of the screen, or that whatever does leaves the left button's control
    /// free, as a tutorial's cut-out does.
    /// </summary>
    private bool IsInFront() => Layout.IsShown && Layout.IsInteractable
        && (IgnoresCover || Interface.HitTest(Screen.Size / 2) is null || Hotkey.FindReachable(Key.MouseLeft) is not null);
}
