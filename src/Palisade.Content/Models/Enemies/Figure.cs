namespace Palisade.Content.Models;

/// <summary>
/// An undead body being modelled on the shared skeleton. It starts as bare flesh; <see cref="Anatomy"/>,
/// <see cref="Clothes"/> and <see cref="Headwear"/> add the rest.
/// </summary>
public sealed class Figure
{
    /// <summary>The distance between one layer of clothing and the next.</summary>
    public const float Layer = 0.012f;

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

    public static Paint Blood { get; } = 0x7E1A1E;

    public static Paint Gore { get; } = 0x3D0D12;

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

    /// <summary>Soils the figure, the more the nearer the ground, and finishes it.</summary>
    public Mesh Build()
    {
        Mesh.All.Edit((ref vertex, p) =>
        {
            float blotch = MathF.Sin(p.X * 9 + p.Y * 5) * MathF.Sin(p.Y * 7 - p.Z * 8);
            float shade = Scalar.Lerp(0.74f, 1, p.Y / 2) + blotch * 0.08f;
            vertex.Color = vertex.Glow > 0 ? vertex.Color : vertex.Color.Shade(shade);
        });
        return Mesh.Build();
    }

    private void OnLimb(BodyBone upper, float segment, Action<MeshBuilder> build) => On(upper, m => m
        .Group(() => build(m))
        .Skin((int)upper, Vector3.Down * (segment - 0.12f), (int)upper + 1, Vector3.Down * (segment + 0.12f)));
}
