namespace Palisade.Engine.UI;

/// <summary>Fades, disables or lets the pointer through an element and everything under it.</summary>
public sealed class Group : Widget
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;

    protected override void OnEnable() => Layout.Group = this;

    protected override void OnDisable() => Layout.Group = null;
}
