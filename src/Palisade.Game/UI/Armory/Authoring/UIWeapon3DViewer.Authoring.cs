namespace Palisade.Game.UI;

// An aid for framing a weapon by hand; the game does not call it.
public sealed partial class UIWeapon3DViewer
{
    /// <summary>Keeps the camera's present framing in the shown weapon's definition.</summary>
    public void Save3DViewData() => cacheWeaponInfo?.view3DData = new WeaponInfo.View3DData
    {
        cameraPosition = weaponViewCamera.Transform.LocalPosition,
        cameraSize = weaponViewCamera.OrthographicSize,
    };
}
