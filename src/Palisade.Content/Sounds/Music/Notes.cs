namespace Palisade.Content.Sounds;

/// <summary>Pitches by name: "A4" is 440 Hz, "F#2" a sharp.</summary>
internal static class Notes
{
    private const string Octave = "C D EF G A B";

    /// <summary>Semitones, counted so that A4 is 69.</summary>
    public static int Number(string name) => Octave.IndexOf(name[0]) + (name[1] == '#' ? 1 : 0) + 12 * (name[^1] - '0' + 1);

    public static float Hertz(int number) => 440 * MathF.Pow(2, (number - 69) / 12f);

    public static float Hertz(string name) => Hertz(Number(name));
}
