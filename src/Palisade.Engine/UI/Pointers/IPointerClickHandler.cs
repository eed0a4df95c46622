namespace Palisade.Engine.UI;

/// <summary>Hears a press that both began and ended on this element.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
