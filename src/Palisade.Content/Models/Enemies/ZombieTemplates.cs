/*
 * Builds two kinds of zombie on an EnemyRig: the fighter handed to the catalog and a simpler
 * figure for the map view. Both take the same path: a root entity, a rig on it, a behaviour
 * component filled with the rig's parts, then the animator's named events bound to that
 * component's methods. The rig has to come before the component, whose fields are read from it,
 * and the binding comes last because it needs the finished component.
 */
namespace Palisade.Content.Models;

/// <summary>The pooled zombie that attacks, and the decorative ones of the map.</summary>
public static class ZombieTemplates
{
    public const string Key = "enemies/zombie";

    /// <summary>
    /// Applies to the death cries alone; the thuds bound beside them are played without a volume of
    /// their own.
    /// </summary>
    private const float CryVolume = 0.55f;

    /// <summary>
    /// Passes Fighter itself rather than a zombie, so the catalog decides when one is built.
    /// </summary>
    public static void Register() => Catalog.RegisterTemplate(Key, Fighter);

    /// <summary>A zombie for a stage's map view. Given waypoints (in world space), it wanders between them.</summary>
    public static StageViewZombie Decorative(
        Transform? parent,
        Vector3 position,
        float yaw,
        int model,
        StageViewZombieAnimationType type = StageViewZombieAnimationType.IDLE,
        params Vector3[] waypoints)
    {
        // One flag picks both the animation set and the sounds, so a biting figure never moans.
        bool bites = type == StageViewZombieAnimationType.BITING;
        var root = new Entity("DecorativeZombie", parent);
        // Relative to the parent, unlike the waypoints, which are in world space.
        root.Transform.LocalPosition = position;
        root.Transform.LocalEuler = new Vector3(0, yaw, 0);
        var rig = new EnemyRig(root, Physique.Zombie, bites ? ZombieAnimations.Feeder : ZombieAnimations.Wanderer);
        rig.Shadow.Tint = Color.Black.WithAlpha(0.55f);
        // The model number wraps round the number of models, so one equal to the count gives model
        // 0 again. Without waypoints the figure does not wander.
        StageViewZombie zombie = root.Add(new StageViewZombie
        {
            prePlayClips = SoundBank.Variants(bites ? "zombie/attack" : "zombie/moan"),
            animator = rig.Animator,
            zombieRenderer = rig.Wear(ZombieModels.Get(model % ZombieModels.Count)),
            blopShadowRenderer = rig.Shadow,
            audioSource = rig.Voice,
            agent = rig.Agent,
            animationType = type,
            isWanderingAgent = waypoints.Length > 0,
            waypoints = waypoints,
        });
        // Waits until the component exists, since the speed is the component's own default.
        rig.Agent.Speed = zombie.defaultSpeed;
        // A figure that stands still has its agent switched off.
        rig.Agent.Enabled = zombie.isWanderingAgent;
        // For model numbers from zero up, the remainder runs from 0 to one below WALKING5, and a
        // given number always gets the same walk.
        rig.Animator.SetInt(AnimationParameters.WALK_TYPE, model % (int)WalkType.WALKING5);
        rig.Animator.On(nameof(zombie.StartMovement), zombie.StartMovement).On(nameof(zombie.StopMovement), zombie.StopMovement);
        return zombie;
    }

    private static Zombie Fighter()
    {
        var root = new Entity("Zombie") { Tag = ObjectTags.ZOMBIE_TAG };
        var rig = new EnemyRig(root, Physique.Zombie, ZombieAnimations.Fighter);
        // Every model is worn at once but only the first is shown, which is also the one set as
        // m_MeshRenderer below. The array keeps the order of the model numbers.
        Renderer[] models =
            [.. Enumerable.Range(0, ZombieModels.Count).Select(model => rig.Wear(ZombieModels.Get(model), shown: model == 0))];
        Zombie zombie = root.Add(new Zombie
        {
            m_ZombieAimCenter = rig.AddAimCenter(),
            m_ZombieLegChestConvergencePoint = rig.AddWaistMark(),
            m_ZombieUpperBody = rig.AddUpperBodyFrame(),
            m_HitColliders = rig.AddColliders(),
            m_MeshRenderer = models[0],
            m_AvailableZombieModels = models,
            m_BlobShadowRenderer = rig.Shadow,
            m_NavMeshAgent = rig.Agent,
            m_Animator = rig.Animator,
            audioSource = rig.Voice,
            m_HeadTransform = rig[BodyBone.Head],
            m_LeftArmTransform = rig[BodyBone.LeftArm],
            m_RightArmTransform = rig[BodyBone.RightArm],
            m_GeneralZombieSounds = SoundBank.Variants("zombie/moan"),
            m_ZombieAttackSounds = SoundBank.Variants("zombie/attack"),
            zombieFastAttackSound = Catalog.Get<SoundClip>("zombie/strike"),
        });
        // The parts sit below the root and can only be given their owner once the zombie has been
        // made.
        root.GetAllInChildren<ZombiePart>().ForEach(part => part.m_Owner = zombie);
        BindClipEvents(zombie);
        return zombie;
    }

    /// <summary>
    /// Needs m_Animator to be set already. Event names come from nameof, so renaming a method also
    /// changes the name that is listened for.
    /// </summary>
    private static void BindClipEvents(Zombie zombie)
    {
        // Both sets are fetched once for each zombie built; the handlers below pick a random clip
        // from them each time their event fires.
        SoundClip[] cries = SoundBank.Variants("zombie/death");
        SoundClip[] thuds = SoundBank.Variants("zombie/strike");
        zombie.m_Animator
            .On(nameof(zombie.PerformDamage), zombie.PerformDamage)
            .On(nameof(zombie.HitReactionComplete), zombie.HitReactionComplete)
            .On(nameof(zombie.PlayRandomGeneralSound), zombie.PlayRandomGeneralSound)
            .On(nameof(zombie.PlayRandomAttackSound), zombie.PlayRandomAttackSound)
            .On(nameof(zombie.PlayFastAttackSound), zombie.PlayFastAttackSound)
            .On(nameof(zombie.EnableMove), zombie.EnableMove)
            .On(nameof(zombie.DisableMove), zombie.DisableMove)
            .On(nameof(zombie.ReduceSpeed), zombie.ReduceSpeed)
            .On(nameof(zombie.ReduceSpeedThrice), zombie.ReduceSpeedThrice)
            .On(nameof(zombie.Slow), zombie.Slow)
            .On(Blows.Thud, () => zombie.audioSource.PlayOnce(thuds.RandomElementFromArray()))
            .On(EnemyRig.DeathCry, () => zombie.audioSource.PlayOnce(cries.RandomElementFromArray(), CryVolume));
    }
}
