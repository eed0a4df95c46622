namespace Palisade.Game.Combat;

/// <summary>The clickable part of a turret slot.</summary>
public sealed class TurretSelector : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEvent pointer)
    {
        Managers.AudioManager.PlayUIAudio(SoundType.SHORT);
        GetInParent<TurretSlot>()?.SelectTurret();
    }
}
