/*
 * Checks how a component's routines and delayed actions wait, go on, end and fail as frames are
 * stepped. A test starts work on owner, moves time with Step or Run and compares the list done,
 * whose order is the order in which things ran. The After method here builds a routine that waits
 * once and then records a name, while owner.After registers a callback. xunit makes a new instance
 * for each test, so done and owner are not shared between tests.
 */
namespace Palisade.Engine.Tests;

public class RoutineTests : WorldTest
{
    private readonly List<string> done = [];
    private readonly Component owner;

    public RoutineTests() => owner = new Entity("owner").Add(new Owner());

    [Fact]
    public void At_time_scale_0_game_seconds_stand_still_while_frames_and_real_seconds_pass()
    {
        Clock.Scale = 0;
        owner.StartRoutine(After(Wait.Seconds(1), "game"));
        owner.StartRoutine(After(Wait.PhysicsStep, "physics"));
        owner.StartRoutine(After(Wait.RealSeconds(1), "real"));
        owner.StartRoutine(After(Wait.Frame, "frame"));
        Run(2);
        Assert.Equal(["frame", "real"], done);

        // The 2 real seconds counted nothing towards the game wait: from here 0.98 s still falls
        // short of 1, and one more step completes it. The physics wait ends within the 0.98 s,
        // hence its place before "game".
        Clock.Scale = 1;
        Run(0.98f);
        Assert.DoesNotContain("game", done);
        Step();
        Assert.Equal(["frame", "real", "physics", "game"], done);
    }

    [Theory]
    [InlineData("disable the component", true)]
    [InlineData("switch off and on", false)]
    [InlineData("destroy", false)]
    public void A_routine_lives_as_long_as_its_entity_stays_active(string act, bool survives)
    {
        var routine = owner.StartRoutine(After(Wait.Frame, "ran"));
        // Disabling the component leaves the entity active, so the routine survives. In "switch
        // off and on" the entity is active again before any frame runs, so it must be the
        // switching off itself that ends the routine. In the other cases both SetActive calls
        // change nothing.
        owner.Enabled = act != "disable the component";
        owner.Entity.SetActive(act != "switch off and on");
        owner.Entity.SetActive(true);
        if (act == "destroy")
        {
            owner.Entity.Destroy();
        }

        // Read before any step: the end has to show at once, not only when the scheduler next
        // runs.
        Assert.Equal(survives, routine.IsRunning);
        Step();
        Assert.Equal(survives, done.Contains("ran"));
    }

    [Fact]
    public void A_waiting_routine_goes_on_in_the_frame_in_which_the_other_ends()
    {
        IEnumerator<Wait> Chain()
        {
            // Waits on bare steps first and on a started routine second. Step 1 ends "nested",
            // resumes Chain and starts "other", whose frame wait counts from there. Step 2 ends
            // "other" and adds "end". Resuming a frame late would need more than two steps.
            yield return Wait.For(After(Wait.Frame, "nested"));
            yield return Wait.For(owner.StartRoutine(After(Wait.Frame, "other")));
            done.Add("end");
        }

        owner.StartRoutine(Chain());
        Step();
        Assert.Equal(["nested"], done);
        Step();
        Assert.Equal(["nested", "other", "end"], done);
    }

    [Fact]
    public void Delays_wait_as_routines_do_and_run_among_them_in_the_order_begun()
    {
        owner.StartRoutine(After(Wait.Seconds(0.5f), "routine 1"));
        owner.After(Wait.Seconds(0.5f), () => done.Add("delay 1"));
        owner.StartRoutine(After(Wait.Seconds(0.5f), "routine 2"));
        owner.After(Wait.RealSeconds(0.5f), () => done.Add("real delay"));
        owner.After(Wait.EndOfFrame, () => done.Add("end of frame"));
        Assert.Empty(done);

        Step();
        Assert.Equal(["end of frame"], done);
        // From here only real time passes, so the real delay ends alone. The three game waits of
        // 0.5 s then end together, which leaves the order begun to decide.
        Clock.Scale = 0;
        Run(0.5f);
        Assert.Equal(["end of frame", "real delay"], done);
        Clock.Scale = 1;
        Run(0.5f);
        Assert.Equal(["end of frame", "real delay", "routine 1", "delay 1", "routine 2"], done);
    }

    [Theory]
    [InlineData("switch off and on", false)]
    [InlineData("stop all routines", false)]
    [InlineData("destroy", false)]
    [InlineData("nothing", true)]
    public void A_delay_lapses_with_its_components_routines(string act, bool runs)
    {
        owner.After(Wait.Frame, () => done.Add("ran"));
        if (act == "switch off and on")
        {
            owner.Entity.SetActive(false);
            owner.Entity.SetActive(true);
        }
        else if (act == "stop all routines")
        {
            owner.StopAllRoutines();
        }
        else if (act == "destroy")
        {
            owner.Entity.Destroy();
        }

        Step(2);
        Assert.Equal(runs, done.Contains("ran"));
    }

    [Fact]
    public void Kept_steps_played_again_inside_a_routine_run_each_time_from_their_start()
    {
        int taken = 0;
        // A null wait ends the loop. The values of taken are 0 (wait a frame), 1 (end, "first"), 2
        // (wait a frame), 3 (end, "second"), so it stands at 4 after two steps.
        var steps = new StepLoop(() => taken++ % 2 == 0 ? Wait.Frame : null);
        IEnumerator<Wait> Twice()
        {
            yield return Wait.For(steps.Restart());
            done.Add("first");
            yield return Wait.For(steps.Restart());
            done.Add("second");
        }

        owner.StartRoutine(Twice());
        Assert.Empty(done);
        Step();
        Assert.Equal(["first"], done);
        Step();
        Assert.Equal(4, taken);
        Assert.Equal(["first", "second"], done);
    }

    [Fact]
    public void A_kept_routine_runs_new_steps_once_its_last_run_has_left_the_scheduler()
    {
        var kept = owner.StartRoutine(After(Wait.Frame, "first"));
        // The first run is still waiting, so the new steps get a routine of their own and kept
        // goes on undisturbed; both names appear.
        Assert.NotSame(kept, owner.RestartRoutine(kept, After(Wait.Frame, "too soon")));
        Step(2);
        Assert.Equal(["first", "too soon"], done);

        var again = owner.RestartRoutine(kept, After(Wait.Frame, "again"));
        Assert.Same(kept, again);
        Assert.True(again.IsRunning);
        // Ends the restarted run as it would a fresh one. The two steps that follow let it leave
        // the scheduler before kept is used again.
        owner.Entity.SetActive(false);
        owner.Entity.SetActive(true);
        Step(2);
        Assert.Equal(["first", "too soon"], done);

        owner.RestartRoutine(kept, After(Wait.Frame, "after a switch"));
        Step();
        Assert.Equal(["first", "too soon", "after a switch"], done);
    }

    [Fact]
    public void A_failing_delay_is_logged_and_the_others_run()
    {
        owner.After(Wait.Frame, () => throw new FormatException("broken"));
        owner.After(Wait.Frame, () => done.Add("sound"));
        Step(2);
        Assert.Equal(["sound"], done);
        Assert.Contains("broken", Assert.Single(Log.TakeErrors()));
    }

    [Fact]
    public void An_error_ends_only_its_own_routine()
    {
        // The condition gives false while the frame count is 0, so the error comes from a check
        // made during a step and not from starting the routine.
        var failing = owner.StartRoutine(After(Wait.Until(() => Clock.Frame > 0 ? throw new FormatException("broken") : false), "failing"));
        owner.StartRoutine(After(Wait.Frame, "sound"));
        Step(2);

        Assert.Equal(["sound"], done);
        // The error is kept on the routine as well as logged, so a holder of the routine can ask
        // why it ended.
        Assert.IsType<FormatException>(failing.Failure);
        Assert.Contains("broken", Assert.Single(Log.TakeErrors()));
    }

    private IEnumerator<Wait> After(Wait wait, string name)
    {
        yield return wait;
        done.Add(name);
    }

    private sealed class Owner : Component;
}
