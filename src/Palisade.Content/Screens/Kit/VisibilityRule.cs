namespace Palisade.Content.Screens;

/// <summary>Shows an element, with everything in it, only while a condition holds.</summary>
public sealed class VisibilityRule : Component
{
    public required Group Group { get; init; }

    public required Func<bool> Condition { get; init; }

    protected override void OnLateUpdate() => Group.SetShown(Managers.GameInit && Condition());
}
