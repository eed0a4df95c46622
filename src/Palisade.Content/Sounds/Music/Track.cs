namespace Palisade.Content.Sounds;

/// <summary>One player's line in a song.</summary>
/// <param name="Instrument">What it is played on.</param>
/// <param name="Level">Each note's peak in the mix.</param>
/// <param name="Sections">A character for each section of the song: x where the line plays.</param>
/// <param name="Pattern">
/// Bars divided by |, which repeat. A bar's steps share its time evenly: a note name, a digit for that tone of the bar's
/// chord (0 is the root, 3 its octave), x for a hit and o for a soft one, - to hold and . to rest.
/// </param>
internal sealed record Track(Instrument Instrument, float Level, string Sections, string Pattern)
{
    /// <summary>Shifts the chord tones.</summary>
    public int Octave { get; init; }

    /// <summary>-1 is left, 1 is right.</summary>
    public float Pan { get; init; }

    /// <summary>How much of it goes to the reverberation.</summary>
    public float Room { get; init; } = 0.2f;
}
