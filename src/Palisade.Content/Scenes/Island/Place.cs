namespace Palisade.Content.Scenes;

/// <summary>One place on the island. The location record with the same centre plays its stage here.</summary>
public abstract class Place
{
    /// <summary>Where the post stands, as (x, z).</summary>
    public abstract Vector2 Center { get; }

    public abstract Biome Biome { get; }

    public abstract Atmosphere Hour { get; }

    /// <summary>Whether lamps and windows are lit.</summary>
    public virtual bool IsDark => false;

    /// <summary>The key of the sound that is heard in play.</summary>
    public virtual string Ambience => "ambience/wind";

    /// <summary>Whether the post is set up here, with its camp round it.</summary>
    public virtual bool HasPost => true;

    public Vector3 Origin => new(Center.X, 0, Center.Y);

    /// <summary>Runs on a worker thread, once for the process.</summary>
    public abstract void Build(Site s);
}
