namespace Palisade.Content.Scenes;

/// <summary>
/// Lights the gun with the place's own light, but from the left of the post. The real sun often stands ahead or to the right,
/// which would leave the only flank that the player sees in flat shade.
/// </summary>
public sealed class WeaponLight : Component
{
    private const float Heading = 245;
    private const float Elevation = 45;

    private Atmosphere? source;

    public required Camera Camera { get; init; }

    protected override void OnLateUpdate()
    {
        if (!ReferenceEquals(source, Atmosphere.Current))
        {
            source = Atmosphere.Current;
            Camera.Atmosphere = source with { SunHeading = Heading, SunElevation = Elevation };
        }
    }
}
