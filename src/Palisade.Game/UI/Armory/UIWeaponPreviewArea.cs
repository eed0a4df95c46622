namespace Palisade.Game.UI;

/// <summary>The part of the armory screen over which a drag turns the previewed weapon.</summary>
public sealed class UIWeaponPreviewArea : Component, IDragHandler
{
    public required UIWeapon3DViewer weaponViewer;

    public void OnDrag(PointerEvent pointer) => weaponViewer.OnDrag(pointer);
}
