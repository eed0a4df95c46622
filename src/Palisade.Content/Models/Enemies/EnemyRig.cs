namespace Palisade.Content.Models;

/// <summary>What every walking body has on its root object: bones, an agent, an animator, a voice and a shadow.</summary>
public sealed class EnemyRig
{
    /// <summary>The clip event at the start of every death.</summary>
    public const string DeathCry = "DeathCry";

    /// <summary>Half the width of a torso; the frame that sorts hits must make this 0.05.</summary>
    private const float TorsoHalfWidth = 0.37f;

    private readonly Entity root;
    private readonly Physique physique;
    private readonly Transform[] bones;

    public EnemyRig(Entity root, Physique physique, AnimationGraph graph)
    {
        this.root = root;
        this.physique = physique;
        bones = physique.BuildSkeleton(root);

        // In this order, so that each frame's pose follows that frame's movement.
        Agent = root.Add(
            new NavAgent { Radius = physique.Scale > 1 ? 1.2f : NavMap.DefaultRadius, TurnSpeed = 200 / physique.Scale });
        Animator = new Animator { Graph = graph };
        root.Add(new GaitDriver { Agent = Agent, Animator = Animator });
        root.Add(Animator);
        Voice = root.Add(new SoundSource { Spatial = 1, MinDistance = 12 * physique.Scale, MaxDistance = 110 });
        Shadow = root.Child("Shadow", Vector3.Up * 0.04f).Add(
            new BlobShadow { Radius = physique.Shoulder.X * physique.Scale * 1.9f });
    }

    public NavAgent Agent { get; }

    public Animator Animator { get; }

    public SoundSource Voice { get; }

    public BlobShadow Shadow { get; }

    public Transform this[BodyBone bone] => bones[(int)bone];

    public SkinnedRenderer Wear(Mesh mesh, bool shown = true) =>
        root.Child("Model").Add(
            new SkinnedRenderer { Mesh = mesh, Bones = bones, BindPoses = physique.BindPoses, Enabled = shown });

    public Transform AddAimCenter() => this[BodyBone.Chest].Entity.Child("AimCenter", Vector3.Up * 0.15f).Transform;

    public Transform AddWaistMark() => this[BodyBone.Hips].Entity.Child("Waist").Transform;

    public Transform AddUpperBodyFrame()
    {
        Transform frame = this[BodyBone.Chest].Entity.Child("UpperBody", Vector3.Down * 0.04f).Transform;
        frame.LocalScale = new Vector3(TorsoHalfWidth / 0.05f);
        return frame;
    }

    /// <summary>
    /// Adds a collider on each part for shots, each with its <see cref="ZombiePart"/>, and one round the whole body for blasts,
    /// turrets and the border. They are a little generous: a shot that looks like a hit should be one.
    /// </summary>
    public Collider[] AddColliders()
    {
        float scale = physique.Scale;
        float height = 2.8f * scale;
        float chest = physique.Shoulder.X - physique.ArmRadius * 0.6f;
        float arm = physique.ArmRadius * 1.4f;
        root.Layer = LayerIDs.ZOMBIE_CHARACTER_LAYER;
        root.Add(new ColliderGroup { Center = Vector3.Up * (1.6f * scale), Radius = 2.1f * scale });
        List<Collider> colliders =
        [
            root.Add(new CapsuleCollider { Center = Vector3.Up * (height / 2), Height = height, Radius = (chest + 0.2f) * scale }),
            Part(BodyBone.Head, BodyPart.HEAD, new SphereCollider { Center = new(0, 0.3f, 0.04f), Radius = 0.33f }),
            Part(
                BodyBone.Chest,
                BodyPart.UPPER_BODY,
                new BoxCollider { Center = Vector3.Up * 0.2f, Size = new(chest * 2, 0.56f, physique.TorsoDepth * 2.2f) }),
            Part(BodyBone.Belly, BodyPart.LOWER_BODY, new SphereCollider { Radius = physique.TorsoDepth + 0.16f }),
        ];
        foreach ((int side, BodyPart part) in new[] { (-1, BodyPart.LEFT_ARM), (1, BodyPart.RIGHT_ARM) })
        {
            colliders.Add(Part(Physique.ArmOf(side), part, Limb(physique.ArmSegment, arm)));
            colliders.Add(Part(Physique.ArmOf(side) + 1, part, Limb(physique.ArmSegment * 1.4f, arm)));
            colliders.Add(Part(Physique.ThighOf(side), BodyPart.LEG, Limb(Physique.LegSegment, physique.HipWidth)));
            colliders.Add(Part(Physique.ThighOf(side) + 1, BodyPart.LEG, Limb(Physique.LegSegment, physique.HipWidth * 0.85f)));
        }

        return [.. colliders];
    }

    private static CapsuleCollider Limb(float length, float radius) =>
        new() { Center = Vector3.Down * (length / 2), Height = length + 2 * radius, Radius = radius };

    private Collider Part(BodyBone bone, BodyPart part, Collider collider)
    {
        Entity entity = this[bone].Entity;
        entity.Layer = LayerIDs.ZOMBIE_LAYER;
        entity.Add(new ZombiePart { m_BodyPart = part });
        return entity.Add(collider);
    }
}
