namespace Palisade.Engine.UI;

/// <summary>Hears the mouse leave this element.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}
