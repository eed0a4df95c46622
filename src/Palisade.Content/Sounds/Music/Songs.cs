/*
 * Holds the music as data: each property builds a new Song from tracks written as text, and Song
 * does the parsing and rendering. A track gives an instrument, a level, a letter per section ("x"
 * plays) and a pattern whose bars are parted by "|". Pad and Kit supply ready-made tracks that are
 * spread into the list. The first track's section letters set the length of the piece, so all of
 * them are kept at five.
 */
using static Palisade.Content.Sounds.Instruments;

namespace Palisade.Content.Sounds;

/// <summary>The score: two slow pieces for the map and two driving ones for a fight.</summary>
internal static class Songs
{
    /// <summary>
    /// Song scales the finished mix to this peak, so changing a track's level shifts the balance
    /// and not the overall peak.
    /// </summary>
    private const float MapPeak = 0.3f;
    private const float FightPeak = 0.27f;

    /// <summary>
    /// Five sections of four bars at 240 / 68 s each make about 71 s, and the four chords go round
    /// once per section. The guitar line and horn are written as fixed pitches that follow those
    /// chords bar by bar, so changing Chords alone would leave them behind.
    /// </summary>
    public static Song Evacuation => new(
        Tempo: 68, BarsPerSection: 4, "Dm A# Gm A", MapPeak,
        [
            .. Pad(0.1f, "xxxxx"),
            new(Bass, 0.24f, "xxxxx", "0 - - - - . 0 ."),
            new(Kick, 0.4f, ".xxxx", "x o . . . . . . x o . . . . . ."),
            new(Hat, 0.05f, "..xx.", ". o x o . o x o") { Pan = 0.4f },
            new(Tom, 0.3f, "..xx.", ". | . . . . . . A2 . | . | . . . . D3 . A2 F2") { Room = 0.7f },
            new(Guitar, 0.2f, "xxxxx", "0 2 3 4 2 3 4 2") { Octave = 1, Pan = -0.4f, Room = 0.5f },
            new(Guitar, 0.4f, ".x.x.", "D4 - - F4 A4 - - - | A#4 - A4 - F4 - - - | G4 - - A#4 D5 - C5 A#4 | A4 - - - E4 - C#4 -") { Pan = 0.25f, Room = 0.7f },
            new(Horn, 0.17f, "..xx.", "F3 - - A3 | D4 - - C4 | A#3 - G3 A#3 | A3 - - -") { Room = 0.8f },
            new(Chime, 0.1f, "x.x.x", "A5 . . . | . . F5 . | D5 . . . | . E5 . .") { Pan = 0.5f, Room = 1 },
        ]);

    /// <summary>
    /// The anvil's pattern is two bars long, the second a rest, so its E4 falls on the Am and Dm
    /// bars. The snare's fourth bar is a fill that leads into the next round.
    /// </summary>
    public static Song LowTide => new(
        Tempo: 76, BarsPerSection: 4, "Am F Dm E", MapPeak,
        [
            .. Pad(0.11f, "xxxxx"),
            new(Bass, 0.22f, "xxxxx", "0 . . 0 . . 0 ."),
            new(Kick, 0.38f, ".xxx.", "x . . o . . x ."),
            new(Snare, 0.11f, "..xx.", ". . x . | . . x . | . . x . | . . . . x . o o") { Room = 0.9f },
            new(Anvil, 0.05f, "x.x.x", ". . E4 . | .") { Pan = -0.6f, Room = 1 },
            new(Guitar, 0.18f, ".xxxx", "3 . 2 4 . 2 5 4") { Octave = 1, Pan = 0.45f, Room = 0.5f },
            new(Chime, 0.2f, "xx.x.", "E5 - - C5 B4 - A4 - | C5 - - - A4 - - - | F5 - - E5 D5 - A4 - | B4 - - - G#4 - - -") { Pan = -0.2f, Room = 0.8f },
            new(Horn, 0.18f, "..xx.", "A3 - C4 E4 | F4 - - E4 | D4 - F4 D4 | E4 - - -") { Room = 0.8f },
        ]);

    /// <summary>
    /// The fourth section drops kick, snare and power chords and lets the toms carry the beat; hat
    /// and crash go on, as Kit plays them throughout. The lead's text is joined from two strings,
    /// and the "|" closing the first is needed: without it bars four and five would merge into one
    /// of double speed, and the melody would slip against its eight chords.
    /// </summary>
    public static Song HoldTheLine => new(
        Tempo: 134, BarsPerSection: 8, "Dm Dm A# C Dm Dm Gm A", FightPeak,
        [
            .. Kit("x . . . . . x . x . . o . . . .", "xxx.x"),
            .. Pad(0.06f, ".xxxx"),
            new(Bass, 0.3f, "xxxxx", "0 . 0 0 0 . 0 3 0 . 0 0 0 . 3 2") { Room = 0 },
            new(PowerChord, 0.15f, "xxx.x", "0 - . 0 - . 0 0 | 0 0 . 0 0 . 0 -") { Octave = 1, Pan = -0.5f },
            new(Guitar, 0.16f, "..xxx", "3 2 4 2 5 2 4 2 3 2 4 2 5 4 3 2") { Octave = 1, Pan = 0.55f },
            new(Tom, 0.36f, "...x.", "D2 . . D2 . . A2 . D2 . . D2 . F2 A2 ."),
            new(Lead, 0.15f, ".x..x", "D4 - - F4 A4 - - - | G4 F4 E4 F4 D4 - - - | A#4 - - A4 F4 - D4 - | E4 - G4 - C5 - - - |"
                + "D5 - - C5 A4 - - - | A#4 A4 G4 A4 F4 - - - | G4 - A#4 - D5 - A#4 - | A4 - - - C#5 - E5 -") { Room = 0.5f },
            new(Horn, 0.2f, "..xx.", "A3 - - - | F3 - A3 - | A#3 - D4 - | C4 - - - | D4 - - - | F4 - E4 - | D4 - A#3 - | C#4 - - -") { Room = 0.6f },
        ]);

    /// <summary>
    /// Here the break comes in the third section, where the toms replace kick, snare and power
    /// chords. The bass digits are chord tones: 0 is the root, 3 the root an octave up and 2 the
    /// fifth, so over Em they give E2, E3 and B2. Forty bars of 240 / 148 s last about 65 s.
    /// </summary>
    public static Song LastMagazine => new(
        Tempo: 148, BarsPerSection: 8, "Em Em F Em C C D B", FightPeak,
        [
            .. Kit("x . . o . . x . . . x . . . o .", "xx.xx"),
            .. Pad(0.06f, ".xxxx"),
            new(Bass, 0.3f, "xxxxx", "0 0 3 0 0 3 0 2") { Room = 0 },
            new(PowerChord, 0.15f, "xx.xx", "0 . 0 0 . 0 0 . 0 . 0 0 0 - - .") { Octave = 1, Pan = 0.5f },
            new(Anvil, 0.07f, "x.xx.", ". . . B4 . . . . | . . . B4 . . E5 .") { Pan = -0.6f, Room = 0.6f },
            new(Tom, 0.36f, "..x..", "E2 . E2 . B2 . . E2 . E2 . . B2 . G2 ."),
            new(Guitar, 0.17f, "..xxx", "5 3 2 5 3 2 4 3") { Octave = 1, Pan = -0.5f },
            new(Lead, 0.15f, ".x..x", "E4 - G4 - B4 - A4 G4 | B4 - - - E4 - - - | F4 - A4 - C5 - B4 A4 | B4 - - - G4 - - - |"
                + "E5 - - D5 C5 - G4 - | C5 - D5 - E5 - - - | F#5 - - E5 D5 - A4 - | B4 - - - D#5 - - -") { Room = 0.5f },
            new(Horn, 0.2f, "..xx.", "E3 - - G3 | B3 - - - | C4 - - A3 | B3 - - - | C4 - - E4 | G4 - E4 - | F#4 - D4 - | D#4 - - -") { Room = 0.6f },
        ]);

    /// <summary>The bar's chord on strings, spread from left to right.</summary>
    private static IEnumerable<Track> Pad(float level, string sections) => Enumerable.Range(0, 3)
        .Select(voice => new Track(Strings, level, sections, $"{voice + 2}") { Octave = 1, Pan = (voice - 1) * 0.7f, Room = 0.6f });

    /// <summary>Rock drums with a crash and a fill every four bars.</summary>
    private static Track[] Kit(string kick, string sections) =>
    [
        new(Kick, 0.55f, sections, kick) { Room = 0 },
        new(Snare, 0.36f, sections, ". x . x | . x . x | . x . x | . . . . x . . o . . x . x o x x"),
        new(Hat, 0.1f, "xxxxx", "x o x o x o x o x o x o x o x o") { Pan = 0.3f, Room = 0 },
        new(Crash, 0.13f, "xxxxx", "x | . | . | .") { Pan = -0.3f },
    ];
}
