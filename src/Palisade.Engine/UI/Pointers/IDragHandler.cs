namespace Palisade.Engine.UI;

/// <summary>Hears each movement of a drag that began on this element.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}
