namespace Palisade.Content.Models;

/// <summary>
/// Hair, hats and helmets for a <see cref="Figure"/>. Brims are tipped back: the player looks down on these faces.
/// </summary>
public static class Headwear
{
    extension(Figure f)
    {
        /// <summary>
        /// Hair down to <paramref name="length"/> above the neck at the back; a bald crown leaves only a fringe of it.
        /// </summary>
        public Figure Hair(Paint paint, float length = 0.26f, bool bald = false) => f.On(BodyBone.Head, m =>
        {
            f.Skull.Cover(m, paint, length, bald ? 0.44f : 0.48f, 0.022f, 75, 285, rag: 0.12f);
            if (!bald)
            {
                f.Skull.Cover(m, paint, 0.48f, f.Skull.Top, 0.026f, rag: 0.07f);
            }
        });

        /// <summary>Lank strands down to the shoulders.</summary>
        public Figure LongHair(Paint paint) => f.Hair(paint).On(BodyBone.Head, m =>
        {
            var fall = new BodyShell(10, new(0.05f, 0.28f, 0.25f, -0.02f), new(0.44f, 0.255f, 0.26f, 0.015f)) { IsLined = true };
            fall.Cover(m, paint, fall.Bottom, fall.Top, 0, 58, 302, rag: 0.2f);
        });

        public Figure Ponytail(Paint paint) => f.Hair(paint).On(BodyBone.Head, m =>
            m.Tube(
                [new(0, 0.5f, -0.14f), new(0.02f, 0.62f, -0.3f), new(0.06f, 0.45f, -0.44f), new(0.1f, 0.14f, -0.42f)],
                [0.05f, 0.1f, 0.09f, 0.01f],
                paint,
                5));

        public Figure Mohawk(Paint paint) => f.On(BodyBone.Head, m =>
        {
            for (float tilt = -75; tilt <= 45; tilt += 24)
            {
                Vector3 direction = Quaternion.Euler(tilt, 0, m.Random.Range(-9f, 9f)) * Vector3.Up;
                m.Cylinder(
                    Vector3.Up * 0.33f + direction * 0.2f,
                    Vector3.Up * 0.33f + direction * 0.52f,
                    0.075f,
                    paint,
                    sides: 4,
                    endRadius: 0);
            }
        });

        public Figure Beard(Paint paint) => f.On(BodyBone.Jaw, m =>
        {
            var shell = new BodyShell(8, new(-0.2f, 0.13f, 0.13f, 0.14f), new(-0.075f, 0.19f, 0.205f, 0.055f));
            shell.Cover(m, paint, shell.Bottom, shell.Top, 0, -112, 112, rag: 0.16f);
        });

        public Figure HeadBand(Paint paint, float y = 0.42f, float width = 0.07f, float tilt = 0) =>
            f.On(BodyBone.Head, m => f.Skull.Cover(m, paint, y, y + width, 0.036f).Rotate(0, 0, tilt));

        /// <summary>
        /// A hat turned from a (radius, height) profile, sitting on the brow. <paramref name="trim"/> adds to it in its own
        /// frame.
        /// </summary>
        public Figure Hat(
            Paint paint, Vector2[] profile, float cocked = 0, Action<MeshBuilder>? trim = null) => f.On(BodyBone.Head, m =>
        {
            using MeshBuilder.FrameScope scope = m.At(
                new Vector3(0, 0.43f, 0.005f), new Vector3(-14, 0, cocked), new Vector3(1, 1, 1.06f));
            m.Lathe(Vector3.Zero, profile, paint, sides: 10);
            trim?.Invoke(m);
        });

        /// <summary>A shell round the whole head, open from the brow down at the front.</summary>
        public Figure FullHelmet(Paint paint, Paint stripe) => f.On(BodyBone.Head, m =>
        {
            var shell = new BodyShell(
                10, new(0.04f, 0.27f, 0.26f), new(0.42f, 0.3f, 0.31f, 0.02f), new(0.6f, 0.2f, 0.22f, 0.01f), new(0.645f, 0, 0));
            shell.Cover(m, paint, 0.42f, shell.Top);
            shell.Cover(m, paint, shell.Bottom, 0.42f, 0, 54, 306);
            shell.Cap(m, paint.Shade(0.3f), 0.42f, Vector3.Down);
            shell.Cover(m, stripe, 0.42f, shell.Top, 0.008f, -12, 12);
            shell.Cover(m, stripe, 0.2f, shell.Top, 0.008f, 168, 192);
        });

        /// <summary>Bars across the mouth, hinged at the ears.</summary>
        public Figure FaceCage(Paint paint, params float[] heights) => f.On(BodyBone.Head, m =>
        {
            foreach (float y in heights)
            {
                m.Tube(
                    [new(-0.27f, 0.22f, 0.12f), new(-0.16f, y, 0.35f), new(0.16f, y, 0.35f), new(0.27f, 0.22f, 0.12f)],
                    [0.022f],
                    paint,
                    sides: 3);
            }
        });

        public Figure GasMask(Paint rubber, Paint filter) => f.On(BodyBone.Head, m =>
        {
            m.Cylinder(new(0, 0.12f, 0.14f), new(0, 0.06f, 0.38f), 0.19f, rubber, sides: 6, endRadius: 0.08f);
            m.Mirror(() => m.Cylinder(new(0.08f, 0.08f, 0.26f), new(0.22f, 0.01f, 0.35f), 0.08f, filter, sides: 6));
        });
    }

    /// <summary>A ring round a hat's crown, for <see cref="Hat"/>'s trim.</summary>
    public static void Band(MeshBuilder m, Paint paint, float radius, float from, float to) =>
        m.Lathe(Vector3.Zero, Outline.Of(radius, from, radius - 0.004f, to), paint, sides: 10);

    /// <summary>A cap's peak, for <see cref="Hat"/>'s trim.</summary>
    public static void Peak(MeshBuilder m, Paint paint) =>
        m.Prism(Vector3.Zero, Outline.Of(-0.21f, 0.1f, -0.14f, 0.35f, 0.14f, 0.35f, 0.21f, 0.1f), 0.025f, paint);

    /// <summary>A badge on a hat's front, for <see cref="Hat"/>'s trim.</summary>
    public static void Badge(MeshBuilder m, Paint paint, float y, float z, float size = 0.055f) =>
        m.Cylinder(new(0, y, z - 0.06f), new(0, y, z), size, paint, sides: 5);
}
