namespace Palisade.Content.Models;

/// <summary>
/// An undead body being modelled on the shared skeleton. <see cref="Anatomy"/>,
/// <see cref="Clothes"/> and <see cref="Headwear"/> add the rest.
/// </summary>
public sealed class Figure
{
    /// <summary>The distance between one layer of clothing and the next.</summary>
    public const float Layer = 0.012f;

    /// <summary>Too faint to notice by day, but it keeps an enemy from sinking into the ground's colour at night.</summary>
    private const float NightGlow = 0.1f;

    private static readonly Color Dirt = Color.Hex(0x8A7C64);

    public Figure(int seed, Paint skin, Girth girth, Physique? physique = null)
    {
        Mesh = new MeshBuilder(seed) { Variation = 0.05f };
        Skin = skin;
        Girth = girth;
        Physique = physique ?? Physique.Zombie;
        Torso = girth.Torso();
        Arm = girth.Arm(Physique.ArmSegment);
        Leg = girth.Leg();
    }

    public static Paint Stain { get; } = 0x5E3A2C;

    public static Paint Maw { get; } = 0x3D0D12;

    public static Paint Ivory { get; } = 0xE9DFC0;

    public MeshBuilder Mesh { get; }

    public Paint Skin { get; }

    public Girth Girth { get; }

    public Physique Physique { get; }

    public BodyShell Torso { get; }

    public BodyShell Arm { get; }

    public BodyShell Leg { get; }

    /// <summary>Up from the neck joint; the jaw hangs below it.</summary>
    public BodyShell Skull { get; } = new(
        10,
        new(0.11f, 0.155f, 0.175f, 0.065f),
        new(0.22f, 0.22f, 0.22f, 0.04f),
        new(0.42f, 0.23f, 0.24f, 0.02f),
        new(0.53f, 0.17f, 0.185f, 0.005f),
        new(0.58f, 0, 0));

    /// <summary>The height above which clothes hide the trunk's skin, which is then left out.</summary>
    public float TorsoHiddenFrom { get; set; } = float.MaxValue;

    /// <summary>The same for the left and the right arm, from the shoulder.</summary>
    public (float Left, float Right) ArmsHiddenFrom { get; set; } = (float.MaxValue, float.MaxValue);

    public float HeadScale { get; init; } = 1;

    /// <summary>Builds rigid shapes about a bone's joint. Left limbs are mirrored, so +X is always outwards.</summary>
    public Figure On(BodyBone bone, Action<MeshBuilder> build)
    {
        Vector3 joint = Physique.Joint(bone);
        var scale = new Vector3(bone is BodyBone.Head or BodyBone.Jaw ? HeadScale : 1);
        Mesh.Bone = (int)bone;
        using (Mesh.At(joint, scale: joint.X < 0 ? scale.WithX(-1) : scale))
        {
            build(Mesh);
        }

        return this;
    }

    /// <summary>Builds shapes in the body's space that bend with the spine.</summary>
    public Figure OnTorso(Action<MeshBuilder> build)
    {
        Mesh.Group(() => build(Mesh)).Edit((ref vertex, position) =>
        {
            bool isLow = position.Y < 1.66f;
            vertex.Bone0 = (byte)(isLow ? BodyBone.Hips : BodyBone.Belly);
            vertex.Bone1 = (byte)(isLow ? BodyBone.Belly : BodyBone.Chest);
            vertex.BoneBlend = isLow ? Scalar.InverseLerp(1.42f, 1.66f, position.Y) : Scalar.InverseLerp(1.7f, 2, position.Y);
        });
        return this;
    }

    /// <summary>Builds shapes down from the shoulder that bend at the elbow, on one side (1 right, -1 left) or both (0).</summary>
    public Figure OnArms(int side, Action<MeshBuilder> build) =>
        EachSide(side, s => OnLimb(Physique.ArmOf(s), Physique.ArmSegment, build));

    /// <summary>Builds shapes down from the hip that bend at the knee, on one side (1 right, -1 left) or both (0).</summary>
    public Figure OnLegs(int side, Action<MeshBuilder> build) =>
        EachSide(side, s => OnLimb(Physique.ThighOf(s), Physique.LegSegment, build));

    /// <summary>Runs for the given side, or for both if it is 0.</summary>
    public Figure EachSide(int side, Action<int> build)
    {
        foreach (int each in side == 0 ? [-1, 1] : new[] { side })
        {
            build(each);
        }

        return this;
    }

    /// <summary>Puts skin on whatever is still bare, soils the figure, the more the nearer the ground, and finishes it.</summary>
    public Mesh Build()
    {
        OnTorso(m => Torso.Cover(m, Skin, 1.46f, MathF.Min(Torso.Top, TorsoHiddenFrom)));
        OnArms(-1, m => Arm.Cover(m, Skin, Arm.Bottom, MathF.Min(Arm.Top, ArmsHiddenFrom.Left)));
        OnArms(1, m => Arm.Cover(m, Skin, Arm.Bottom, MathF.Min(Arm.Top, ArmsHiddenFrom.Right)));
        float offset = Mesh.Random.Range(0f, 10f);
        Mesh.All.Edit((ref vertex, p) =>
        {
            float blotch = 0.5f + 0.5f * MathF.Sin(p.X * 8 + p.Y * 5 + offset) * MathF.Sin(p.Y * 7 - p.Z * 8 + offset);
            float dirt = 0.08f + 0.6f * blotch * blotch + 0.3f * Scalar.InverseLerp(1.5f, 0, p.Y);
            vertex.Color = vertex.Glow > 0 ? vertex.Color : Color.Lerp(vertex.Color, vertex.Color * Dirt, dirt);
            vertex.Glow = MathF.Max(vertex.Glow, NightGlow);
        });
        var built = Mesh.Build();
        Mesh.Dispose();
        return built;
    }

    private void OnLimb(BodyBone upper, float segment, Action<MeshBuilder> build) => On(upper, m => m
        .Group(() => build(m))
        .Skin((int)upper, Vector3.Down * (segment - 0.12f), (int)upper + 1, Vector3.Down * (segment + 0.12f)));
}
