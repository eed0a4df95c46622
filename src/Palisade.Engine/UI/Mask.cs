namespace Palisade.Engine.UI;

/// <summary>Clips everything under it, for the eye and the pointer, to its own rectangle on the screen.</summary>
public sealed class Mask : Widget
{
    protected override void OnEnable() => Layout.IsMask = true;

    protected override void OnDisable() => Layout.IsMask = false;
}
