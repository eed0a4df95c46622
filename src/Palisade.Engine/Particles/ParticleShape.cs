namespace Palisade.Engine.Particles;

/// <summary>The pictures that a flat particle can show.</summary>
public enum ParticleShape
{
    /// <summary>A bright middle that fades far out.</summary>
    Glow,

    /// <summary>A round spot with a slightly soft edge.</summary>
    Dot,

    /// <summary>A billow of smoke or dust.</summary>
    Puff,

    /// <summary>A spiky flash.</summary>
    Star,

    /// <summary>A tongue of fire whose tip is at the top.</summary>
    Flame,

    Ring,

    /// <summary>An angular splinter.</summary>
    Shard,

    /// <summary>A ragged splash.</summary>
    Splat,

    Cross,

    /// <summary>A jagged electric arc from bottom to top.</summary>
    Arc,

    /// <summary>A soft-edged disc, as of a shadow.</summary>
    Blob,

    /// <summary>Not a picture: it lights the surfaces within its size.</summary>
    Light,
}
