namespace Palisade.Engine.UI;

/// <summary>Hears the end of a press that began on this element, wherever and however it ends.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}
