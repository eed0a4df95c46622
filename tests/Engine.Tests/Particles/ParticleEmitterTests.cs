/*
 * Checks how ParticleEmitter spawns, shows, ends and reuses its particles. A test makes an emitter
 * from one or more ParticleLayer values, plays it, steps the world and reads particle counts,
 * positions, the Stopped event or what the Renderer shows. Spawning happens in the steps after
 * Play, so changes made between the two still count. The last tests also measure the memory
 * allocated on this thread, to show that finished effects pass their particles on to later ones.
 */
namespace Palisade.Engine.Tests;

public sealed class ParticleEmitterTests : WorldTest
{
    private static readonly ParticleLayer Shot = new() { Burst = 1, Speed = 1, Lifetime = 0.5f };

    [Fact]
    public void A_shot_flies_at_the_start_speed_in_game_time_and_then_reports_its_end_once()
    {
        ParticleEmitter emitter = Make(Shot);
        int stops = 0;
        emitter.Stopped += () => stops++;
        emitter.Duration = 0.1f;
        emitter.StartSpeed = 80;
        emitter.Play();
        // Turned after Play but before the first step, the emitter must still fire the shot to the
        // right.
        emitter.Transform.Forward = Vector3.Right;
        Step(11);
        Clock.Scale = 0;
        Run(1);
        // At 80 a second, 16 units are 0.2 seconds of flight, and the second run at scale 0 adds
        // nothing. That is past the duration of 0.1 but within the lifetime of 0.5, so the emitter
        // is alive yet no longer playing.
        AssertNear(new Vector3(16, 0, 0), emitter.Clouds[0].Particles[0].Position, 0.01f);
        Assert.Equal((false, true, 0), (emitter.IsPlaying, emitter.IsAlive, stops));

        Clock.Scale = 1;
        Run(1);
        Assert.Equal((false, 1), (emitter.IsAlive, stops));
        Assert.Empty(Renderer.Shown);
    }

    [Fact]
    public void Disabling_hides_the_particles_and_deactivating_ends_them()
    {
        ParticleEmitter emitter = Make(Shot);
        emitter.Play();
        Step();
        emitter.Enabled = false;
        Step();
        Assert.Empty(Renderer.Shown);
        Assert.Equal(1, emitter.ParticleCount);

        emitter.Enabled = true;
        // Enabling must show the particle at once, without a step.
        Assert.Single(Renderer.Shown);

        emitter.Entity.SetActive(false);
        emitter.Entity.SetActive(true);
        Assert.False(emitter.IsAlive);
    }

    [Fact]
    public void Play_stop_and_clear_reach_the_emitters_underneath()
    {
        ParticleEmitter root = Make();
        ParticleEmitter child = root.Entity.Child("Child").Add(new ParticleEmitter(new ParticleLayer { Rate = 100 }) { Loop = true });
        int stops = 0;
        child.Stopped += () => stops++;
        root.Play();
        Run(0.2f);
        root.Stop();
        Run(0.2f);
        // A rate of 100 for 0.2 seconds makes 20, give or take one by rounding; after Stop on the
        // root the child may add none.
        Assert.InRange(child.ParticleCount, 19, 20);

        root.Clear();
        Step();
        // Clearing ends the child without raising Stopped.
        Assert.Equal((false, 0), (child.IsAlive, stops));
    }

    [Fact]
    public void A_trail_fills_the_way_flown_but_not_a_jump_to_another_place()
    {
        ParticleEmitter emitter = Make(new ParticleLayer { PerUnit = 2 });
        emitter.Play();
        emitter.Transform.Position = new Vector3(0, 0, 5);
        Step();
        emitter.Transform.Position = new Vector3(0, -1000, 0);
        Step();

        // Five units at 2 a unit leave 10 particles; the jump of over 1000 units must leave none.
        Assert.Equal(10, emitter.ParticleCount);
        // Particles lie 0.5 apart, so the fifth is at 2.5.
        AssertNear(new Vector3(0, 0, 2.5f), emitter.Clouds[0].Particles[4].Position);
    }

    [Fact]
    public void Effects_leave_the_games_random_numbers_alone()
    {
        float undisturbed = Rng.Value;
        // The reset starts the random numbers over, so the same first value is due unless the
        // effect drew from them.
        ResetWorld();
        Make(Shot with { Burst = 50, Cone = (0, 180) }).Play();
        Step();

        Assert.Equal(undisturbed, Rng.Value);
    }

    [Fact]
    public void Effects_that_take_turns_share_their_particles_and_a_trail_keeps_all_that_it_left()
    {
        var trail = Make(new ParticleLayer { PerUnit = 4, Lifetime = 1 });
        var flashes = new[] { Make(Shot with { Burst = 12 }), Make(Shot with { Burst = 12 }) };
        Array.ForEach(flashes, static flash => flash.Emit(0));
        trail.Play();
        for (int frame = 0; frame < 30; frame++)
        {
            trail.Transform.Position += Vector3.Right;
            Step();
        }

        // Thirty moves of one unit at 4 a unit give 120.
        Assert.Equal(120, trail.ParticleCount);
        trail.Clear();

        // Once the trail's particles and the first flash's are given back, the next flash makes none of its own.
        long allocated = 0;
        foreach (var flash in flashes)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            flash.Play();
            Step();
            // Overwritten on each pass, so the zero below is asked of the second flash; the first
            // may still allocate.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.Equal(12, flash.ParticleCount);
            // One second outlasts the lifetime of 0.5, so this flash gives its particles back
            // before the next plays.
            Run(1);
            Assert.False(flash.IsAlive);
        }

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_crowd_of_flashes_larger_than_any_before_finds_its_particles_in_what_sprays_left()
    {
        var sprays = Enumerable.Range(0, 8).Select(_ => Make(Shot with { Burst = 12 })).ToArray();
        var flashes = Enumerable.Range(0, 9).Select(_ => Make(Shot)).ToArray();
        Array.ForEach([.. sprays, .. flashes], static effect => effect.Emit(0));
        Step();
        Array.ForEach(sprays, static spray => spray.Play());
        Step();
        // The eight sprays of 12 end here and leave 96 particles, plenty for nine flashes of one
        // each.
        Run(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var flash in flashes)
        {
            flash.Play();
        }

        Step();
        // Read before the assertion, whose own allocations would otherwise be counted.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal((9, 0L), (flashes.Sum(flash => flash.ParticleCount), allocated));
    }

    private static ParticleEmitter Make(params ParticleLayer[] layers) => new Entity("Effect").Add(new ParticleEmitter(layers));
}
