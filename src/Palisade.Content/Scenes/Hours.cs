/*
 * Gives each place a base light setting to copy and adjust. Light fills in the sun, ambient, sky
 * and cloud colours, and a with expression then changes fog, stars or cloud cover; whatever
 * neither sets keeps Atmosphere's default. A place hands its choice on through its Hour property,
 * and PlaceModel then shifts the fog range before the setting is shown.
 */
namespace Palisade.Content.Scenes;

/// <summary>The lights of the day, from which each location varies its own: <c>Hours.Dawn with { SunHeading = 80 }</c>.</summary>
public static class Hours
{
    public static Atmosphere Afternoon { get; } = new();

    public static Atmosphere Dawn { get; } = Light(12, 50, 0xFFC29A, 1.0f, 0x9399C4, 0x7A6C78, 0x5876B0, 0xF4BFA6, 0xFFD5C4) with
    {
        FogStart = 20,
        FogEnd = 330,
    };

    public static Atmosphere Morning { get; } = Light(30, 110, 0xFFF0D0, 0.95f, 0x98AED0, 0x85837A, 0x3F84CC, 0xD3E4EA, 0xFFFFFF);

    /// <summary>
    /// PlaceModel.Air caps FogEnd at 380, so a place that takes this hour unchanged gets fog that
    /// ends at 380, not 520.
    /// </summary>
    public static Atmosphere Noon { get; } = Light(55, 200, 0xFFF4DC, 0.85f, 0x9AB0D0, 0x948A7A, 0x2F78CC, 0xC4DFEE, 0xFFFFFF) with
    {
        CloudCover = 0.3f,
        FogEnd = 520,
    };

    public static Atmosphere Golden { get; } = Light(18, 290, 0xFFCB85, 1.35f, 0x8A98BE, 0x856E60, 0x4F7AAE, 0xF7C88E, 0xFFE2B5);

    public static Atmosphere Sunset { get; } = Light(10, 345, 0xFFA45E, 1.6f, 0x8584B4, 0x745C64, 0x3E4C88, 0xF2996A, 0xFFB48C);

    public static Atmosphere Dusk { get; } = Light(14, 300, 0xF09A8E, 0.7f, 0x777CB4, 0x585070, 0x222A5C, 0xB0748C, 0xC88C9C) with
    {
        Stars = 0.35f,
    };

    /// <summary>Bright moonlight, so that an enemy still stands out from the ground.</summary>
    public static Atmosphere Night { get; } = Light(26, 25, 0xB4CCFF, 0.5f, 0x586A9E, 0x3C4466, 0x0A1230, 0x2C4068, 0x4A5C86) with
    {
        Stars = 1,
        CloudCover = 0.3f,
        FogEnd = 340,
    };

    public static Atmosphere Mist { get; } = Light(24, 140, 0xFFF0D6, 0.55f, 0xAAB6C0, 0x8C908C, 0x8FA8B8, 0xD0D8D4, 0xE8ECE8) with
    {
        FogStart = 15,
        FogEnd = 230,
        CloudCover = 0.65f,
    };

    public static Atmosphere Storm { get; } = Light(20, 230, 0xFFE0A8, 0.9f, 0x7F90A4, 0x646A6C, 0x2C3848, 0x8E9C9C, 0x66737F) with
    {
        FogEnd = 330,
        CloudCover = 0.85f,
    };

    /// <summary>
    /// The list is built anew on each read, though it holds the same Atmosphere objects. An hour
    /// added above appears here only if it is also entered by hand.
    /// </summary>
    public static IReadOnlyList<(string Name, Atmosphere Hour)> All =>
    [
        ("Dawn", Dawn), ("Morning", Morning), ("Noon", Noon), ("Afternoon", Afternoon), ("Golden", Golden),
        ("Sunset", Sunset), ("Dusk", Dusk), ("Night", Night), ("Mist", Mist), ("Storm", Storm),
    ];

    /// <summary>
    /// Five colours in a row share one type, so a swapped pair still compiles. For Dawn they read:
    /// sky 0x9399C4, ground 0x7A6C78, zenith 0x5876B0, horizon 0xF4BFA6, clouds 0xFFD5C4.
    /// </summary>
    private static Atmosphere Light(
        float elevation, float heading, uint sun, float strength, uint sky, uint ground, uint zenith, uint horizon, uint clouds) => new()
        {
            SunElevation = elevation,
            SunHeading = heading,
            SunColor = Color.Hex(sun),
            SunStrength = strength,
            SkyLight = Color.Hex(sky),
            GroundLight = Color.Hex(ground),
            Zenith = Color.Hex(zenith),
            Horizon = Color.Hex(horizon),
            CloudColor = Color.Hex(clouds),
        };
}
