/*
 * Builds one animation graph for each boss when it is first asked for and keeps it for later
 * callers. Build bakes poses into clips and wires them around Choose, a hub to which finished
 * movements return and which picks an attack, the walk or idling from the animator's parameters.
 * Death, flinch, taunt and entrances cut in from any state when their trigger fires. BossMoves and
 * Blows supply the movements, Gait the walk, and GaitDriver the parameters that tell walking from
 * standing.
 */
namespace Palisade.Content.Animations;

/// <summary>The bosses' animation graphs. The entrances must wait for as long as the durations here say.</summary>
public static class BossAnimations
{
    /// <summary>
    /// BossMoves.Jump derives its key times from this, while the turn and taunt durations are
    /// lengths that Bake stretches a timeline to.
    /// </summary>
    public const float JumpDuration = 2.6f;
    public const float RotateDuration = 0.7f;
    public const float TauntDuration = 2.2f;

    /// <summary>Every blow takes this long.</summary>
    public const float AttackSeconds = 2.6f;

    private const float Fade = 0.3f;
    private const float SharpFade = 0.1f;

    /// <summary>
    /// The head's angles add to the trunk's: pelvis and back lean 8 + 20 degrees forwards, so a
    /// head at -30 ends up tipped back by only 2.
    /// </summary>
    private static readonly BodyPose BruteStance = ZombiePoses.Ready with
    {
        Hips = new(0, 1.17f, -0.1f),
        Pelvis = new(8, 0, 0),
        Back = new(20, 0, 0),
        Head = new(-30, 0, 0),
        Arms = new(30, Spread: 18, Elbow: 38, Wrist: 15),
        LeftFoot = new(0.16f, Out: 0.16f, Splay: 20),
        RightFoot = new(-0.2f, Out: 0.18f, Splay: 26),
    };

    /// <summary>
    /// Must stay below BruteStance, because static fields are initialised in written order and this
    /// copies its value. The feet are inherited from it.
    /// </summary>
    private static readonly BodyPose ButcherStance = BruteStance with
    {
        Hips = new(0, 1.25f, 0),
        Pelvis = default,
        Back = new(4, 0, 0),
        Head = new(-2, 0, 6),
        LeftArm = new(10, Spread: 26, Elbow: 35, Wrist: 0),
        RightArm = new(16, Spread: 24, Elbow: 85, Wrist: -30, Sweep: 30),
    };

    /// <summary>
    /// The gait replaces the stance's staggered feet with even ones, since Step adds its swing to
    /// Ahead and would carry the stagger through the walk.
    /// </summary>
    private static readonly Lazy<AnimationGraph> BruteGraph = new(() => Build(
        BossModels.BrutePhysique,
        new Gait(BruteStance with { Feet = new(-0.06f, Out: 0.1f, Splay: 16) }, Stride: 1.7f)
        {
            Rock = 7,
            Twist = 12,
            LeftSwing = 26,
            RightSwing = 26,
            StepHeight = 0.22f,
        },
        BruteStance,
        death => death.Kneel(heading: 20, pause: 0.55f)));

    private static readonly Lazy<AnimationGraph> ButcherGraph = new(() => Build(
        BossModels.ButcherPhysique,
        new Gait(ButcherStance with { Feet = new(0, Out: 0.06f, Splay: 24) }, Stride: 1.4f)
        {
            // The limp of 0.2 makes the right foot land at 0.5 + 0.1 * 0.2 = 0.52 of the cycle.
            Rock = 10,
            Limp = 0.2f,
            LeftSwing = 20,
        },
        ButcherStance,
        death => death.Reel(heading: -12)));

    public static AnimationGraph Brute => BruteGraph.Value;

    public static AnimationGraph Butcher => ButcherGraph.Value;

    private static AnimationGraph Build(Physique body, Gait gait, BodyPose stance, Func<PoseTimeline, PoseTimeline> fall)
    {
        var graph = new AnimationGraph();
        AnimationState choose = graph.Add("Choose");
        // To changes the timeline it is called on, so the sinking key below joins death without an
        // assignment.
        PoseTimeline death = fall(new PoseTimeline(stance).To(0.3f, BossMoves.Roaring(stance), Ease.OutCubic));

        // The rules simply switch the corpse off, so it is under the ground by then.
        death.To(0.55f, death.Last with { Shift = death.Last.Shift + Vector3.Down * 1.6f }, Ease.InQuad);
        // Baking stretches roar, fall and sinking together, so a longer fall speeds up the rest
        // instead of lengthening the clip.
        graph.FromAny(graph.Add("Die", death.Bake(body, Boss.CORPSE_DURATION).Event(0, EnemyRig.DeathCry)), SharpFade)
            .OnTrigger(AnimationParameters.DIE);

        AnimationState flinch = graph.Add("Flinch", ZombiePoses.Flinch(stance, ZombiePoses.HeadSnapped(stance)).Bake(body, 0.85f));
        // Without the second condition, a hit would pull a dying boss out of Die.
        graph.FromAny(flinch, SharpFade).OnTrigger(AnimationParameters.HIT).When(AnimationParameters.IS_DYING, false);
        flinch.To(choose, Fade).AtExit();
        AddAttacks(graph, choose, body, stance);

        AnimationClip stride = gait.Bake(body);
        stride.Event(0, nameof(Boss.PlayFootstepSound));
        // RightLanding is a share of the cycle, so it is multiplied by the clip's length to give
        // seconds.
        stride.Event(gait.RightLanding * stride.Length, nameof(Boss.PlayFootstepSound));
        AnimationState walk = graph.Add("Walk", stride);
        AnimationState idle = graph.Add("Idle", BossMoves.Breathe(stance).Bake(body, loops: true));
        walk.SpeedParameter = GaitDriver.Pace;
        choose.To(walk).WhenNot(GaitDriver.Choice, GaitDriver.Standing);
        // Has no condition, so it is the fallback and is added after the attacks and the walk.
        choose.To(idle);
        walk.To(choose, Fade).When(GaitDriver.Choice, GaitDriver.Standing);
        idle.To(choose, Fade).When(AnimationParameters.IS_ATTACKING, true);
        idle.To(choose, Fade).WhenNot(GaitDriver.Choice, GaitDriver.Standing);
        AddEntrances(graph, choose, idle, walk, body, stance);
        return graph;
    }

    /// <summary>
    /// An attack's place in the array is the ATTACK_TYPE that selects it, so reordering the entries
    /// changes which blow a number plays. Hammer gets a mirrored stance and is then mirrored
    /// itself: it begins in the true stance but strikes from the other side.
    /// </summary>
    private static void AddAttacks(AnimationGraph graph, AnimationState choose, Physique body, BodyPose stance)
    {
        (PoseTimeline Blow, string Cry)[] attacks =
        [
            (Blows.Swipe(stance), nameof(Boss.PlayRandomShortAttackSound)),
            (Blows.Hammer(stance.Mirrored()).Mirrored(), nameof(Boss.PlayRandomShortAttackSound)),
            (Blows.Pound(stance), nameof(Boss.PlayRandomLongAttackSound)),
        ];
        foreach ((int type, (PoseTimeline blow, string cry)) in attacks.Index())
        {
            AnimationState state = graph.Add($"Attack{type}", blow.Bake(body, AttackSeconds).Event(0.3f, cry));
            choose.To(state).When(AnimationParameters.IS_ATTACKING, true).When(AnimationParameters.ATTACK_TYPE, type);
            state.To(choose, Fade).AtExit();
        }
    }

    // The jump and the turns move the body away from its origin, and the entrance then moves the origin after it in one
    // frame. So the states that follow them start without a cross-fade.
    private static void AddEntrances(
        AnimationGraph graph, AnimationState choose, AnimationState idle, AnimationState walk, Physique body, BodyPose stance)
    {
        // Poses use the body's unscaled units: at a scale of 2, a travel of 5 becomes 2.5.
        float travel = JumpAndTauntAnimation.CLIP_TRAVEL / body.Scale;
        AnimationState jump = graph.Add("Jump", BossMoves.Jump(stance, travel).Bake(body));
        AnimationState landedTurn = graph.Add(
            "Turn45", BossMoves.Turn(stance, JumpAndTauntAnimation.TURN_ANGLE).Bake(body, RotateDuration));
        AnimationState walkedTurn = graph.Add(
            "Turn90", BossMoves.Turn(stance, MoveAndTurnAnimation.TURN_ANGLE).Bake(body, RotateDuration));

        // The taunt may cut a flinch short, and must then release the boss in its place.
        AnimationState taunt = graph.Add(
            "Taunt", BossMoves.Taunt(stance).Bake(body, TauntDuration).Event(0, nameof(Boss.HitReactionComplete)));
        // Two entrances share ENTER. The jump below has no gait condition, so it comes second and
        // takes a boss that is standing.
        graph.FromAny(walk, Fade).OnTrigger(AnimationParameters.ENTER).WhenNot(GaitDriver.Choice, GaitDriver.Standing);
        graph.FromAny(jump, SharpFade).OnTrigger(AnimationParameters.ENTER);
        graph.FromAny(taunt).OnTrigger(AnimationParameters.TAUNT).When(AnimationParameters.IS_DYING, false);
        jump.To(landedTurn).OnTrigger(AnimationParameters.ROTATE_RIGHT);
        walk.To(walkedTurn, Fade).OnTrigger(AnimationParameters.ROTATE_RIGHT);
        idle.To(walkedTurn, Fade).OnTrigger(AnimationParameters.ROTATE_RIGHT);
        walkedTurn.To(choose, Fade).AtExit(1.5f);
        taunt.To(choose, Fade).AtExit();
    }
}
