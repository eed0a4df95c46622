namespace Palisade.Content.Scenes;

/// <summary>
/// All the island's meshes and solids. They are built once for the process and shared by every world, and the meshes are
/// built packed: nothing but the renderer reads the scenery's corners again, and it keeps its own copy of what it draws.
/// </summary>
public sealed class Island
{
    /// <summary>The highways run this far behind each row of posts.</summary>
    private const float HighwayOffset = -22;

    private static readonly Place[] Plan =
    [
        new Harbour(), new Fairground(), new Bridgehead(), new LighthousePoint(),
        new PowerStation(), new ArmyCamp(), new Stadium(), new Airstrip(),
        new RailYard(), new LumberMill(), new Quarry(), new Hospital(),
        new TrailerPark(), new Motel(), new ChurchSquare(), new Suburb(), new HuntingGround(),
        new Farm(), new Roadblock(), new PetrolStation(), new AbbeyRuins(),
    ];

    private static readonly Lazy<Island> Built = new(() => new Island());

    private Island()
    {
        var sites = new (Vector2 Center, Site Site)[Plan.Length];
        var models = new PlaceModel[Plan.Length];
        Parallel.For(0, Plan.Length, i =>
        {
            sites[i] = (Plan[i].Center, Survey(Plan[i]));
            models[i] = new PlaceModel(Plan[i], sites[i].Site, sites[i].Site.Finish());
        });
        Places = models;

        var country = LayHighways();
        var landscape = new Landscape(sites, country);
        var woods = Task.Run(landscape.BuildWoods);
        Land = landscape.BuildLand();
        Sea = landscape.BuildSea();
        Highways = country.Finish().Bulk;
        Woods = woods.Result;
    }

    public static Island Model => Built.Value;

    public IReadOnlyList<PlaceModel> Places { get; }

    public Mesh Land { get; }

    public Mesh Sea { get; }

    public Mesh Woods { get; }

    public Mesh Highways { get; }

    /// <summary>The place whose post stands nearest to a point.</summary>
    public PlaceModel At(Vector3 point) => Places.MinBy(model => Vector3.DistanceSquared(model.Place.Origin, point)) ?? Places[0];

    private static Site Survey(Place place)
    {
        var site = new Site((int)(place.Center.X * 7 + place.Center.Y), place.Biome, place.IsDark);
        site.Paved.Add((site.Measure(new(0, 0, HighwayOffset), new(200, 0, 12), Substance.Earth), Hues.Asphalt));
        place.Build(site);
        if (place.HasPost)
        {
            site.Outpost();
        }

        site.Overgrow();
        return site;
    }

    /// <summary>A road behind each row of places; the places' own roads join one row to the next.</summary>
    private static Site LayHighways()
    {
        var country = new Site(1, Biome.Meadow, isDark: false);
        using var beneathOtherRoads = country.At(0, 0, y: -0.016f);
        foreach (var row in Plan.Where(place => place.HasPost).GroupBy(place => place.Center.Y + HighwayOffset))
        {
            country.Road(10, row.Min(place => place.Center.X) - 20, row.Key, row.Max(place => place.Center.X) + 20, row.Key);
        }

        return country;
    }
}
