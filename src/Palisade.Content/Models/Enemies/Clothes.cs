/*
 * Dresses a Figure by chained calls, each of which adds geometry to its mesh and returns the
 * figure. Most garments are patches of the torso, arm or leg shell, pushed out by a multiple of
 * one layer thickness, so the multiples decide what covers what. Shirts and sleeves also record
 * which skin they hide. Limb heights are negative, since they run down from the joint.
 */
namespace Palisade.Content.Models;

/// <summary>
/// What a <see cref="Figure"/> wears below the neck. Lengths along a limb run from 0 at its root to 1 at its end.
/// </summary>
public static class Clothes
{
    /// <summary>
    /// On the legs the multiples run: trousers 1.6, torn knee 2.6, bands 2.8, boot shafts 3.2, shin
    /// plates 4.5. A new garment needs a value of its own between its neighbours, or surfaces will
    /// coincide.
    /// </summary>
    private const float Layer = Figure.Layer;

    private static readonly Paint Steel = Paint.Metal(0xAEB4BA);
    private static readonly Paint Sole = 0x2A2624;

    extension(Figure f)
    {
        /// <summary>Any top. <paramref name="open"/> is the angle left bare each side of the breastbone.</summary>
        public Figure Shirt(Paint paint, float hem = 1.5f, float open = 0, float layer = 1, float rag = 0.14f)
        {
            // Hiding starts 0.04 above the hem, so a little skin runs up under the cloth and no
            // gap shows. An open shirt leaves the value alone, as the chest can be seen.
            f.TorsoHiddenFrom = open > 0 ? f.TorsoHiddenFrom : hem + 0.04f;
            // An opening of 20 covers 20 to 340 degrees and leaves 40 bare in front; 0 gives a
            // full ring.
            return f.OnTorso(m => f.Torso.Cover(m, paint, hem, f.Torso.Top, Layer * layer, open, 360 - open, rag));
        }

        /// <summary>A band, strap or panel on the trunk.</summary>
        public Figure Panel(
            Paint paint, float from, float to, float left = -180, float right = 180, float layer = 2, float rag = 0) =>
            f.OnTorso(m => f.Torso.Cover(m, paint, from, to, Layer * layer, left, right, rag));

        /// <summary>A pair of straps over the shoulders, front and back.</summary>
        public Figure Braces(Paint paint, float from, float layer = 2, float width = 14) => f.OnTorso(m => m.Mirror(() =>
        {
            // With the default width the front strap spans 22 to 36 degrees and the back one 144
            // to 158. Mirroring adds the other shoulder.
            f.Torso.Cover(m, paint, from, 2.38f, Layer * layer, 22, 22 + width);
            f.Torso.Cover(m, paint, from, 2.38f, Layer * layer, 158 - width, 158);
        }));

        public Figure Sleeves(Paint paint, float left, float right, float rag = 0.13f)
        {
            // The arm's bottom is negative, so adding 0.06 moves up from the cuff and leaves skin
            // overlapping inside the sleeve.
            f.ArmsHiddenFrom = (f.Arm.Bottom * left + 0.06f, f.Arm.Bottom * right + 0.06f);
            return f.EachSide(0, side => f.OnArms(side, m =>
                f.Arm.Cover(m, paint, f.Arm.Bottom * (side < 0 ? left : right), f.Arm.Top, Layer * 1.4f, rag: rag)));
        }

        // The upper edge is at along, and the width extends down from it towards the hand.
        public Figure ArmBand(Paint paint, int side, float along, float width = 0.08f, float layer = 2.4f) => f.OnArms(side, m =>
            f.Arm.Cover(m, paint, f.Arm.Bottom * along - width, f.Arm.Bottom * along, Layer * layer));

        public Figure LegBand(Paint paint, int side, float along, float width = 0.08f) => f.OnLegs(side, m =>
            f.Leg.Cover(m, paint, f.Leg.Bottom * along - width, f.Leg.Bottom * along, Layer * 2.8f));

        /// <summary>The seat and both legs, which are bare below the cloth.</summary>
        public Figure Trousers(Paint paint, float left = 0.93f, float right = 0.93f) => f
            .OnTorso(m => f.Torso.Cover(m, paint, f.Torso.Bottom, 1.5f, Layer / 2))
            .EachSide(0, side => f.OnLegs(side, m =>
            {
                float hem = f.Leg.Bottom * (side < 0 ? left : right);
                // The tatters hang below the hem, over the skin.
                f.Leg.Cover(m, paint, hem, f.Leg.Top, Layer * 1.6f, rag: 0.12f);
                // Bare skin from the ankle to 0.05 above the hem, tucked under the cloth to hide
                // the join.
                f.Leg.Cover(m, f.Skin, f.Leg.Bottom, hem + 0.05f);
            }));

        // No hole is cut: this is a skin-coloured patch lying outside the trousers.
        public Figure TornKnee(int side) => f.OnLegs(side, m => f.Leg.Splat(m, f.Skin, 0, -0.56f, 50, 0.15f, Layer * 2.6f));

        public Figure Belt(Paint paint, float layer = 2.5f) => f
            .Panel(paint, 1.43f, 1.51f, layer: layer)
            .Panel(Steel, 1.42f, 1.52f, -10, 10, layer + 1);

        /// <summary>
        /// Cloth hanging from the waist, which the thighs push along. Part of the way round, it is an apron or coat tails.
        /// </summary>
        public Figure Skirt(Paint paint, float hem, float left = -180, float right = 180, float layer = 1)
        {
            // The waist ring is measured from the trunk itself. Front and back Z of 0.3 and -0.2,
            // say, give a half depth of 0.25 centred at 0.05.
            Vector3 front = f.Torso.Surface(0, 1.46f);
            Vector3 back = f.Torso.Surface(180, 1.46f);
            float width = f.Torso.Surface(90, 1.46f).X;
            var waist = new BodyShell.Ring(1.46f, width, (front.Z - back.Z) / 2, (front.Z + back.Z) / 2);
            // At least wide enough for the thighs, so they don't poke through at rest.
            float hips = MathF.Max(width, f.Physique.HipWidth + 0.2f * f.Girth.Legs);
            var seat = new BodyShell.Ring(1.24f, hips, waist.HalfDepth + 0.06f, waist.Z);
            // Rings must rise in order, so the hem has to be below the seat's 1.24.
            BodyShell.Ring edge = seat with { Y = hem, HalfDepth = seat.HalfDepth + 0.02f };
            var shell = new BodyShell(10, edge, seat, waist) { IsLined = true };
            // Goes straight to the mesh, as the bones are set by hand here. Each side follows its
            // own thigh, with a weight of 0 at the waist, 0.36 at height 1.255 and 0.72 at 1.05,
            // so the top stays fixed under the belt.
            shell.Cover(f.Mesh, paint, hem, waist.Y, Layer * layer, left, right, rag: 0.15f).Edit((ref vertex, position) =>
            {
                vertex.Bone0 = (byte)BodyBone.Hips;
                vertex.Bone1 = (byte)Physique.ThighOf(position.X > 0 ? 1 : -1);
                vertex.BoneBlend = 0.72f * Scalar.InverseLerp(waist.Y, 1.05f, position.Y);
            });
            return f;
        }

        public Figure Collar(Paint paint, float height = 0.1f) => f.OnTorso(m =>
        {
            var shell = new BodyShell(8, new(2.3f, 0.24f, 0.22f, -0.01f), new(2.35f + height, 0.2f, 0.2f, 0)) { IsLined = true };
            // Leaves 36 degrees open at the throat.
            shell.Cover(m, paint, shell.Bottom, shell.Top, 0, 18, 342);
        });

        /// <summary>A pouch, badge or buckle standing off the trunk.</summary>
        public Figure Pouch(Paint paint, float angle, float y, Vector3 size, float layer = 2) => f.OnTorso(m =>
            m.Box(f.Torso.Surface(angle, y, Layer * layer + size.Z * 0.35f), size, paint).Rotate(0, angle * 0.75f, 0));

        /// <summary>Shoes, or boots with a <paramref name="shaft"/>; painted in the skin they are bare feet.</summary>
        public Figure Shoes(Paint paint, int side = 0, float shaft = 0, Paint? sole = null) => f.EachSide(side, s =>
        {
            // Two past the thigh is the foot, which relies on the order of BodyBone.
            f.On(Physique.ThighOf(s) + 2, m =>
            {
                // Thin legs still get shoes 0.2 wide; bare feet have no such minimum.
                float width = 0.2f * MathF.Max(1, f.Girth.Legs);
                m.Extrude(
                    Outline.Of(-0.11f, -0.12f, 0.31f, -0.12f, 0.28f, -0.04f, 0.09f, 0.04f, -0.09f, 0.04f),
                    width,
                    paint).Taper(0.75f, 1);
                // The sole spans -0.16 to -0.116, so it overlaps the upper by 0.004 and meets the
                // ground at the same depth as a bare foot.
                m.Box(new Vector3(0, -0.138f, 0.1f), new Vector3(width + 0.015f, 0.044f, 0.44f), sole ?? Sole);
            });
            if (shaft > 0)
            {
                f.OnLegs(s, m => f.Leg.Cover(m, paint, f.Leg.Bottom, f.Leg.Bottom + shaft, Layer * 3.2f));
            }
        });

        public Figure BareFeet(int side = 0) => f.EachSide(side, s => f.On(Physique.ThighOf(s) + 2, m =>
        {
            float width = 0.2f * f.Girth.Legs;
            m.Extrude(
                Outline.Of(-0.1f, -0.16f, 0.23f, -0.16f, 0.22f, -0.09f, 0.06f, 0.02f, -0.07f, 0.02f),
                width,
                f.Skin).Taper(0.65f, 1);
            // Toes start inside the foot and end at 0.32, 0.3 and 0.28, each step moving 0.35 of
            // the width across.
            m.Repeat(3, Vector3.Right * (width * 0.35f), toe => m.Cylinder(
                new(-width * 0.35f, -0.128f, 0.2f),
                new(-width * 0.35f, -0.14f, 0.32f - toe * 0.02f),
                width * 0.2f,
                f.Skin.Shade(0.85f),
                sides: 4));
        }));

        /// <summary>Thick plates, front and back, with pouches.</summary>
        public Figure ArmourVest(Paint paint, Paint trim) => f
            .OnTorso(m =>
            {
                f.Torso.Cover(m, paint, 1.56f, 2.14f, Layer * 5);
                // The plates are an open tube, so lids at the same heights and gap close the rims.
                f.Torso.Cap(m, paint.Shade(0.7f), 2.14f, Vector3.Up, Layer * 5);
                f.Torso.Cap(m, paint.Shade(0.5f), 1.56f, Vector3.Down, Layer * 5);
            })
            .Braces(paint, 2.12f, layer: 4.5f, width: 30)
            .Pouch(trim, -32, 1.7f, new(0.15f, 0.2f, 0.09f), layer: 5)
            .Pouch(trim, 0, 1.7f, new(0.15f, 0.2f, 0.09f), layer: 5)
            .Pouch(trim, 32, 1.7f, new(0.15f, 0.2f, 0.09f), layer: 5);

        public Figure Pauldrons(Paint paint, Paint edge, float size = 1, int side = 0) => f.OnArms(side, m =>
        {
            using MeshBuilder.FrameScope scope = m.At(new Vector3(0.02f, -0.02f, 0), new Vector3(0, 0, -22), new Vector3(size));
            // Outline pairs are radius and height. The trim is wider than the dome and overlaps
            // its rim between -0.03 and -0.02.
            m.Lathe(Vector3.Zero, Outline.Of(0.235f, -0.03f, 0.215f, 0.1f, 0.13f, 0.2f), paint, sides: 6);
            m.Lathe(Vector3.Zero, Outline.Of(0.25f, -0.08f, 0.245f, -0.02f), edge, sides: 6);
        });

        /// <summary>Plates on the forearms, the knees and the shins.</summary>
        public Figure Guards(Paint paint) => f
            .OnArms(0, m => f.Arm.Cover(m, paint, f.Arm.Bottom * 0.95f, f.Arm.Bottom * 0.58f, Layer * 3.5f))
            .OnLegs(0, m =>
            {
                // Front half only. The knee plate, centred at -0.58 with radius 0.135, reaches
                // -0.715 and so overlaps this one's top edge at -0.7.
                f.Leg.Cover(m, paint, -1.08f, -0.7f, Layer * 4.5f, -90, 90);
                m.Lathe(new Vector3(0, -0.58f, 0.12f), Outline.Of(0.135f, 0, 0.085f, 0.085f), paint, sides: 6, Vector3.Forward);
            });
    }
}
