namespace Palisade.Tools.Driving;

// Fingers, keys and the mouse, all through the same input that the window feeds.
public sealed partial class GameDriver
{
    private const int Finger = 1;
    private const int DragFrames = 12;
    private const int MaxNotches = 60;

    /// <summary>Long enough for a window or popup to finish opening.</summary>
    private const float Patience = 3;

    /// <summary>The objects with a name, or with the end of a path such as "PauseWindow/Resume". Hidden ones come last.</summary>
    public static List<Entity> FindAll(string name)
    {
        string[] path = name.Split('/');
        return [.. World.Entities(includeInactive: true).Where(entity => Matches(entity, path)).OrderByDescending(IsShown)];
    }

    public Entity Find(string name) => FindAll(name).FirstOrDefault() ?? throw new DriverException($"Nothing is named \"{name}\".");

    public bool IsShown(string name) => FindAll(name).Exists(IsShown);

    public bool CanTap(string name) => FindAll(name).Exists(Interface.CanPress);

    /// <summary>The text of the first label on or under an object.</summary>
    public string TextOf(string name) =>
        Find(name).GetInChildren<Label>(includeInactive: true)?.Text ?? throw new DriverException($"\"{name}\" has no label.");

    /// <summary>Taps the middle of a control, after waiting a little for it if need be. A hidden or covered one throws.</summary>
    public void Tap(string name)
    {
        var candidates = FindAll(name);
        if (candidates.Count == 0)
        {
            TryRunUntil(() => (candidates = FindAll(name)).Count > 0, Patience);
        }

        TryRunUntil(() => candidates.Exists(Interface.CanPress), Patience);
        Tap(candidates.Find(Interface.CanPress) ?? Find(name));
    }

    public void Tap(Component control) => Tap(control.Entity);

    public void Tap(Entity control)
    {
        if (!TryRunUntil(() => Interface.CanPress(control), Patience))
        {
            throw new DriverException($"Cannot tap \"{control}\": {WhyUnreachable(control)}.");
        }

        TapAt(control.Layout.ScreenCenter);
    }

    public void TapAt(Vector2 screenPoint)
    {
        InputHost.TouchDown(Finger, screenPoint);
        Step();
        InputHost.TouchUp(Finger, screenPoint);
        Step();
    }

    public void Drag(string name, Vector2 to) => Drag(Find(name).Layout.ScreenCenter, to);

    public void Drag(Vector2 from, Vector2 to)
    {
        InputHost.TouchDown(Finger, from);
        Step();
        for (int frame = 1; frame <= DragFrames; frame++)
        {
            InputHost.TouchMove(Finger, Vector2.Lerp(from, to, (float)frame / DragFrames));
            Step();
        }

        InputHost.TouchUp(Finger, to);
        Step();
    }

    /// <summary>Turns the wheel over a list until one of its controls is in view.</summary>
    public void ScrollTo(Entity control)
    {
        if (control.GetInParent<ScrollView>() is not { } list)
        {
            return;
        }

        InputHost.MoveMouse(list.Viewport.ScreenCenter);
        for (int notch = 0; notch < MaxNotches && !Interface.CanPress(control); notch++)
        {
            Vector2 offset = control.Layout.ScreenCenter - list.Viewport.ScreenCenter;
            bool isRow = list.Content.ScreenRect.Width > list.Viewport.ScreenRect.Width + 1;
            InputHost.Scroll(MathF.Sign(isRow ? -offset.X : offset.Y));
            RunFor(0.5f);
        }
    }

    /// <summary>Presses a key for one frame, whether or not a control listens to it.</summary>
    public void Press(Key key) => Hold(key, Setup.FrameTime);

    /// <summary>Waits until the key would press a control, and presses it.</summary>
    public void PressWhenReady(Key key, float timeout = DefaultTimeout)
    {
        RunUntil(() => Hotkey.FindReachable(key) is not null, timeout, $"a control for the key {key}");
        Press(key);
    }

    public void Hold(Key key, float seconds)
    {
        InputHost.Press(key);
        RunFor(seconds);
        InputHost.Release(key);
        Step();
    }

    /// <summary>Moves the captured mouse, in its own counts; up is positive.</summary>
    public void Look(Vector2 motion)
    {
        InputHost.MoveCapturedMouse(motion);
        Step();
    }

    private static bool IsShown(Entity entity) => entity.Transform is LayoutRect layout ? layout.IsShown : entity.IsActive;

    private static bool Matches(Entity entity, string[] path)
    {
        if (entity.Name != path[^1])
        {
            return false;
        }

        int next = path.Length - 2;
        for (var ancestor = entity.Transform.Parent; ancestor is not null && next >= 0; ancestor = ancestor.Parent)
        {
            next -= ancestor.Entity.Name == path[next] ? 1 : 0;
        }

        return next < 0;
    }

    private static string WhyUnreachable(Entity control) => control.Transform switch
    {
        not LayoutRect => "it is no part of the interface",
        LayoutRect { IsShown: false } => "it is hidden",
        LayoutRect { IsInteractable: false } => "it is disabled",
        _ => Interface.HitTest(control.Layout.ScreenCenter) is { } top
            ? $"\"{top.Entity}\" is in the way"
            : "nothing there takes a press",
    };
}
