namespace Palisade.Engine.UI;

/// <summary>Hears the end of a drag that began on this element.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}
