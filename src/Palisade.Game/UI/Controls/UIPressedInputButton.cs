namespace Palisade.Game.UI;

/// <summary>Holds its command for as long as it is pressed.</summary>
public class UIPressedInputButton(string inputEventCode) : UIBaseInputButton(inputEventCode), IPointerDownHandler, IPointerUpHandler
{
    private bool m_IsHeld;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        m_IsHeld = true;
        Send(ButtonTriggerType.DOWN);
    }

    public virtual void OnPointerUp(PointerEvent pointer) => Release();

    protected override void OnApplicationPause(bool paused)
    {
        if (Managers.GameInit)
        {
            Release();
        }
    }

    // A hidden button never hears its release.
    protected override void OnDisable()
    {
        base.OnDisable();
        if (m_IsHeld)
        {
            Release();
        }
    }

    private void Release()
    {
        m_IsHeld = false;
        Send(ButtonTriggerType.UP);
    }
}
