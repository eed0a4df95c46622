/*
 * Renders a looping stereo piece from text patterns. NotesOf reads a track's sections, patterns
 * and chords into timed notes; Render synthesizes each distinct note once and adds it wherever it
 * occurs, to the left, right and reverb-send signals. Reverb and a final gain follow once all
 * tracks are mixed. Whatever rings past the end wraps to the start, so the loop has no gap.
 */
namespace Palisade.Content.Sounds;

/// <summary>A piece of music that loops: tracks over a round of chords (such as "Dm A#"), one chord to a bar of four beats.</summary>
internal sealed record Song(float Tempo, int BarsPerSection, string Chords, float Peak, params Track[] Tracks)
{
    private const float SoftHit = 0.45f;

    private float BarSeconds => 240 / Tempo;
    /// <summary>
    /// The first track sets the length for all, so no other track may have fewer section letters.
    /// </summary>
    private int Bars => Tracks[0].Sections.Length * BarsPerSection;
    private float Seconds => Bars * BarSeconds;

    public SoundClip ToClip(string name) => new(name, Seconds, 2, Render);

    private short[] Render()
    {
        // The mix lives in this scope, so it must be turned into samples before returning.
        using var memory = SignalMemory.Open();
        var (left, right, room) = (new Signal(Seconds), new Signal(Seconds), new Signal(Seconds));
        var synth = new Synth((int)Tempo, Seconds);
        foreach (var track in Tracks)
        {
            // Notes alike in pitch and hold share one rendering and differ only in force and time.
            foreach (var alike in NotesOf(track).GroupBy(note => (note.Pitch, note.Held)))
            {
                // Each note's sound is done with once it is in the mix.
                using var heard = SignalMemory.Open();
                var sound = track.Instrument(synth, Notes.Hertz(alike.Key.Pitch), alike.Key.Held).Normalize(track.Level);
                foreach (var note in alike)
                {
                    // Drawn once per note, so that left, right and reverb agree on its force.
                    float force = synth.Vary(note.Force);
                    // Equal-power panning: the squares of both gains sum to 2. A Pan of 0.4 gives
                    // 0.77 left and 1.18 right. Pan must stay within -1 to 1, or a root turns into
                    // NaN.
                    left.Add(sound, force * MathF.Sqrt(1 - track.Pan), note.Time, wrap: true);
                    right.Add(sound, force * MathF.Sqrt(1 + track.Pan), note.Time, wrap: true);
                    room.Add(sound, force * track.Room, note.Time, wrap: true);
                }
            }
        }

        // Slightly different room sizes give each ear its own echoes, which makes the reverb wide.
        new Room(2.6f, 1.5f).Reflect(room, into: left, 1.5f, loops: true);
        new Room(2.6f, 1.63f).Reflect(room, into: right, 1.5f, loops: true);
        // One gain for both sides keeps the panning; the louder side lands on Peak.
        float gain = Peak / MathF.Max(left.Peak, right.Peak);
        return SoundBank.ToSamples(left.Gain(gain), right.Gain(gain));
    }

    private IEnumerable<(int Pitch, float Time, float Held, float Force)> NotesOf(Track track)
    {
        string[] patterns = track.Pattern.Split('|');
        string[] chords = Chords.Split(' ');
        foreach (int bar in Enumerable.Range(0, Bars).Where(bar => track.Sections[bar / BarsPerSection] == 'x'))
        {
            // Patterns are counted from the start of the song, not of the section. Steps share the
            // bar evenly, so their number sets the rhythm: 8 are eighths, 16 sixteenths.
            string[] steps = patterns[bar % patterns.Length].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            float stepSeconds = BarSeconds / steps.Length;
            foreach (var (i, step) in steps.Index().Where(entry => entry.Item is not ("." or "-")))
            {
                // Each "-" lengthens the note before it, within the bar only: "D4 - - F4" holds D4
                // for three steps.
                int held = 1 + steps.Skip(i + 1).TakeWhile(next => next == "-").Count();
                // Upper-case names are fixed pitches that ignore both chord and Octave. A digit
                // picks a chord tone; "x" and "o" fall on the root.
                int pitch = char.IsUpper(step[0]) ? Notes.Number(step) : ChordTone(chords[bar % chords.Length], step) + 12 * track.Octave;
                yield return (pitch, bar * BarSeconds + i * stepSeconds, held * stepSeconds * 0.92f, step == "o" ? SoftHit : 1);
            }
        }
    }

    private static int ChordTone(string chord, string step)
    {
        int tone = char.IsDigit(step[0]) ? step[0] - '0' : 0;
        int[] triad = [0, chord.EndsWith('m') ? 3 : 4, 7];

        // Roots are folded into G1 to F#2, so that the bass moves by small steps.
        int root = Notes.Number(chord.TrimEnd('m') + "2");
        // Tones past the triad climb by octaves. For "Dm" and "4", the root is D2 (38), 4 % 3
        // picks the minor third and 4 / 3 adds an octave: 53, or F3. A2 (45) lies above F#2 (42),
        // so an A chord starts from 33.
        return (root > Notes.Number("F#2") ? root - 12 : root) + triad[tone % 3] + 12 * (tone / 3);
    }
}
