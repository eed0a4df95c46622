/*
 * Plays by a loop in Play that takes a fresh report on each pass, notes when a stage begins or
 * ends, and then makes one move: FollowHint, Fight or Menu. The moves act through WindowHands,
 * which waits for newer reports, so a report held from before a move is out of date after it. What
 * has to last between passes is kept in fields: the learnt mouse scale, the count of looks without
 * a turn and the baseline of the stage. The clock starts with the object and not with Play, so
 * time spent in between counts towards the limit.
 */
using System.Diagnostics;

namespace Palisade.Tools.Window;

/// <summary>
/// Plays a new game in the real window as a player would: follows each hint of the tutorial, starts and continues stages
/// from the menu with the keys, and fights by aiming the captured mouse at the zombies that the report shows.
/// </summary>
public sealed class WindowPlayer(WindowHands hands, TextWriter output)
{
    /// <summary>Mouse counts for a degree at the start; the real figure is learnt from how far the view turns.</summary>
    private const float StartingCountsPerDegree = 8;

    /// <summary>
    /// In the report's unit of distance: a zombie nearer than this is aimed at by the head, one
    /// farther off by the chest.
    /// </summary>
    private const float HeadRange = 25;
    private const float CrowdRange = 22;
    private const int GrenadeCrowd = 4;
    private const int MedkitHealth = 50;

    /// <summary>
    /// One sample for each pass of Play in a stage, not one for each frame.
    /// </summary>
    private readonly List<float> frameRates = [];
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private float countsPerDegree = StartingCountsPerDegree;
    /// <summary>
    /// Looks in a row that left the view where it was; at three, AimAt stops trying and lets the
    /// shot go.
    /// </summary>
    private int unturned;
    private TimeSpan stageStart;
    /// <summary>
    /// Starts below any step number that a report gives by default, so that step 0 gets its picture
    /// too.
    /// </summary>
    private int lastHintPicture = -1;
    /// <summary>
    /// The report at the stage's start, from which Tally subtracts.
    /// </summary>
    private Sight? atStart;
    private bool hasTriedEmpty;

    /// <summary>
    /// One line for each stage that was left, whether cleared or not.
    /// </summary>
    public List<string> Stages { get; } = [];

    public IReadOnlyList<float> FrameRates => frameRates;

    /// <summary>Plays until the player has this many stages behind them and the menu is back, or the time is up.</summary>
    public bool Play(int stages, TimeSpan limit)
    {
        Sight sight = hands.Fresh();
        int frontier = sight.Frontier;
        bool wasInGame = false;
        var quietSince = Stopwatch.StartNew();
        // The limit is tested between passes only, so a press that is being watched can run past
        // it.
        while (clock.Elapsed < limit)
        {
            sight = hands.Fresh();
            if (sight.InGame && !wasInGame)
            {
                stageStart = clock.Elapsed;
                atStart = sight;
                // Read again at each start, so that the end is judged against this stage: from 0
                // to 1 means that stage 1 was cleared, and an unchanged 0 that it was not.
                frontier = sight.Frontier;
                output.WriteLine($"      stage {sight.Frontier + 1} begins, wave {sight.Wave}");
            }

            if (!sight.InGame && wasInGame)
            {
                bool isCleared = sight.Frontier > frontier;
                string result = $"stage {frontier + 1} {(isCleared ? "cleared" : "not cleared")}: health {LastHealth}, "
                    + $"time {(clock.Elapsed - stageStart):m\\:ss}, " + Tally(atStart, sight);
                Stages.Add(result);
                output.WriteLine("      " + result);
                hands.Picture(isCleared ? "cleared" : "lost");
            }

            wasInGame = sight.InGame;
            if (sight.InGame && sight.Fps > 0)
            {
                frameRates.Add(sight.Fps);
            }

            if (sight.Frontier >= stages && !sight.InGame && sight.Hint.Length == 0)
            {
                // The quiet has to last over 4 seconds, so a menu that shows for a moment before a
                // further hint does not end the play.
                if (quietSince.Elapsed > TimeSpan.FromSeconds(4))
                {
                    return true;
                }

                // Skips the restart below, which would otherwise set the wait back to zero on
                // every pass.
                continue;
            }

            quietSince.Restart();
            // Hints go before fighting, but one with neither target nor gesture gives nothing to
            // act on and falls through to the other moves.
            if (sight.Hint.Length > 0 && (sight.Target != null || sight.Gesture != null))
            {
                FollowHint(sight);
            }
            else if (IsFighting(sight))
            {
                // Kept here for the result line, which is written only after the stage has been
                // left.
                LastHealth = sight.Health;
                Fight(sight);
            }
            else if (!sight.InGame || sight.IsRunPaused || !sight.IsCaptured)
            {
                Menu(sight);
            }
        }

        return false;
    }

    public int LastHealth { get; private set; }

    private static string Tally(Sight? from, Sight to)
    {
        // The difference from the baseline: 40 at the start and 65 now give 25. Without a baseline
        // the whole count stands.
        int Gained(string name) => to.Count(name) - (from?.Count(name) ?? 0);
        return $"shots {Gained(GunEvents.GUN_FIRED)}, hits {Gained("PLAYER_HITS")} ({Gained("HEAD_HITS")} on the head), "
            + $"kills {Gained(ZombieEvents.ZOMBIE_KILLED)}, by turrets and blasts too; boosters {Gained(BoosterEvents.BOOSTER_USE_STARTED)}";
    }

    private static bool IsFighting(Sight sight) => sight.InGame && sight.IsCaptured && !sight.IsRunPaused;

    private void FollowHint(Sight sight)
    {
        string hint = sight.Hint;
        if (sight.Tutorial != lastHintPicture)
        {
            lastHintPicture = sight.Tutorial;
            hands.Picture($"step-{sight.Tutorial}");
        }

        // A hint also counts as followed when its text or the step number changes, whatever the
        // key itself did.
        Func<Sight, Sight, bool> moved = (before, after) => after.Hint != before.Hint || after.Tutorial != before.Tutorial;
        string what = $"hint \"{Shorten(hint)}\"";
        if (sight.Gesture is var (from, to))
        {
            // A captured mouse has no pointer to drag, so the gesture's length is sent as a
            // relative move instead.
            if (sight.IsCaptured)
            {
                Vector2 way = to - from;
                hands.Look((int)way.X, (int)way.Y);
                hands.Fresh();
            }
            else
            {
                hands.Drag(from, to, "drag for " + what, (before, after) => moved(before, after) || WindowHands.ScreenChanged(before, after));
            }
        }
        else if (sight.Target is var (name, key, box))
        {
            if (key == "W")
            {
                hands.Hold("W", 1.5f, "W held for " + what, moved);
            }
            else if (key == "MouseLeft" && IsFighting(sight))
            {
                // Aims at the head at any distance; the shot follows whatever AimAt returns, since
                // the hint asks for the press itself.
                AimAt(sight, first: true);
                FireOnce(hands.Fresh(), what);
            }
            else if (key != "-" && (sight.IsCaptured || sight.InGame && !sight.IsRunPaused))
            {
                // Either sign will do: the key's own effect, or the hint moving on.
                var effect = WindowHands.EffectOf(key);
                hands.Key(key, $"{key} for {what}", (before, after) => effect(before, after) || moved(before, after));
            }
            else
            {
                hands.Click(box.Center, $"click {name} for {what}", (before, after) => moved(before, after) || WindowHands.ScreenChanged(before, after));
            }
        }

        // The hint goes once its step is done; in a fight, play on meanwhile.
        var watch = Stopwatch.StartNew();
        // After 3 seconds it gives up waiting, and Play may then follow the same hint again.
        while (watch.Elapsed < TimeSpan.FromSeconds(3))
        {
            Sight now = hands.Fresh();
            if (now.Hint != hint)
            {
                return;
            }

            // While the hint asks for one of these keys it only waits, so that Fight does not make
            // that press in its place. A hint without a target lets the fight go on.
            if (IsFighting(now) && now.Target is not (_, "MouseLeft" or "MouseRight" or "R" or "G" or "H" or "Space", _))
            {
                Fight(now);
            }
        }
    }

    private void Menu(Sight sight)
    {
        // Back to the fight from the armory or the turret pads, as their Resume button says.
        if (sight.InGame && sight.Control("Tab") is { IsReady: true, Name: "Resume" })
        {
            hands.Key("Tab", "Tab on Resume", isStillWanted: now => now.Control("Tab") is { IsReady: true });
            // Lets ten more frames pass, so that the next choice is not made from the screen that
            // was just left.
            hands.After(10);
        }
        else if (sight.Control("Enter") is { IsReady: true } enter)
        {
            hands.Picture("enter-" + enter.Name);
            hands.Key("Enter", $"Enter on {Front(sight)}", isStillWanted: now => now.Control("Enter") is { IsReady: true });
            hands.After(10);
        }
        else if (sight.Control("Escape") is { IsReady: true } && !sight.InGame)
        {
            // Reached only when Enter is not ready, and never inside a stage.
            hands.Key("Escape", $"Escape on {Front(sight)}", isStillWanted: now => now.Control("Escape") is { IsReady: true });
            hands.After(10);
        }
    }

    /// <summary>
    /// Makes at most one choice a call, in order of urgency: medkit, nobody in front, empty
    /// magazine, grenade, and last the gun.
    /// </summary>
    private void Fight(Sight sight)
    {
        List<Sight.Zombie> ahead = sight.Zombies.FindAll(zombie => zombie.IsInFront);
        // Needs a zombie standing, in front or behind, so no medkit is spent between waves. Health
        // 49 calls for one, 50 does not.
        if (sight.Health < MedkitHealth && sight.Control("H") is { IsReady: true, IsEmpty: false } && sight.Zombies.Count > 0)
        {
            hands.Key("H", $"H at health {sight.Health}", isStillWanted: now => now.Control("H") is { IsReady: true });
            return;
        }

        if (ahead.Count == 0)
        {
            if (sight.Zombies.Count > 0)
            {
                // Behind the eye: turn back towards the middle of the field.
                hands.Look((int)(-Scalar.DeltaAngle(0, sight.Yaw) * countsPerDegree), 0);
            }
            else if (sight.Control("Space") is { IsReady: true })
            {
                // Comes before the reload, so a ready countdown is cut short even with a part-used
                // magazine.
                hands.Key("Space", "Space in the countdown", isStillWanted: now => now.Control("Space") is { IsReady: true });
            }
            else if (sight.Rounds < sight.Magazine && !sight.IsReloading && sight.Control("R") is { IsReady: true })
            {
                hands.Key("R", $"R at {sight.Rounds}/{sight.Magazine} between waves", isStillWanted: CanReload);
            }

            return;
        }

        // An empty magazine reloads by itself.
        if (sight.Rounds == 0 || sight.IsReloading)
        {
            // Nothing can be fired yet, so the time goes into turning and the result is not
            // needed.
            AimAt(sight, first: false);
            return;
        }

        int crowd = ahead.FindAll(zombie => zombie.Distance < CrowdRange).Count;
        // Once a game, a player misses the greyed empty badge and presses anyway: that press must be refused audibly.
        if (crowd >= GrenadeCrowd && sight.Control("G") is { } grenade
            && (grenade.IsEmpty ? !hasTriedEmpty : grenade.IsReady))
        {
            // Set before the press, so the try with an empty badge is made once even if that press
            // is then called off.
            hasTriedEmpty |= grenade.IsEmpty;
            string badge = grenade.IsEmpty ? " with none left" : "";
            // The recheck accepts an empty badge as well as a ready one; asking for ready alone
            // could call off the deliberate empty press.
            hands.Key(
                "G",
                $"G at a crowd of {crowd}{badge}",
                isStillWanted: now => now.Control("G") is { } control && (control.IsReady || control.IsEmpty));
            return;
        }

        if (AimAt(sight, first: false) && sight.CanFire && sight.Control("MouseLeft") is { IsReady: true })
        {
            FireOnce(hands.Latest, "fire");
        }
    }

    /// <summary>
    /// The word "fire" marks the shots of an ordinary fight: they are left out of the printed log
    /// and dropped if the newest report shows that the gun cannot fire. Shots for a hint are logged
    /// and sent regardless.
    /// </summary>
    private void FireOnce(Sight sight, string what) =>
        hands.Key(
            "MouseLeft", $"{what} at {sight.Rounds}/{sight.Magazine}", isQuiet: what == "fire",
            isStillWanted: now => what != "fire" || now is { CanFire: true, IsReloading: false, Rounds: > 0 });

    /// <summary>
    /// The same test as in Fight, asked again of the report read just before the press, as a reload
    /// may have begun meanwhile.
    /// </summary>
    private static bool CanReload(Sight sight) =>
        !sight.IsReloading && sight.Rounds < sight.Magazine && sight.Control("R") is { IsReady: true };

    /// <summary>Turns towards the nearest zombie; true once the crosshair is on it.</summary>
    private bool AimAt(Sight sight, bool first)
    {
        Sight.Zombie? target = null;
        foreach (Sight.Zombie zombie in sight.Zombies)
        {
            if (zombie.IsInFront && (target == null || zombie.Distance < target.Distance))
            {
                target = zombie;
            }
        }

        if (target == null)
        {
            return false;
        }

        Vector2 mark = target.Distance < HeadRange || first ? target.Head : target.Chest;
        Vector2 error = DegreesOff(sight, mark);
        // The angle that 0.22 units fill at this distance: about 1.26 degrees at 10. From about 36
        // on the floor of 0.35 holds, and distances below 1 count as 1.
        float tolerance = MathF.Max(0.35f, float.RadiansToDegrees(MathF.Atan(0.22f / MathF.Max(target.Distance, 1))));
        if (error.Length() <= tolerance || unturned >= 3)
        {
            unturned = 0;
            return true;
        }

        float yaw = sight.Yaw;
        float pitch = sight.Pitch;
        // Asks for 85 % of the way, so that a scale that is a little off does not swing past: 10
        // degrees at 8 counts each gives 68 counts.
        Vector2 counts = error * countsPerDegree * 0.85f;
        if (!hands.Look((int)MathF.Round(counts.X), (int)MathF.Round(counts.Y)))
        {
            unturned++;
            return false;
        }

        // Learn how far a count turns, from the larger of the two turns.
        Sight after = hands.Latest;
        float turned = MathF.Max(MathF.Abs(Scalar.DeltaAngle(yaw, after.Yaw)), MathF.Abs(Scalar.DeltaAngle(pitch, after.Pitch)));
        float asked = MathF.Max(MathF.Abs(counts.X), MathF.Abs(counts.Y));
        // Small moves are left out, as rounding to whole counts would distort their ratio.
        if (asked >= 20 && turned > 0.5f)
        {
            // Blends 30 % of the new figure into the old: 68 counts that turned 5 degrees are 13.6
            // a degree, so 8 becomes 9.68. The clamp keeps one odd reading from running away with
            // the scale.
            countsPerDegree = Math.Clamp(countsPerDegree * 0.7f + asked / turned * 0.3f, 2, 40);
        }

        unturned = 0;
        return DegreesOff(hands.Fresh(), mark).Length() <= tolerance;
    }

    /// <summary>How many degrees right and down a point of the window lies from its middle.</summary>
    private static Vector2 DegreesOff(Sight sight, Vector2 point)
    {
        // The distance from eye to window in pixels, with the field of view taken as vertical: 720
        // high at 60 degrees gives about 624, so a point 100 pixels right of the middle lies about
        // 9.1 degrees off.
        float focal = sight.Height / 2 / MathF.Tan(float.DegreesToRadians(sight.FieldOfView) / 2);
        return new Vector2(
            float.RadiansToDegrees(MathF.Atan((point.X - sight.Width / 2) / focal)),
            float.RadiansToDegrees(MathF.Atan((point.Y - sight.Height / 2) / focal)));
    }

    /// <summary>
    /// Names the screen for the log by its Enter control if ready, else by its Escape control,
    /// ready or not, else by what shows.
    /// </summary>
    private static string Front(Sight sight) =>
        sight.Control("Enter") is { IsReady: true } enter ? enter.Name : sight.Control("Escape")?.Name ?? sight.Canvases;

    private static string Shorten(string hint)
    {
        // Takes markup out before the cut, so that "<b>Press R</b>" reads "Press R" and no tag is
        // cut in half.
        string plain = System.Text.RegularExpressions.Regex.Replace(hint, "<[^>]*>", "");
        return plain.Length > 48 ? plain[..48] + "..." : plain;
    }
}
