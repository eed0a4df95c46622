namespace Palisade.Game.UI;

/// <summary>Plays an interface sound when its control is clicked.</summary>
public class UIClickSoundPlayer : Component, IPointerClickHandler
{
    public SoundType m_SoundType = SoundType.PLASTIC;

    public virtual void OnPointerClick(PointerEvent pointer) => Managers.AudioManager.PlayUIAudio(m_SoundType);
}
