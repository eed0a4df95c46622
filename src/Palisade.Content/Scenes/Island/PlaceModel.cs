namespace Palisade.Content.Scenes;

/// <summary>A finished place: its two meshes and all else that its site listed, about its own origin.</summary>
public sealed class PlaceModel(Place place, Site site, (Mesh Bulk, Mesh Fine) meshes)
{
    public Place Place { get; } = place;

    public Mesh Bulk { get; } = meshes.Bulk;

    public Mesh Fine { get; } = meshes.Fine;

    public List<Footprint> Solids { get; } = site.Solids;

    public List<Vector3> BarrelSpots { get; } = site.BarrelSpots;

    public List<(Site.EffectMaker Make, Vector3 Position, float Scale)> Effects { get; } = site.Effects;

    public List<(Mesh Mesh, Vector3 Position, Quaternion Turn, Vector3 DegreesPerSecond)> Rotors { get; } = site.Rotors;

    /// <summary>The hour, with its shadows laid over the battlefield and its haze held back from there.</summary>
    public Atmosphere Air { get; } = place.Hour with
    {
        ShadowCenter = place.Origin + new Vector3(0, 0, 30),
        ShadowRadius = 105,
        FogStart = place.Hour.FogStart + 22,
        FogEnd = MathF.Min(place.Hour.FogEnd, 380),
    };
}
