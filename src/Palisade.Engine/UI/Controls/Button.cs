namespace Palisade.Engine.UI;

/// <summary>A control that is clicked.</summary>
public sealed class Button : Control, IPointerClickHandler
{
    public ActionList Clicked { get; } = new();

    public void OnPointerClick(PointerEvent pointer) => Clicked.Invoke();
}
