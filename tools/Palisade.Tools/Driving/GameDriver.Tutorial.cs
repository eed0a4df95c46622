namespace Palisade.Tools.Driving;

// Following the tutorial by what it shows on the screen.
public sealed partial class GameDriver
{
    /// <summary>The hint that the tutorial shows now, if any.</summary>
    public string? Hint => Overlay.Hint;

    private static TutorialOverlay Overlay => Managers.TutorialManager.overlay;

    /// <summary>Does what the tutorial points at, with a finger or with the mouse and keys, and waits for its hint to go.</summary>
    public void FollowHint(bool byTouch = false)
    {
        string? hint = Hint;
        ActOnHint(byTouch);
        RunUntil(() => Hint != hint, Patience, $"the end of the hint \"{hint}\"");
    }

    /// <summary>Does what the tutorial points at, whatever comes of it.</summary>
    public void ActOnHint(bool byTouch)
    {
        InputHost.Release(Key.MouseLeft);
        Step();
        if (Overlay.Gesture is var (from, to))
        {
            ActOutGesture(from, to, byTouch);
        }
        else if (Overlay.Target is { } target)
        {
            Operate(target, byTouch);
        }
    }

    /// <summary>Clicks with the free mouse, once a control that has just come under it would take the click.</summary>
    public void ClickAt(Vector2 screenPoint)
    {
        InputHost.MoveMouse(screenPoint);
        TryRunUntil(() => InputHost.IsPointerCaptured || InputHost.TakesClick, 1);
        Press(Key.MouseLeft);
    }

    private void ActOutGesture(Vector2 from, Vector2 to, bool byTouch)
    {
        if (byTouch)
        {
            Drag(from, to);
        }
        else if (InputHost.IsPointerCaptured)
        {
            Look(to - from);
        }
        else
        {
            InputHost.MoveMouse(from);
            InputHost.Press(Key.MouseLeft);
            for (int frame = 0; frame <= DragFrames; frame++)
            {
                InputHost.MoveMouse(Vector2.Lerp(from, to, (float)frame / DragFrames));
                Step();
            }

            InputHost.Release(Key.MouseLeft);
            Step();
        }
    }

    private void Operate(Entity target, bool byTouch)
    {
        Vector2 centre = target.Layout.ScreenCenter;
        bool isStick = target.Get<StickHotkey>() != null;
        if (byTouch && isStick)
        {
            Drag(centre, centre + new Vector2(0, target.Layout.ScreenRect.Height / 2));
        }
        else if (byTouch)
        {
            TapAt(centre);
        }
        else if (!InputHost.IsPointerCaptured && !isStick)
        {
            ClickAt(centre);
        }
        else
        {
            Key? key = isStick ? Key.W : target.Get<Hotkey>()?.Key;
            Hold(key ?? throw new DriverException($"The pointer is captured, but \"{target}\" has no key."), 0.1f);
        }
    }
}
