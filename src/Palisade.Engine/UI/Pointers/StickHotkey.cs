namespace Palisade.Engine.UI;

/// <summary>Lets W, A, S and D drag this on-screen stick to its rim, under the rules of a <see cref="Hotkey"/>.</summary>
public sealed class StickHotkey : ListedWidget<StickHotkey>
{
    public bool IsReachable => IsActiveAndEnabled && Interface.CanPress(Entity);

    internal static StickHotkey? FindReachable() => All.Find(static stick => stick.IsReachable);

    internal Vector2 RimPoint(Vector2 direction) => Layout.ScreenCenter + direction * (Layout.ScreenRect.Width / 2);
}
