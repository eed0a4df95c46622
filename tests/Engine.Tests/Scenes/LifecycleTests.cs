/*
 * Checks the order in which a world calls its components, and how scenes are loaded and unloaded
 * around them. Probe components write each callback as "name.callback" into the list calls, which
 * they share with the test. A test spawns probes, steps the world and compares the whole record as
 * one string, so a missing, extra or misplaced call fails it. Take also empties the record, which
 * lets a test drop the calls made during its set-up.
 */
namespace Palisade.Engine.Tests;

public class LifecycleTests : WorldTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_scene_is_wired_whole_then_created_then_enabled_and_starts_before_it_updates()
    {
        World.Build(() =>
        {
            Spawn("a");
            Spawn("off").Entity.SetActive(false);
            // "wired" is added last in the build action yet comes first in the record, because
            // creation waits until the action has returned. The entity switched off inside the
            // action gets no calls at all.
            Spawn("b");
            calls.Add("wired");
        });
        // With game time standing still no physics step falls due, so the expected record has
        // none.
        Clock.Scale = 0;
        Step();

        Assert.Equal("wired a.create b.create a.enable b.enable a.start b.start a.update b.update a.late b.late", Take());
    }

    [Fact]
    public void A_frame_runs_physics_updates_routines_late_updates_drawing_and_its_end_in_that_order()
    {
        IEnumerator<Wait> After(Wait wait, string name)
        {
            yield return wait;
            calls.Add(name);
        }

        var probe = Spawn("a");
        // The routines are started in the reverse of the order in which they should resume, so the
        // record shows that the kind of wait decides and not the order of starting.
        probe.StartRoutine(After(Wait.EndOfFrame, "end"));
        probe.StartRoutine(After(Wait.Frame, "routine"));
        probe.StartRoutine(After(Wait.PhysicsStep, "stepped"));
        Take();
        // The frame is long enough for two physics steps. "stepped" comes between them: the
        // routine resumes after the first, not after both.
        World.Step(0.045f, () => calls.Add("draw"));

        Assert.Equal("a.start a.physics stepped a.physics a.update routine a.late draw end", Take());
    }

    [Fact]
    public void Switching_and_destroying_a_parent_reaches_its_children_once_each()
    {
        var parent = new Entity("parent");
        var child = Spawn("c", parent.Transform);
        Take();

        parent.SetActive(false);
        // The child is inactive during this step and destroyed before the next, so no frame finds
        // it active and the record has no c.start or c.update. The second Destroy adds nothing.
        Step();
        parent.SetActive(true);
        parent.Destroy();
        parent.Destroy();
        Step();

        Assert.Equal("c.disable c.enable c.disable c.destroy", Take());
        Assert.True(child.IsDestroyed);
        Assert.Null(World.Find("c", includeInactive: true));
    }

    [Fact]
    public void An_error_in_one_component_is_logged_and_the_next_still_runs()
    {
        Spawn("a").Fails = true;
        Spawn("b");
        Step();

        Assert.Contains("b.update", calls);
        Assert.Contains("Update of Probe on \"a\"", Assert.Single(Log.TakeErrors()));
    }

    [Fact]
    public void Unloading_a_scene_takes_its_own_entities_and_leaves_those_made_while_playing()
    {
        SceneLoader.Register("yard", () => Spawn("fence"));
        var load = SceneLoader.LoadAsync("yard");
        Assert.False(load.IsDone);
        Step();
        // Instantiated after the load has finished, so the bullet does not belong to the yard and
        // outlasts its unloading.
        new Template<Probe>(() => Spawn("bullet")).Instantiate();

        SceneLoader.UnloadAsync("yard");
        Step();

        Assert.True(load.IsDone);
        Assert.Equal(["bullet"], World.FindAll<Probe>().Select(probe => probe.Name));
    }

    [Fact]
    public void A_load_held_back_is_prepared_but_neither_it_nor_what_follows_is_built_until_it_may_finish()
    {
        using var prepared = new ManualResetEventSlim();
        SceneLoader.Register("yard", () => Spawn("fence"), prepare: prepared.Set);
        SceneLoader.Register("field", () => Spawn("plough"));
        var yard = SceneLoader.LoadAsync("yard");
        var field = SceneLoader.LoadAsync("field");
        yard.MayFinish = false;
        Step();
        Step();

        // Waits for the preparation itself instead of counting frames, for a minute at most. The
        // step after it then shows that being prepared is not enough to be built.
        Assert.True(prepared.Wait(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken));
        Step();
        // The field was never held back itself; it waits because loads finish in the order asked
        // for.
        Assert.False(yard.IsDone || field.IsDone);
        Assert.Empty(World.FindAll<Probe>());

        yard.MayFinish = true;
        Step();
        Step();

        Assert.True(yard.IsDone && field.IsDone);
        Assert.Equal(["fence", "plough"], World.FindAll<Probe>().Select(probe => probe.Name));
    }

    private Probe Spawn(string name, Transform? parent = null) => new Entity(name, parent).Add(new Probe(calls));

    /// <summary>
    /// Joins the calls with spaces and clears the list, so each result covers only what happened
    /// since the last Take.
    /// </summary>
    private string Take()
    {
        string taken = string.Join(' ', calls);
        calls.Clear();
        return taken;
    }

    private sealed class Probe(List<string> calls) : Component
    {
        public bool Fails { get; set; }

        protected override void OnCreate() => calls.Add($"{Name}.create");
        protected override void OnEnable() => calls.Add($"{Name}.enable");
        protected override void OnStart() => calls.Add($"{Name}.start");
        protected override void OnPhysicsStep() => calls.Add($"{Name}.physics");
        /// <summary>
        /// The throw happens while the argument is worked out, so a failing probe leaves no update
        /// entry.
        /// </summary>
        protected override void OnUpdate() => calls.Add(Fails ? throw new InvalidOperationException() : $"{Name}.update");
        protected override void OnLateUpdate() => calls.Add($"{Name}.late");
        protected override void OnDisable() => calls.Add($"{Name}.disable");
        protected override void OnDestroy() => calls.Add($"{Name}.destroy");
    }
}
