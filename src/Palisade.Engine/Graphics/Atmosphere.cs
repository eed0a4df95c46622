namespace Palisade.Engine.Graphics;

/// <summary>The light and weather of a place. The defaults are a warm late afternoon; vary one with <c>with</c>.</summary>
public sealed record Atmosphere
{
    static Atmosphere() => World.OnReset(() => Current = new Atmosphere());

    public static Atmosphere Current { get; set; } = new();

    /// <summary>The compass direction in which the sun stands, in degrees: 0 is +Z, 90 is +X.</summary>
    public float SunHeading { get; init; } = 235;

    /// <summary>Degrees above the horizon.</summary>
    public float SunElevation { get; init; } = 30;

    public Color SunColor { get; init; } = Color.Hex(0xFFE2B8);

    public float SunStrength { get; init; } = 1.1f;

    /// <summary>The light from above, which is the colour of the shade.</summary>
    public Color SkyLight { get; init; } = Color.Hex(0x92A4C8);

    /// <summary>The light that the ground throws back up.</summary>
    public Color GroundLight { get; init; } = Color.Hex(0x857A70);

    public Color Zenith { get; init; } = Color.Hex(0x4A80BD);

    /// <summary>The colour of the lowest sky, and so of the fog.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xF0D5B4);

    public Color CloudColor { get; init; } = Color.Hex(0xFFF3E2);

    /// <summary>0 is a clear sky, 1 overcast.</summary>
    public float CloudCover { get; init; } = 0.45f;

    /// <summary>How brightly the stars show, 0..1.</summary>
    public float Stars { get; init; }

    public float FogStart { get; init; } = 35;

    /// <summary>The distance at which nothing but fog is left. Whatever lies beyond is not drawn.</summary>
    public float FogEnd { get; init; } = 420;

    /// <summary>The middle of the area in which scenery casts shadows.</summary>
    public Vector3 ShadowCenter { get; init; }

    /// <summary>How far shadows reach from the middle; the smaller, the finer they are.</summary>
    public float ShadowRadius { get; init; } = 110;

    /// <summary>The unit vector that points at the sun.</summary>
    public Vector3 ToSun => Quaternion.Euler(-SunElevation, SunHeading, 0) * Vector3.UnitZ;

    /// <summary>A stage in the change from one to another. Shadows are costly to redraw, so the sun jumps half way.</summary>
    public static Atmosphere Lerp(Atmosphere from, Atmosphere to, float t) => (t < 0.5f ? from : to) with
    {
        SunColor = Color.Lerp(from.SunColor, to.SunColor, t),
        SunStrength = Scalar.Lerp(from.SunStrength, to.SunStrength, t),
        SkyLight = Color.Lerp(from.SkyLight, to.SkyLight, t),
        GroundLight = Color.Lerp(from.GroundLight, to.GroundLight, t),
        Zenith = Color.Lerp(from.Zenith, to.Zenith, t),
        Horizon = Color.Lerp(from.Horizon, to.Horizon, t),
        CloudColor = Color.Lerp(from.CloudColor, to.CloudColor, t),
        CloudCover = Scalar.Lerp(from.CloudCover, to.CloudCover, t),
        Stars = Scalar.Lerp(from.Stars, to.Stars, t),
        FogStart = Scalar.Lerp(from.FogStart, to.FogStart, t),
        FogEnd = Scalar.Lerp(from.FogEnd, to.FogEnd, t),
    };
}
