namespace Palisade.Content.Models;

/// <summary>What a solid is made of, which decides how a bullet strikes it.</summary>
public enum Substance
{
    Stone,
    Metal,
    Wood,
    Earth,
    Paving,
    Water,

    /// <summary>Rails, wire and leaves: they stop walkers and let bullets through.</summary>
    Openwork,
}
