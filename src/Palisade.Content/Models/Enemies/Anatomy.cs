namespace Palisade.Content.Models;

/// <summary>The flesh of a <see cref="Figure"/>: trunk, limbs, hands, face and wounds.</summary>
public static class Anatomy
{
    private static readonly Paint Socket = 0x1E1420;
    private static readonly Paint Nail = 0x33262A;

    extension(Figure f)
    {
        /// <summary>Trunk, neck, arms and hands. The stumps that show once a head or an arm is shot off are hidden inside.</summary>
        public Figure Body(Paint? gloves = null, float hands = 1) => f
            .OnTorso(m => f.Torso.Cover(m, f.Skin, 1.46f, f.Torso.Top))
            .On(BodyBone.Chest, m =>
            {
                Vector3 chest = f.Physique.Joint(BodyBone.Chest);
                Vector3 neck = f.Physique.Neck - chest + Vector3.Up * 0.08f;
                Vector3 shoulder = f.Physique.Shoulder - chest;
                m.Cylinder(new Vector3(0, 0.36f, 0), neck, 0.15f, f.Skin.Shade(0.8f), sides: 6, endRadius: 0.105f);
                Stump(m, neck, Vector3.Up);
                m.Mirror(() => Stump(m, shoulder.WithX(0.39f * f.Girth.Chest), Vector3.Right));
            })
            .OnArms(0, m => f.Arm.Cover(m, f.Skin, f.Arm.Bottom, f.Arm.Top))
            .EachSide(0, side => f.On(Physique.ArmOf(side) + 2, m => Hand(m, gloves ?? f.Skin, hands, clawed: gloves is null)));

        /// <summary>A skull with sunken, glowing eyes under a scowling brow, and a jaw full of bad teeth.</summary>
        public Figure Face(uint eyes, float leftEye = 1, float rightEye = 1, float scowl = 1, float jaw = 1) => f
            .On(BodyBone.Head, m =>
            {
                f.Skull.Cover(m, f.Skin, f.Skull.Bottom, f.Skull.Top);
                f.Skull.Cap(m, Figure.Gore, f.Skull.Bottom, Vector3.Down);
                m.Block(new Vector3(0, -0.03f, 0.06f), new Vector3(0.24f, 0.15f, 0.14f), Figure.Gore);
                Eye(f, -1, Paint.Light(eyes), leftEye, scowl);
                Eye(f, 1, Paint.Light(eyes), rightEye, scowl);
                m.Decal(f.Skull.Surface(0, 0.215f, 0.008f), Outline.Of(-0.036f, -0.03f, 0, -0.018f, 0.036f, -0.03f, 0, 0.05f), Vector3.Forward, Socket);
                m.Mirror(() => m.Sheet(f.Skin.Shade(0.85f), new(0.21f, 0.22f, 0.04f), new(0.21f, 0.35f, 0.04f), new(0.29f, 0.37f, -0.03f), new(0.26f, 0.24f, -0.01f)));
                Teeth(m, f.Skull, f.Skull.Bottom + 0.012f, -0.055f);
            })
            .On(BodyBone.Jaw, m =>
            {
                var bone = new BodyShell(8, new(-0.16f * jaw, 0.085f * jaw, 0.1f, 0.13f), new(-0.05f, 0.17f * jaw, 0.19f * jaw, 0.05f));
                bone.Cover(m, f.Skin.Shade(0.92f), bone.Bottom, bone.Top);
                bone.Cover(m, Figure.Blood, -0.08f, bone.Top, 0.004f, -50, 60, rag: 0.07f);
                bone.Cap(m, Figure.Gore, bone.Top, Vector3.Up);
                bone.Cap(m, f.Skin.Shade(0.7f), bone.Bottom, Vector3.Down);
                m.Mirror(() => m.Beam(new(0.145f * jaw, -0.08f, 0), new(0.165f, 0.14f, 0), 0.05f, 0.13f, f.Skin.Shade(0.85f)));
                Teeth(m, bone, bone.Top - 0.008f, 0.05f);
            });

        /// <summary>A hole in the chest through which the ribs show.</summary>
        public Figure Ribs(float angle, int layer = 2) => f.OnTorso(m =>
        {
            f.Torso.Cover(m, Figure.Gore, 1.78f, 2.04f, Figure.Layer * layer, angle - 22, angle + 22, rag: 0.09f, blot: true);
            for (int rib = 0; rib < 3; rib++)
            {
                float y = 1.8f + rib * 0.09f;
                f.Torso.Cover(m, Figure.Ivory, y, y + 0.038f, Figure.Layer * (layer + 1), angle - 17 - rib, angle + 17 + rib);
            }
        });

        /// <summary>A stain or a tear on the trunk.</summary>
        public Figure Blot(Paint paint, float angle, float y, float size = 1, float layer = 1.6f) => f.OnTorso(m => f.Torso.Cover(
            m, paint, y - 0.04f * size, y + 0.04f * size, Figure.Layer * layer, angle - 20 * size, angle + 20 * size, rag: 0.13f * size, blot: true));

        /// <summary>What has run from the mouth down the chest.</summary>
        public Figure Bib(float layer = 1.7f) =>
            f.OnTorso(m => f.Torso.Cover(m, Figure.Blood, 2.14f, 2.34f, Figure.Layer * layer, -34, 28, rag: 0.3f));

        /// <summary>A forearm gnawed to the bone.</summary>
        public Figure Bite(int side) => f.OnArms(side, m =>
        {
            float middle = -1.5f * f.Physique.ArmSegment;
            f.Arm.Cover(m, Figure.Blood, middle - 0.07f, middle + 0.07f, 0.005f, -70, 100, rag: 0.08f, blot: true);
            f.Arm.Cover(m, Figure.Ivory, middle - 0.08f, middle + 0.08f, 0.012f, -8, 20);
        });

        /// <summary>The top of the skull is gone on one side.</summary>
        public Figure Brain() => f.On(BodyBone.Head, m =>
        {
            f.Skull.Cover(m, Figure.Blood, 0.44f, 0.56f, 0.006f, -5, 110, rag: 0.07f);
            m.Ellipsoid(new Vector3(0.085f, 0.5f, 0.07f), new Vector3(0.125f, 0.1f, 0.15f), 0xD9828C, sides: 7).Jitter(0.018f);
        });
    }

    private static void Stump(MeshBuilder m, Vector3 at, Vector3 outward)
    {
        m.Cylinder(at - outward * 0.02f, at + outward * 0.035f, 0.105f, Figure.Blood, sides: 5, endRadius: 0.07f);
        m.Cylinder(at, at + outward * 0.12f, 0.032f, Figure.Ivory, sides: 3);
    }

    private static void Hand(MeshBuilder m, Paint paint, float size, bool clawed)
    {
        using MeshBuilder.FrameScope scope = m.At(Vector3.Zero, scale: new Vector3(size));
        m.Stack(paint, (new(0, 0.02f, 0), Outline.Ellipse(0.07f, 0.055f, 6)), (new(0, -0.18f, 0), Outline.Ellipse(0.115f, 0.045f, 6)));
        for (int finger = 0; finger < 4; finger++)
        {
            float x = -0.078f + finger * 0.052f;
            float length = finger is 1 or 2 ? 0.21f : 0.17f;
            float curl = m.Random.Range(0.05f, 0.11f);
            Finger(new(x, -0.16f, 0.005f), new(x * 1.4f, -0.17f - length * 0.6f, -0.005f), new(x * 1.5f, -0.16f - length, -curl));
        }

        Finger(new(-0.05f, -0.05f, -0.01f), new(-0.14f, -0.12f, -0.04f), new(-0.16f, -0.21f, -0.09f));

        void Finger(Vector3 root, Vector3 knuckle, Vector3 tip) => m
            .Tube([root, knuckle, tip], [0.036f, 0.034f, clawed ? 0.01f : 0.026f], paint, sides: 3)
            .Recolor((position, color) => clawed && Vector3.Distance(position, tip) < 0.03f ? Color.Lerp(Figure.Blood.Color, Nail.Color, 0.5f) : color);
    }

    private static void Eye(Figure f, int side, Paint glow, float size, float scowl)
    {
        MeshBuilder m = f.Mesh;
        using MeshBuilder.FrameScope scope = m.At(Vector3.Zero, scale: new Vector3(side, 1, 1));
        Vector3 facing = Quaternion.Euler(0, 14, 0) * Vector3.Forward;
        Vector3 center = new(0.102f, 0.305f, 0.25f);
        m.Lathe(center, Outline.Of(0.092f, -0.04f, 0.078f, 0.006f), Socket, sides: 6, facing);
        if (size > 0)
        {
            m.Lathe(center, Outline.Of(0.047f * size, 0.006f, 0.026f * size, 0.028f), glow, sides: 6, facing);
        }

        m.Beam(new(0.005f, 0.385f - 0.035f * scowl, 0.262f), new(0.205f, 0.385f + 0.025f * scowl, 0.215f), 0.075f, 0.055f, f.Skin.Shade(0.86f));
    }

    private static void Teeth(MeshBuilder m, BodyShell gum, float y, float length)
    {
        for (float angle = -48; angle < 48; angle += 16)
        {
            if (m.Random.Value > 0.16f)
            {
                Vector3 left = gum.Surface(angle + 1, y, 0.003f);
                Vector3 right = gum.Surface(angle + 15, y, 0.003f);
                Vector3 tip = Vector3.Up * (length * m.Random.Range(0.7f, 1.25f));
                m.Face(Figure.Ivory, Vector3.Forward, left, right, Vector3.Lerp(left, right, 0.8f) + tip, Vector3.Lerp(left, right, 0.2f) + tip);
            }
        }
    }
}
