namespace Palisade.Engine.UI;

/// <summary>Hears a press on this element turn into a drag.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}
