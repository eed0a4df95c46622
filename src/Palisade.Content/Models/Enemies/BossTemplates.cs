/*
 * Registers a template for each boss under a catalog key, with a factory that assembles it on
 * demand. The factory makes the root and its rig, adds the Boss component with the rig's parts
 * wired in, then links hit parts and clip events back to that component. Meshes are first asked
 * for when a factory runs, not at registration.
 */
namespace Palisade.Content.Models;

/// <summary>The bosses' templates. Either can make either entrance.</summary>
public static class BossTemplates
{
    public const string BruteKey = "enemies/brute";
    public const string ButcherKey = "enemies/butcher";

    private const float FlinchInterval = 4;

    public static void Register()
    {
        Catalog.RegisterTemplate(BruteKey, () => Build("Brute", BossModels.BrutePhysique, BossModels.Brute, BossAnimations.Brute));
        Catalog.RegisterTemplate(
            ButcherKey, () => Build("Butcher", BossModels.ButcherPhysique, BossModels.Butcher, BossAnimations.Butcher));
    }

    private static Boss Build(string name, Physique physique, Mesh mesh, AnimationGraph graph)
    {
        var root = new Entity(name) { Tag = ObjectTags.ZOMBIE_TAG };
        // The rig's constructor puts the agent, gait driver and animator on the root, so the Boss
        // component comes after them.
        var rig = new EnemyRig(root, physique, graph);
        // The boss can't walk by its agent until something enables it.
        rig.Agent.Enabled = false;
        rig.Shadow.Tint = Color.Black.WithAlpha(0.6f);
        Boss boss = root.Add(new Boss
        {
            m_ZombieAimCenter = rig.AddAimCenter(),
            m_ZombieLegChestConvergencePoint = rig.AddWaistMark(),
            m_ZombieUpperBody = rig.AddUpperBodyFrame(),
            m_HitColliders = rig.AddColliders(),
            m_MeshRenderer = rig.Wear(mesh),
            m_BlobShadowRenderer = rig.Shadow,
            m_NavMeshAgent = rig.Agent,
            m_Animator = rig.Animator,
            m_HitReactionAnimationInterval = FlinchInterval,
            audioSource = rig.Voice,
            footstepSounds = SoundBank.Variants("boss/step"),
            shortAttackSounds = SoundBank.Variants("zombie/attack"),
            longAttackSounds = SoundBank.Variants("boss/scream"),
        });
        // Must follow the initializer above: AddColliders creates the ZombiePart components, and
        // the boss they point to exists only now.
        root.GetAllInChildren<ZombiePart>().ForEach(part => part.m_OwnerBoss = boss);
        // Clips call these handlers by event name. Since nameof supplies the names, renaming a
        // Boss method also renames its event, and the clips must follow. The last two events only
        // play a sound, looked up when they fire.
        rig.Animator
            .On(nameof(boss.PerformDamage), boss.PerformDamage)
            .On(nameof(boss.HitReactionComplete), boss.HitReactionComplete)
            .On(nameof(boss.PlayFootstepSound), boss.PlayFootstepSound)
            .On(nameof(boss.PlayRandomShortAttackSound), boss.PlayRandomShortAttackSound)
            .On(nameof(boss.PlayRandomLongAttackSound), boss.PlayRandomLongAttackSound)
            .On(Blows.Thud, () => rig.Voice.PlayOnce(Catalog.Get<SoundClip>("boss/strike")))
            .On(EnemyRig.DeathCry, () => rig.Voice.PlayOnce(Catalog.Get<SoundClip>("boss/death")));
        return boss;
    }
}
