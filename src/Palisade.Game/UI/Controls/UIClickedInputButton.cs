namespace Palisade.Game.UI;

/// <summary>Gives its command once for each click.</summary>
public class UIClickedInputButton(string inputEventCode) : UIBaseInputButton(inputEventCode), IPointerClickHandler
{
    public virtual void OnPointerClick(PointerEvent pointer) => Send(ButtonTriggerType.CLICK);
}
