using System.Diagnostics;

namespace Palisade.Tools.Window;

/// <summary>
/// Presses keys, clicks and moves the mouse in the real window through xdotool alone, and after each press watches the
/// game's report of what it shows until the press has taken effect, has been refused where the player could see or hear
/// it, or has come to nothing in the time that any frame rate needs.
/// </summary>
public sealed class WindowHands(XServer display, string reportPath, string picturesFolder, PressBook book, Func<bool> isGameAlive)
{
    /// <summary>Game time may crawl on a loaded machine, and a fade or a popup takes a second of it.</summary>
    private static readonly TimeSpan EffectPatience = TimeSpan.FromSeconds(6);

    private static readonly TimeSpan ReportPatience = TimeSpan.FromSeconds(60);

    private int pictures;

    public Sight Latest { get; private set; } = null!;

    /// <summary>Waits for a report written after the one last read.</summary>
    public Sight Fresh()
    {
        long seen = Latest?.Frame ?? -1;
        var watch = Stopwatch.StartNew();
        while (true)
        {
            if (Sight.Read(reportPath) is { } sight && sight.Frame > seen)
            {
                return Latest = sight;
            }

            if (!isGameAlive())
            {
                throw new DriverException("The game has ended.");
            }

            if (watch.Elapsed > ReportPatience)
            {
                throw new DriverException($"The game wrote no report for {ReportPatience.TotalSeconds} s.");
            }

            Thread.Sleep(15);
        }
    }

    /// <summary>Waits until a report some frames newer than the one last read comes, so that a press has been seen.</summary>
    public Sight After(int frames)
    {
        long from = Latest.Frame;
        Sight sight;
        do
        {
            sight = Fresh();
        }
        while (sight.Frame < from + frames);

        return sight;
    }

    public string Picture(string label)
    {
        string path = Path.Combine(picturesFolder, $"{++pictures:000}-{label}.png");
        display.SaveScreen(path);
        return path;
    }

    /// <summary>Presses a key of the game's or a mouse button, where the pointer is.</summary>
    /// <param name="isStillWanted">Asked of the newest report just before the press: what was seen may have moved on.</param>
    public bool Key(
        string key, string what, Func<Sight, Sight, bool>? effect = null, bool isQuiet = false, Func<Sight, bool>? isStillWanted = null) =>
        Press(key, what, () => Send(key), effect ?? EffectOf(key), key, isQuiet, isStillWanted);

    /// <summary>Moves the free pointer onto a point and clicks there.</summary>
    public bool Click(Vector2 point, string what, Func<Sight, Sight, bool>? effect = null) =>
        Press(
            "click", what,
            () => display.Xdotool("mousemove", $"{MathF.Round(point.X)}", $"{MathF.Round(point.Y)}", "click", "1"),
            effect ?? ScreenChanged, null, false, null);

    /// <summary>Holds a key down for a while, as for walking.</summary>
    public bool Hold(string key, float seconds, string what, Func<Sight, Sight, bool> effect) =>
        Press(
            key, what,
            () =>
            {
                display.Xdotool("keydown", XName(key));
                Thread.Sleep(TimeSpan.FromSeconds(seconds));
                display.Xdotool("keyup", XName(key));
            },
            effect, key, false, null);

    /// <summary>Drags with the left button held, in steps, from one point of the free pointer to another.</summary>
    public bool Drag(Vector2 from, Vector2 to, string what, Func<Sight, Sight, bool> effect) =>
        Press(
            "drag", what,
            () =>
            {
                display.Xdotool("mousemove", $"{MathF.Round(from.X)}", $"{MathF.Round(from.Y)}", "mousedown", "1");
                for (int step = 1; step <= 12; step++)
                {
                    Vector2 at = Vector2.Lerp(from, to, step / 12f);
                    Thread.Sleep(60);
                    display.Xdotool("mousemove", $"{MathF.Round(at.X)}", $"{MathF.Round(at.Y)}");
                }

                Thread.Sleep(150);
                display.Xdotool("mouseup", "1");
            },
            effect, null, false, null);

    /// <summary>Moves the captured mouse by so many counts, and says whether the view turned.</summary>
    public bool Look(int right, int down)
    {
        Sight before = Latest;
        display.Xdotool("mousemove_relative", "--", $"{right}", $"{down}");
        Sight after = After(2);
        bool hasTurned = MathF.Abs(Scalar.DeltaAngle(before.Yaw, after.Yaw)) > 0.01f
            || MathF.Abs(Scalar.DeltaAngle(before.Pitch, after.Pitch)) > 0.01f;
        book.Look(hasTurned);
        return hasTurned;
    }

    public static bool ScreenChanged(Sight before, Sight after) => before.Screen != after.Screen;

    public static Func<Sight, Sight, bool> EffectOf(string key) => key switch
    {
        "MouseLeft" => (before, after) => after.Count(GunEvents.GUN_FIRED) > before.Count(GunEvents.GUN_FIRED),
        "MouseRight" => (before, after) => after.IsAiming != before.IsAiming,
        "R" => (before, after) => after.Count(GunEvents.GUN_RELOAD_STARTED) > before.Count(GunEvents.GUN_RELOAD_STARTED)
            || after.Rounds > before.Rounds,
        "G" or "H" => (before, after) =>
            after.Count(BoosterEvents.BOOSTER_USE_STARTED) > before.Count(BoosterEvents.BOOSTER_USE_STARTED),
        "Space" => (before, after) => after.Count(MissionEvents.START_NEW_WAVE) > before.Count(MissionEvents.START_NEW_WAVE),
        _ => ScreenChanged,
    };

    private bool Press(
        string kind, string what, Action send, Func<Sight, Sight, bool> effect, string? key, bool isQuiet, Func<Sight, bool>? isStillWanted)
    {
        Sight before = Fresh();
        if (isStillWanted?.Invoke(before) == false)
        {
            return false;
        }

        send();
        var watch = Stopwatch.StartNew();
        Sight after = before;
        while (watch.Elapsed < EffectPatience)
        {
            after = Fresh();
            if (effect(before, after))
            {
                book.Effect(kind, what, isQuiet);
                return true;
            }

            // A refusal is heard at once; give the press a few frames more to show an effect first.
            if (after.Count("refused") > before.Count("refused") && after.Frame > before.Frame + 3)
            {
                book.Refusal(kind, what, $"the refusal sound, for {after.LastRefused}");
                return false;
            }
        }

        if (key != null && (before.Control(key) ?? after.Control(key)) is { IsReady: false } control)
        {
            book.Refusal(kind, what, $"its control {control.Name} shows {control.State}");
            return false;
        }

        string picture = Picture("lost");
        book.Loss(kind, what, picture, $"just before, the hint's target lay under \"{before.Get("over-target")}\"; after: " + Describe(after));
        return false;
    }

    private static string Describe(Sight sight) =>
        $"screens \"{sight.Canvases}\", hint \"{sight.Hint}\", in game {sight.InGame}, paused {sight.IsRunPaused}, "
        + $"captured {sight.IsCaptured}, focus {sight.HasFocus}, rounds {sight.Rounds}/{sight.Magazine}, recent \"{sight.Get("recent")}\"";

    private void Send(string key)
    {
        bool sent = key switch
        {
            "MouseLeft" => display.Xdotool("click", "1"),
            "MouseRight" => display.Xdotool("click", "3"),
            _ => display.Xdotool("key", XName(key)),
        };
        if (!sent)
        {
            throw new DriverException($"xdotool could not press {key}.");
        }
    }

    private static string XName(string key) => key switch
    {
        "Space" => "space",
        "Tab" => "Tab",
        "Escape" => "Escape",
        "Enter" => "Return",
        _ => key.ToLowerInvariant(),
    };
}
