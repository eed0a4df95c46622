namespace Palisade.Content.Screens;

/// <summary>The red that closes in from the screen's edges when the base is hit.</summary>
internal static class BloodSplash
{
    // Slicing off a border of one texel lets the picture stretch to any window.
    public static Sprite Vignette => field ??= Sprite.FromTexture(Texture.Paint(256, 144, Shade), border: 1);

    public static void Build(Transform root)
    {
        var canvas = root.Overlay("Blood", Depth.Blood);
        canvas.Add(new BloodOverlay
        {
            bloodOverlayImage = canvas.Image("Splash", Vignette).Hidden(),
            maleAudioSource = canvas.Add(new SoundSource()),
            maleGruntSounds = SoundBank.Variants("player/grunt"),
        });
    }

    private static Color Shade(Vector2 uv)
    {
        var offset = (uv - new Vector2(0.5f)) * 2;
        var angle = MathF.Atan2(offset.Y, offset.X);
        var ragged = 0.035f * MathF.Sin(7 * angle + 1) + 0.025f * MathF.Sin(17 * angle) + 0.015f * MathF.Sin(41 * angle + 2);
        var depth = Scalar.InverseLerp(0.62f, 1.35f, offset.Length() + ragged);
        return Color.Lerp(Color.Hex(0xD01E14), Color.Hex(0x5C0505), depth).WithAlpha(depth * depth * (3 - 2 * depth));
    }
}
