namespace Palisade.Game.Combat;

/// <summary>A scope that fills the screen: aiming hides the gun and shows the scope picture.</summary>
public sealed class FullScopedGun : GunFireBase
{
    public required Camera weaponCamera;

    public override Vector3 ScreenShootPosition(Weapon weapon) => PixelCentre;

    public override void AimToggled(bool newAim)
    {
        ShowGun(!newAim);
        EventManager.NotifyEvent(newAim ? GunEvents.OPEN_SCOPE : GunEvents.CLOSE_SCOPE);
    }

    public override void OnUnequip() => ShowGun(true);

    // A reload can leave the scope during a cinematic, over which the gun must not be drawn.
    private void ShowGun(bool shown) => weaponCamera.Enabled = shown && m_ShootCamera.Enabled;
}
