/*
 * Adds body parts to a Figure through chained calls, each of which draws on the bones it concerns
 * and returns the figure. Most details are laid on the figure's shells by height and by angle,
 * where 0 is the front and 90 the +X side, and are lifted a little so that they cover what lies
 * beneath. Teeth and fingers draw from the builder's Random, so adding, dropping or reordering
 * draws changes the look of what follows.
 */
namespace Palisade.Content.Models;

/// <summary>The flesh of a <see cref="Figure"/>: hands, face and scars.</summary>
public static class Anatomy
{
    private static readonly Paint Socket = 0x1E1420;
    private static readonly Paint Nail = 0x33262A;
    private static readonly Paint Flesh = 0x7E1A1E;
    private static readonly Vector3[] Ear =
        [new(0.21f, 0.22f, 0.04f), new(0.21f, 0.35f, 0.04f), new(0.29f, 0.37f, -0.03f), new(0.26f, 0.24f, -0.01f)];

    extension(Figure f)
    {
        /// <summary>Neck and hands. The stumps that show once a head or an arm is shot off are hidden inside.</summary>
        public Figure Body(Paint? gloves = null, float hands = 1, bool fists = false) => f
            .On(BodyBone.Chest, m =>
            {
                // Joints are given in the figure's space, while this callback draws from the chest
                // joint, so the chest is taken off each.
                Vector3 chest = f.Physique.Joint(BodyBone.Chest);
                Vector3 neck = f.Physique.Neck - chest + Vector3.Up * 0.08f;
                Vector3 shoulder = f.Physique.Shoulder - chest;
                m.Cylinder(new Vector3(0, 0.36f, 0), neck, 0.15f, f.Skin.Shade(0.8f), sides: 6, endRadius: 0.105f);
                Stump(m, neck, Vector3.Up);
                // The torso is asked at the shoulder's height in the figure's space, and only X is
                // taken from it, to set the stump on the trunk's side.
                m.Mirror(() => Stump(m, shoulder.WithX(f.Torso.Surface(90, f.Physique.Shoulder.Y).X), Vector3.Right));
            })
            .EachSide(0, side => f.On(Physique.ArmOf(side) + 2, m => Hand(m, gloves ?? f.Skin, hands, clawed: gloves is null, fists)));

        /// <summary>A skull with sunken, glowing eyes under a scowling brow, and a jaw full of bad teeth.</summary>
        public Figure Face(uint eyes, float leftEye = 1, float rightEye = 1, float scowl = 1, float jaw = 1) => f
            .On(BodyBone.Head, m =>
            {
                f.Skull.Cover(m, f.Skin, f.Skull.Bottom, f.Skull.Top);
                f.Skull.Cap(m, Figure.Maw, f.Skull.Bottom, Vector3.Down);
                m.Block(new Vector3(0, -0.03f, 0.06f), new Vector3(0.24f, 0.15f, 0.14f), Figure.Maw);
                // Two calls in place of a mirror, as the eyes may differ in size.
                Eye(f, -1, Paint.Light(eyes), leftEye, scowl);
                Eye(f, 1, Paint.Light(eyes), rightEye, scowl);
                m.Decal(
                    f.Skull.Surface(0, 0.215f, 0.008f),
                    Outline.Of(-0.036f, -0.03f, 0, -0.018f, 0.036f, -0.03f, 0, 0.05f),
                    Vector3.Forward,
                    Socket);
                m.Mirror(() => m.Sheet(f.Skin.Shade(0.85f), Ear));
                Teeth(m, f.Skull, f.Skull.Bottom + 0.012f, -0.055f);
            })
            .On(BodyBone.Jaw, m =>
            {
                var bone = new BodyShell(
                    8, new(-0.16f * jaw, 0.085f * jaw, 0.1f, 0.13f), new(-0.05f, 0.17f * jaw, 0.19f * jaw, 0.05f));
                bone.Cover(m, f.Skin.Shade(0.92f), bone.Bottom, bone.Top);
                bone.Cap(m, Figure.Maw, bone.Top, Vector3.Up);
                bone.Cap(m, f.Skin.Shade(0.7f), bone.Bottom, Vector3.Down);
                // The upper end does not follow the jaw's size, so the hinge stays beside the
                // skull however large the chin is.
                m.Mirror(() => m.Beam(new(0.145f * jaw, -0.08f, 0), new(0.165f, 0.14f, 0), 0.05f, 0.13f, f.Skin.Shade(0.85f)));
                Teeth(m, bone, bone.Top - 0.008f, 0.05f);
            });

        /// <summary>A tear in the clothes through which starved ribs show.</summary>
        public Figure Ribs(float angle, float layer = 2) => f.OnTorso(m =>
        {
            f.Torso.Splat(m, f.Skin.Shade(0.5f), angle, 1.91f, 28, 0.22f, Figure.Layer * layer);
            for (int rib = 0; rib < 3; rib++)
            {
                float y = 1.8f + rib * 0.085f;
                float reach = rib == 1 ? 19 : 15;
                // Lies 1.4 layers above the tear, or the two would fight for the same surface. The
                // ribs start at 1.8, 1.885 and 1.97, and the middle one reaches 4 degrees further
                // each way.
                f.Torso.Cover(m, f.Skin.Shade(1.1f), y, y + 0.048f, Figure.Layer * (layer + 1.4f), angle - reach, angle + reach);
            }
        });

        /// <summary>A stain or a tear on the trunk.</summary>
        public Figure Blot(Paint paint, float angle, float y, float size = 1, float layer = 1.6f) =>
            f.OnTorso(m => f.Torso.Splat(m, paint, angle, y, 22 * size, 0.14f * size, Figure.Layer * layer));

        /// <summary>What has run from the mouth down the chest.</summary>
        public Figure Bib(float layer = 1.7f) =>
            f.OnTorso(m => f.Torso.Cover(m, Figure.Stain, 2.12f, 2.34f, Figure.Layer * layer, -22, 20, rag: 0.26f));

        /// <summary>The dressing over the bite that started it.</summary>
        public Figure Bandage(int side) => f.OnArms(side, m =>
        {
            // The first segment is the upper arm, so this is 55 percent of the way down the
            // forearm.
            float middle = -1.55f * f.Physique.ArmSegment;
            f.Arm.Cover(m, Figure.Ivory, middle - 0.08f, middle + 0.08f, 0.014f, rag: 0.05f).Rotate(0, 0, 7);
        });

        /// <summary>A seam from the brow back over the scalp.</summary>
        public Figure Stitches(float angle = 28) => f.On(BodyBone.Head, m =>
        {
            f.Skull.Cover(m, Socket, 0.41f, 0.575f, 0.006f, angle - 3, angle + 3);
            foreach (float y in new[] { 0.44f, 0.485f, 0.535f })
            {
                f.Skull.Cover(m, Socket, y, y + 0.014f, 0.008f, angle - 14, angle + 14);
            }
        });
    }

    private static void Stump(MeshBuilder m, Vector3 at, Vector3 outward)
    {
        m.Cylinder(at - outward * 0.02f, at + outward * 0.035f, 0.1f, Flesh, sides: 5, endRadius: 0.07f);
        m.Cylinder(at, at + outward * 0.12f, 0.032f, Figure.Ivory, sides: 3);
    }

    private static void Hand(MeshBuilder m, Paint paint, float size, bool clawed, bool isFist)
    {
        using MeshBuilder.FrameScope scope = m.At(Vector3.Zero, scale: new Vector3(size));
        m.Stack(
            paint, (new(0, 0.02f, 0), Outline.Ellipse(0.07f, 0.055f, 6)), (new(0, -0.18f, 0), Outline.Ellipse(0.115f, 0.045f, 6)));
        for (int finger = 0; finger < 4; finger++)
        {
            float x = -0.078f + finger * 0.052f;
            float length = finger is 1 or 2 ? 0.21f : 0.17f;
            // Drawn for a fist too, so that both kinds of hand take the same number of random
            // values.
            float curl = m.Random.Range(0.05f, 0.11f);
            // A fist takes the knuckle down and towards -Z, then brings the tip back up to y =
            // -0.12. An open finger spreads to 1.4 and then 1.5 times its root's X, so the first
            // goes from -0.078 to -0.117.
            Vector3 knuckle = isFist ? new(x, -0.23f, -0.09f) : new(x * 1.4f, -0.17f - length * 0.6f, -0.005f);
            Finger(new(x, -0.16f, 0.005f), knuckle, isFist ? new(x, -0.12f, -0.13f) : new(x * 1.5f, -0.16f - length, -curl));
        }

        Finger(new(-0.05f, -0.05f, -0.01f), new(-0.14f, -0.12f, -0.04f), new(isFist ? -0.06f : -0.16f, -0.21f, -0.11f));

        // A claw narrows to 0.01. Only its tip lies within 0.03 of the end point, so the nail
        // colour stays off the knuckle.
        void Finger(Vector3 root, Vector3 knuckle, Vector3 tip) => m
            .Tube([root, knuckle, tip], [0.036f, 0.034f, clawed ? 0.01f : 0.026f], paint, sides: 3)
            .Recolor((position, color) => clawed && Vector3.Distance(position, tip) < 0.03f ? Nail.Color : color);
    }

    /// <summary>
    /// The side is 1 or -1 and flips X. A size of 0 leaves a dark, empty socket under the same
    /// brow.
    /// </summary>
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

        // At a scowl of 1 the brow climbs from 0.35 by the nose to 0.41 at the temple. At 0 it is
        // level at 0.385, and a negative scowl lifts the inner end.
        m.Beam(
            new(0.005f, 0.385f - 0.035f * scowl, 0.262f),
            new(0.205f, 0.385f + 0.025f * scowl, 0.215f),
            0.075f,
            0.055f,
            f.Skin.Shade(0.86f));
    }

    /// <summary>
    /// The sign of the length gives the direction: negative teeth hang from the skull, positive
    /// ones stand on the jaw.
    /// </summary>
    private static void Teeth(MeshBuilder m, BodyShell gum, float y, float length)
    {
        // Six places of 16 degrees, each left empty about one time in six. A tooth fills 14 of
        // them, so neighbours stand 2 degrees apart.
        for (float angle = -48; angle < 48; angle += 16)
        {
            if (m.Random.Value > 0.16f)
            {
                Vector3 left = gum.Surface(angle + 1, y, 0.003f);
                Vector3 right = gum.Surface(angle + 15, y, 0.003f);
                Vector3 tip = Vector3.Up * (length * m.Random.Range(0.7f, 1.25f));
                m.Face(
                    Figure.Ivory,
                    Vector3.Forward,
                    left,
                    right,
                    Vector3.Lerp(left, right, 0.8f) + tip,
                    Vector3.Lerp(left, right, 0.2f) + tip);
            }
        }
    }
}
