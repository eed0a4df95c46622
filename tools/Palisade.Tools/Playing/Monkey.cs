/*
 * Picks weighted random moves and plays them on the game through GameDriver and raw InputHost
 * input. A caller alternates Move, which returns a description for its log, with Dawdle, which
 * lets a random stretch of game time pass. All choices come from one generator seeded from the
 * game's setup, so adding or reordering random draws changes the moves that a given seed yields.
 * Some moves leave a key or finger down on purpose, and that input carries over into the moves
 * after them.
 */
namespace Palisade.Tools.Playing;

/// <summary>Does random things to the game, at any moment and often before the last one has had its effect.</summary>
public sealed class Monkey
{
    private const int Fingers = 3;

    private static readonly (int Width, int Height)[] WindowSizes = [(1280, 720), (1920, 1080), (2560, 1080), (1024, 768), (640, 400)];
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly GameDriver game;
    private readonly SeededRandom random;
    private readonly Marksman marksman;
    /// <summary>
    /// Weights are relative and need not reach a round total; they now add up to 972, so a plain
    /// tap on a control has a chance of 400 in 972.
    /// </summary>
    private readonly (int Weight, Func<string> Do)[] moves;

    public Monkey(GameDriver game)
    {
        this.game = game;
        random = new SeededRandom(game.Setup.Seed);
        marksman = new Marksman(game);
        moves =
        [
            (400, TapControl), (30, TapTwoControls), (50, TapAnywhere), (40, Click), (60, Drag), (200, PressKey), (40, HoldKey),
            (40, Look), (20, Scroll), (30, FollowHint), (40, Fight), (12, LoseFocus), (8, Resize), (2, Restart),
        ];
    }

    private Vector2 Anywhere => new Vector2(random.Value, random.Value) * Screen.Size;

    /// <summary>Makes one move, and says what it was.</summary>
    public string Move()
    {
        // The lambda below lowers the roll by each weight in turn and stops at the first move that
        // takes it under zero. A roll of 410 becomes 10 after TapControl and -20 after
        // TapTwoControls, which is therefore chosen.
        int roll = random.Range(0, moves.Sum(move => move.Weight));
        return moves.First(move => (roll -= move.Weight) < 0).Do();
    }

    /// <summary>Mostly no time at all; sometimes long enough for the zombies to do harm.</summary>
    public void Dawdle() => game.RunFor(random.Value switch
    {
        < 0.5f => random.Range(0, 0.1f),
        < 0.95f => random.Range(0.1f, 0.5f),
        < 0.99f => random.Range(0.5f, 3f),
        _ => Wayfinder.IsAtPost ? random.Range(10f, 50f) : 0,
    });

    /// <summary>
    /// Needs a list with at least one item.
    /// </summary>
    private T Any<T>(IReadOnlyList<T> items) => items[random.Range(0, items.Count)];

    /// <summary>A control that takes a press now, if a few tries find one.</summary>
    private Entity? AnyControl()
    {
        var shown = World.FindAll<Graphic>().FindAll(graphic => graphic is { HitTarget: true, Layout.IsShown: true });
        // Draws lazily and with repeats, up to twice as many times as there are graphics, and
        // stops at the first that can be pressed. With nothing shown the range is empty, so Any is
        // not called on an empty list and the result is null.
        return Enumerable.Range(0, shown.Count * 2).Select(_ => Any(shown).Entity).FirstOrDefault(Interface.CanPress);
    }

    private string TapControl()
    {
        Entity? control = AnyControl();
        // With no control to press, the tap lands on a random point instead.
        game.TapAt(control?.Layout.ScreenCenter ?? Anywhere);
        return $"tap {control}";
    }

    private string TapTwoControls()
    {
        Entity?[] controls = [AnyControl(), AnyControl()];
        Vector2[] points = [.. controls.Select(control => control?.Layout.ScreenCenter ?? Anywhere)];
        InputHost.TouchDown(1, points[0]);
        InputHost.TouchDown(2, points[1]);
        game.Step();
        InputHost.TouchUp(1, points[0]);
        // The first factor is 0 or 1, so about half the time the second finger lifts with no
        // frames between; otherwise the gap is 0 to 39 frames.
        game.Step(random.Range(0, 2) * random.Range(0, 40));
        InputHost.TouchUp(2, points[1]);
        return $"tap {controls[0]} and {controls[1]}";
    }

    private string TapAnywhere()
    {
        Vector2 point = Anywhere;
        game.TapAt(point);
        return $"tap {point:0}";
    }

    private string Click()
    {
        Entity? control = AnyControl();
        game.ClickAt(control?.Layout.ScreenCenter ?? Anywhere);
        return $"click {control}";
    }

    // Sometimes the finger stays down, for the next drag to lift.
    private string Drag()
    {
        // Gives finger 3 or 4, apart from fingers 1 and 2 of TapTwoControls, so a drag left
        // hanging does not clash with those.
        int finger = 2 + random.Range(1, Fingers);
        Entity? control = random.Value < 0.6f ? AnyControl() : null;
        Vector2 from = control?.Layout.ScreenCenter ?? Anywhere;
        Vector2 to = random.Value < 0.3f ? GameDriver.SlotOnScreen(random.Range(0, 4)) : Anywhere;
        // The length is not finite when either coordinate is not, and such a point cannot be
        // clamped to the window, so a random one replaces it.
        to = float.IsFinite(to.Length()) ? Vector2.Clamp(to, Vector2.Zero, Screen.Size) : Anywhere;
        // Lifts the finger in case an earlier drag left it down, and gives the game a frame to see
        // that before the new touch.
        InputHost.TouchUp(finger, from);
        game.Step();
        InputHost.TouchDown(finger, from);
        // At least one frame, so the division below is sound. The inclusive end makes the last
        // move land on the target: 4 frames give 0, 0.25, 0.5, 0.75 and 1 of the way.
        for (int frame = 0, frames = random.Range(1, 15); frame <= frames; frame++)
        {
            game.Step();
            InputHost.TouchMove(finger, Vector2.Lerp(from, to, (float)frame / frames));
        }

        bool lifts = random.Value < 0.85f;
        if (lifts)
        {
            InputHost.TouchUp(finger, to);
        }

        return $"drag {control} from {from:0} to {to:0}{(lifts ? "" : " and hold")}";
    }

    private string PressKey()
    {
        Key key = random.Value < 0.3f ? Key.Enter : Any(Keys);
        game.Press(key);
        return $"press {key}";
    }

    private string HoldKey()
    {
        Key key = Any(Keys);
        // Not released here: ReleaseAll does that, in LoseFocus or when MonkeyRun ends a round.
        InputHost.Press(key);
        return $"hold {key}";
    }

    private string Look()
    {
        game.Look(random.InsideCircle * 1500);
        return "look";
    }

    private string Scroll()
    {
        InputHost.MoveMouse(Anywhere);
        InputHost.Scroll(random.Range(-12f, 12f));
        return "scroll";
    }

    private string FollowHint()
    {
        string? hint = game.Hint;
        if (hint != null)
        {
            game.ActOnHint(byTouch: random.Value < 0.5f);
        }

        return $"follow the hint \"{hint}\"";
    }

    // Without some real shooting it would never see the end of a wave.
    private string Fight()
    {
        float until = Clock.RealTime + random.Range(2f, 40f);
        // Leaving the post or getting a hint ends the fight early, as the marksman has no part in
        // either.
        while (Wayfinder.IsAtPost && game.Hint == null && Clock.RealTime < until)
        {
            marksman.Fight();
            game.Step();
        }

        return "fight";
    }

    private string LoseFocus()
    {
        InputHost.ReleaseAll();
        App.SetPaused(true);
        game.Step(random.Range(1, 120));
        App.SetPaused(false);
        return "lose the focus";
    }

    private string Resize()
    {
        var (width, height) = Any(WindowSizes);
        Screen.Resize(width, height);
        return $"resize to {width}x{height}";
    }

    private string Restart()
    {
        // Half the restarts come with no time passed; 1500 minutes are 25 hours, enough to carry
        // the game into another day.
        var later = TimeSpan.FromMinutes(Any([0, 0, 30, 1500]));
        if (random.Value < 0.3f)
        {
            game.RestartWithoutSaving(later);
            return $"crash, and start {later} later";
        }

        game.Restart(later);
        return $"quit, and start {later} later";
    }
}
