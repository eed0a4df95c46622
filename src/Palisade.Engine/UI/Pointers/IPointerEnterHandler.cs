namespace Palisade.Engine.UI;

/// <summary>Hears the mouse come over this element.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}
