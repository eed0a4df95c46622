namespace Palisade.Engine.UI;

/// <summary>Hears a pointer land on this element or on one inside it.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}
