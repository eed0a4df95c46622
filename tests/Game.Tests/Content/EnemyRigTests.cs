/*
 * Steps zombie and boss rigs through a simulated world and measures what comes out: how feet
 * slide, where bodies come to rest, which animation events fire and what a bullet ray meets.
 * NewZombie builds a rig and counts two of its events in a shared dictionary, Killed plays a death
 * on top of that, and Run moves time on in sixtieths of a second. The test framework makes a new
 * instance for each case, so the constructor gives each a reset world, and Dispose then fails a
 * case that left errors in the log.
 */
namespace Palisade.Game.Tests;

/// <summary>What the rules take for granted about the enemies' bodies and clips.</summary>
public sealed class EnemyRigTests : IDisposable
{
    private const float FrameTime = 1 / 60f;

    /// <summary>
    /// Filled by the listeners that NewZombie attaches. A name is absent until its event first
    /// fires, so indexing it before then throws instead of giving zero.
    /// </summary>
    private readonly Dictionary<string, int> events = [];

    public EnemyRigTests()
    {
        World.Reset(new HostOptions { SteppedFrom = new DateTime(2026, 1, 1) });
    }

    public void Dispose() => Assert.Empty(Log.TakeErrors());

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(3, 1.2f)]
    [InlineData(4, 5)]
    [InlineData(5, 4)]
    public void A_foot_that_carries_the_body_does_not_slide(int walkType, float speed)
    {
        EnemyRig rig = NewZombie();
        rig.Animator.SetInt(AnimationParameters.WALK_TYPE, walkType);
        rig.Agent.Speed = speed;
        rig.Agent.SetDestination(Vector3.Forward * 100);
        Run(1);

        // In the foot bone's own space: as far down as the ankle is high, which is ground level
        // for a flat foot, and 0.3 ahead of it.
        var toe = new Vector3(0, -Physique.AnkleHeight, 0.3f);
        List<float> slips = [];
        for (int frame = 0; frame < 240; frame++)
        {
            Vector3 before = rig[BodyBone.LeftFoot].PointToWorld(toe);
            Run(FrameTime);
            Vector3 after = rig[BodyBone.LeftFoot].PointToWorld(toe);
            // The toe must be down at both ends of the frame, so that the frames in which it lands
            // or lifts do not count as sliding.
            if (MathF.Max(before.Y, after.Y) < 0.01f)
            {
                slips.Add(Vector3.Distance(before, after) / FrameTime);
            }
        }

        Assert.Equal($"Walk{walkType}", rig.Animator.CurrentStateName);
        // Between 50 and 160 of the 240 frames must have the toe down; the lower bound keeps the
        // average below from resting on a handful of frames.
        Assert.InRange(slips.Count, 50, 160);
        // The mean slide may reach 6% of the walking speed, which is 0.12 units a second at speed
        // 2 and 0.3 at speed 5.
        Assert.InRange(slips.Average(), 0, speed * 0.06f);
    }

    [Fact]
    public void Every_death_that_the_rules_can_ask_for_is_its_own_and_ends_thin_enough_to_sink_from_sight()
    {
        // The index into COUNTS is the body part and the value its number of death types, so a 3
        // at index 1 gives (1, 0), (1, 1) and (1, 2). The four explosion deaths follow, with the
        // direction of the blast in the place of the part.
        IEnumerable<(int Part, int Type)> deaths = AnimationCount.COUNTS
            .SelectMany((count, part) => Enumerable.Range(0, count).Select(type => (part, type)))
            .Concat(Enumerable.Range(0, 4).Select(direction => (direction, Zombie.EXPLOSION_DIE_TYPE)));
        HashSet<Vector3> restingPlaces = [];
        foreach ((int part, int type) in deaths)
        {
            EnemyRig rig = Killed(part, type);
            SkinnedRenderer model = rig.Wear(ZombieModels.Get(0));
            float[] heights = [.. ZombieModels.Get(0).Vertices.Select(v => Vector3.Transform(v.Position, model.BoneMatrix(v.Bone0)).Y)];
            Assert.InRange(heights.Max(), 0.3f, 1);
            Assert.InRange(heights.Min(), -0.3f, 0.05f);
            // Add returns false for a position already in the set, so two deaths that leave the
            // head at exactly the same point fail here.
            Assert.True(restingPlaces.Add(rig[BodyBone.Head].Position));
        }
    }

    /// <summary>
    /// The direction is handed over as the body part: 0 pushes along +Z, 1 along +X, 2 along -Z and
    /// 3 along -X. The dot product with that unit vector is how far along it the hips lie, so a
    /// drift to the side adds nothing towards the 2 units.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 1, 0)]
    [InlineData(2, 0, -1)]
    [InlineData(3, -1, 0)]
    public void A_blast_throws_the_body_the_way_it_pushed(int direction, float x, float z) =>
        Assert.True(Vector3.Dot(Killed(direction, Zombie.EXPLOSION_DIE_TYPE)[BodyBone.Hips].Position, new Vector3(x, 0, z)) > 2);

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 3)]
    [InlineData(4, 1)]
    [InlineData(5, 1)]
    public void An_attack_lands_its_blows_in_every_cycle_and_resumes_after_a_flinch(int attackType, int blows)
    {
        EnemyRig rig = NewZombie();
        rig.Animator.SetInt(AnimationParameters.ATTACK_TYPE, attackType);
        rig.Animator.SetBool(AnimationParameters.IS_ATTACKING, true);
        rig.Animator.SetTrigger(AnimationParameters.HIT);
        // Leaves 0.6 seconds for the flinch and then three whole attack cycles, so attack type 3
        // must land 9 blows and the others 3.
        Run(0.6f + 3 * ZombieAnimations.AttackSeconds);
        Assert.Equal((1, 3 * blows), (events[nameof(Zombie.HitReactionComplete)], events[nameof(Zombie.PerformDamage)]));
    }

    [Fact]
    public void A_turrets_aim_two_units_up_always_hits_a_walker_and_mostly_in_the_chest()
    {
        EnemyRig rig = NewZombie();
        rig.AddColliders();
        List<BodyPart> parts = [];
        for (int walkType = 0; walkType < (int)WalkType.COUNT; walkType++)
        {
            for (int phase = 0; phase < 10; phase++)
            {
                // Puts the walk at tenths of its cycle, from 0 to 0.9. No frame is run before the
                // ray is cast, so the colliders have to be in the new pose by then.
                rig.Animator.Play(Animator.Hash($"Walk{walkType}"), phase / 10f);
                var ray = new Ray(new Vector3(0, 2, 20), Vector3.Back);
                Assert.True(
                    Collisions.Raycast(ray, out RayHit hit, mask: Layers.BULLET_COLLISION_LAYER), $"Walk {walkType}, {phase}");
                parts.Add(hit.Entity.Require<ZombiePart>().m_BodyPart);
            }
        }

        // At ten phases a walk, six walks would give 60 hits, of which at least 45 must be on the
        // upper body.
        Assert.InRange(parts.Count(part => part == BodyPart.UPPER_BODY), parts.Count * 3 / 4, parts.Count);
    }

    [Theory]
    [InlineData(BossTemplates.BruteKey)]
    [InlineData(BossTemplates.ButcherKey)]
    public void A_boss_does_not_jerk_when_its_entrance_moves_its_origin_after_the_clips(string key)
    {
        Boss boss = Catalog.Get<Template<Boss>>(key).Instantiate();
        Transform hand = Assert.IsType<SkinnedRenderer>(boss.MeshRenderer).Bones[(int)BodyBone.LeftHand];
        boss.m_Animator.SetTrigger(AnimationParameters.ENTER);
        Run(BossAnimations.JumpDuration);
        AssertSmooth(
            AnimationParameters.ROTATE_RIGHT, () => boss.Transform.Position += Vector3.Forward * JumpAndTauntAnimation.CLIP_TRAVEL);
        Run(BossAnimations.RotateDuration);
        AssertSmooth(AnimationParameters.TAUNT, () => boss.Transform.Rotate(Vector3.Up * JumpAndTauntAnimation.TURN_ANGLE));

        // Moves the origin and starts the next clip before a single frame is run, so the shift of
        // the one and the first pose of the other must cancel out. If they did not, the hand would
        // jump by about the whole move and not by at most 0.15.
        void AssertSmooth(int trigger, Action moveOrigin)
        {
            Vector3 before = hand.Position;
            moveOrigin();
            boss.m_Animator.SetTrigger(trigger);
            Run(FrameTime);
            Assert.InRange(Vector3.Distance(before, hand.Position), 0, 0.15f);
        }
    }

    [Fact]
    public void A_decorative_zombie_walks_on_the_map_and_stands_while_the_view_is_paused()
    {
        StageViewZombie zombie = World.Build(() => ZombieTemplates.Decorative(
            null, default, 0, model: 2, StageViewZombieAnimationType.IDLE, Vector3.Left * 20, Vector3.Right * 20));
        zombie.Show();
        // Twenty ticks of 0.1 seconds give it two seconds to get from the idle type it is built
        // with into its walk.
        for (int tick = 0; tick < 20; tick++)
        {
            zombie.Tick();
            Run(0.1f);
        }

        Assert.Equal("Walk2", zombie.animator.CurrentStateName);
        zombie.Pause();
        Run(0.1f);
        Assert.Equal("Idle", zombie.animator.CurrentStateName);
    }

    /// <summary>
    /// Rounds to whole frames, so 0.1 seconds is 6 steps. Without the rounding, a quotient a hair
    /// above 60 would run a 61st frame.
    /// </summary>
    private static void Run(float seconds)
    {
        for (int frame = 0; frame < MathF.Round(seconds / FrameTime); frame++)
        {
            World.Step(FrameTime);
        }
    }

    private EnemyRig NewZombie()
    {
        var rig = new EnemyRig(new Entity("Zombie"), Physique.Zombie, ZombieAnimations.Fighter);
        foreach (string name in new[] { nameof(Zombie.PerformDamage), nameof(Zombie.HitReactionComplete) })
        {
            // Rigs made in one test add to the same counts, as the dictionary belongs to the test
            // and not to the rig.
            rig.Animator.On(name, () => events[name] = events.GetValueOrDefault(name) + 1);
        }

        return rig;
    }

    /// <summary>
    /// Part and type are set before the trigger, so that both are in place when the death is
    /// chosen. Three seconds then bring the body to rest.
    /// </summary>
    private EnemyRig Killed(int part, int type)
    {
        EnemyRig rig = NewZombie();
        rig.Animator.SetInt(AnimationParameters.DIE_BODY_PART, part);
        rig.Animator.SetInt(AnimationParameters.DIE_TYPE, type);
        rig.Animator.SetTrigger(AnimationParameters.DIE);
        Run(3);
        return rig;
    }
}
