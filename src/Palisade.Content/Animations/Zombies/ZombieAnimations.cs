/*
 * Builds three animation graphs, each once, on first use, and shared by all who ask for it. In the
 * fighter's graph, "Choose" is a hub without a clip: walks, attacks and flinches return to it, and
 * it picks the next state from the parameters. Deaths branch from a hub of their own and have no
 * way back except a reset. The wanderer reuses only the gaits, and the feeder is a single loop.
 * The numbers in the transitions are positions in the lists of gaits, attacks, flinches and
 * deaths, so reordering a list changes what a parameter value plays.
 */
namespace Palisade.Content.Animations;

/// <summary>The animation graphs of the fighting and the decorative zombies.</summary>
public static class ZombieAnimations
{
    /// <summary>Every attack takes this long, so that all deal their damage at the same rate.</summary>
    public const float AttackSeconds = 2;

    private const float Fade = 0.22f;
    /// <summary>
    /// Hits and deaths cut in faster than the ordinary fade, so the reaction does not lag behind
    /// the blow.
    /// </summary>
    private const float SharpFade = 0.08f;

    private static readonly Physique Body = Physique.Zombie;
    /// <summary>
    /// Shared by the fighter and the wanderer, which works because neither adds events to it.
    /// </summary>
    private static readonly Lazy<AnimationClip> IdleClip = new(() => ZombiePoses.Idle().Bake(Body, loops: true));
    private static readonly Lazy<AnimationGraph> FighterGraph = new(BuildFighter);
    private static readonly Lazy<AnimationGraph> WandererGraph = new(BuildWanderer);
    private static readonly Lazy<AnimationGraph> FeederGraph = new(BuildFeeder);

    public static AnimationGraph Fighter => FighterGraph.Value;

    /// <summary>Stands about, and walks whenever its agent does.</summary>
    public static AnimationGraph Wanderer => WandererGraph.Value;

    /// <summary>Its idle state is feeding.</summary>
    public static AnimationGraph Feeder => FeederGraph.Value;

    private static AnimationGraph BuildFighter()
    {
        var graph = new AnimationGraph();
        AnimationState choose = graph.Add("Choose");
        AddDeaths(graph);
        AddFlinches(graph, choose);
        // The only way out of a finished death, so a zombie that is to be used again must be sent
        // this trigger.
        graph.FromAny(choose).OnTrigger(AnimationParameters.RESET);
        // Attacks go in before gaits. While IS_ATTACKING is true, the gait of the current choice
        // also meets its condition for leaving Choose, as it does not check for attacks; only the
        // order of adding sets the two apart.
        AddAttacks(graph, choose);
        AddGaits(graph, choose, nameof(Zombie.EnableMove));
        return graph;
    }

    private static AnimationGraph BuildWanderer()
    {
        var graph = new AnimationGraph();
        AddGaits(graph, graph.Add("Choose"), nameof(StageViewZombie.StartMovement));
        return graph;
    }

    private static AnimationGraph BuildFeeder()
    {
        var graph = new AnimationGraph();
        graph.Add("Idle", ZombiePoses.Biting().Bake(Body, loops: true));
        return graph;
    }

    private static void AddGaits(AnimationGraph graph, AnimationState choose, string fullSpeedEvent)
    {
        AddGait(graph.Add("Idle", IdleClip.Value), GaitDriver.Standing);
        for (int type = 0; type < ZombieGaits.All.Count; type++)
        {
            Gait gait = ZombieGaits.All[type];
            // Baked anew for each graph, because Event changes the clip and the two graphs restore
            // the speed through different methods.
            AnimationClip clip = gait.Bake(Body);
            if (gait == ZombieGaits.Dragging)
            {
                // It hangs back while the dead leg has its weight. Restoring the speed first keeps a flinch from halving it twice.
                float stumble = gait.RightLanding * clip.Length;
                clip.Event(stumble, fullSpeedEvent).Event(stumble, nameof(Zombie.ReduceSpeed));
                // Ends the slow part at 74% of the loop; in a clip of 1.2 s that is at about 0.89
                // s.
                clip.Event(clip.Length * 0.74f, fullSpeedEvent);
            }

            AnimationState state = graph.Add($"Walk{type}", clip);
            state.SpeedParameter = GaitDriver.Pace;
            AddGait(state, type);
        }

        void AddGait(AnimationState state, int choice)
        {
            state.StartsAnywhere = true;
            // Changing gait takes two transitions: if the choice goes from 0 to 4, Walk0 fades to
            // Choose, which passes straight on to Walk4.
            choose.To(state).When(GaitDriver.Choice, choice);
            state.To(choose, Fade).WhenNot(GaitDriver.Choice, choice);
            state.To(choose, Fade).When(AnimationParameters.IS_ATTACKING, true);
        }
    }

    private static void AddAttacks(AnimationGraph graph, AnimationState choose)
    {
        BodyPose stance = ZombiePoses.Ready;
        // The position is the value of ATTACK_TYPE, from 0 for Pound to 5 for the left-handed
        // Hammer.
        PoseTimeline[] attacks =
        [
            Blows.Pound(stance), Blows.Swipe(stance), Blows.Hammer(stance), Blows.Flurry(stance),
            Blows.Swipe(stance).Mirrored(), Blows.Hammer(stance).Mirrored(),
        ];
        for (int type = 0; type < attacks.Length; type++)
        {
            // The blows are written a little short, 1.91 s for the single strikes and 1.95 s for
            // the Flurry; baking with AttackSeconds brings them to the common length.
            AnimationClip clip = attacks[type].Bake(Body, AttackSeconds).Event(0.2f, nameof(Zombie.PlayRandomAttackSound));
            AnimationState state = graph.Add($"Attack{type}", clip);
            choose.To(state).When(AnimationParameters.IS_ATTACKING, true).When(AnimationParameters.ATTACK_TYPE, type);
            // A zombie still attacking goes through Choose into the attack that ATTACK_TYPE then
            // names, so attacks repeat without a new trigger. The next transition lets it break
            // off in mid-blow.
            state.To(choose, Fade).AtExit();
            state.To(choose, Fade).When(AnimationParameters.IS_ATTACKING, false);
        }
    }

    private static void AddFlinches(AnimationGraph graph, AnimationState choose)
    {
        BodyPose stance = ZombiePoses.Slouch;
        // The position is matched with HIT_BODY_PART, so 0 is the head and 1 the chest; other
        // values cause no flinch. Slow is raised on the last key, together with
        // HitReactionComplete.
        PoseTimeline[] flinches =
        [
            ZombiePoses.Flinch(stance, ZombiePoses.HeadSnapped(stance)).Raise(nameof(Zombie.Slow)),
            ZombiePoses.Flinch(stance, ZombiePoses.ChestStruck(stance)),
        ];
        for (int part = 0; part < flinches.Length; part++)
        {
            AnimationState state = graph.Add($"Flinch{part}", flinches[part].Bake(Body));
            // Open from any state, so a hit interrupts walks, attacks and an earlier flinch. The
            // check of IS_DYING keeps a late hit from pulling a zombie out of its death.
            graph.FromAny(state, SharpFade)
                .OnTrigger(AnimationParameters.HIT)
                .When(AnimationParameters.HIT_BODY_PART, part)
                .When(AnimationParameters.IS_DYING, false);
            state.To(choose, Fade).AtExit();
        }
    }

    private static void AddDeaths(AnimationGraph graph)
    {
        AnimationState die = graph.Add("Die");
        graph.FromAny(die, SharpFade).OnTrigger(AnimationParameters.DIE);
        foreach ((int direction, PoseTimeline death) in ZombieDeaths.ByBlast().Index())
        {
            // For a blast, DIE_BODY_PART carries the direction from 0 to 3 in place of a part.
            // EXPLOSION_DIE_TYPE therefore has to differ from the ordinary types, which reach 3
            // for the head.
            AddDeath($"Blast{direction}", death, direction, Zombie.EXPLOSION_DIE_TYPE);
        }

        // Relies on the parts being numbered without gaps from HEAD up to COUNT, which is not a
        // part itself.
        for (var part = BodyPart.HEAD; part < BodyPart.COUNT; part++)
        {
            foreach ((int type, PoseTimeline death) in ZombieDeaths.By(part).Index())
            {
                AddDeath($"Die{part}{type}", death, (int)part, type);
            }
        }

        // The names combine part and type, as in "DieHEAD0", so each state has its own.
        void AddDeath(string name, PoseTimeline death, int part, int type) => die
            .To(graph.Add(name, death.Bake(Body).Event(0, EnemyRig.DeathCry)))
            .When(AnimationParameters.DIE_BODY_PART, part)
            .When(AnimationParameters.DIE_TYPE, type);
    }
}
