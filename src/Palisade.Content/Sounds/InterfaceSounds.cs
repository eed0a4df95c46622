/*
 * Gives each interface sound a name and the function that builds it from a Synth. Most start from
 * silence as long as the finished sound and add layers to it, so whatever runs past that length is
 * cut off. Tap is the base of most clicks, and Hammer adds a ring to it. Chime and Fanfare instead
 * place named notes one step apart. The layers draw on the synth's random numbers as they are
 * built, so reordering them changes how a sound comes out.
 */
using static Palisade.Content.Sounds.SoundBank;
using static Palisade.Content.Sounds.Synth;

namespace Palisade.Content.Sounds;

/// <summary>Clicks, and the short phrases that mark rewards and waves.</summary>
internal static class InterfaceSounds
{
    public static void Register()
    {
        Add("ui/plastic", 0.12f, 0.32f, s => Tap(s, 1500, 260).Layer(s.Burst(2300, 0.004f, 3), 0.4f, 0.04f));
        Add("ui/metallic", 0.25f, 0.32f, s => s.Clack(1900, 0.03f));
        Add("ui/short", 0.06f, 0.26f, s => Tap(s, 2600, 420));
        Add("ui/subtle", 0.1f, 0.15f, s => Tap(s, 900, 210).LowPass(2500));
        Add("ui/knock", 0.2f, 0.38f, s => Tap(s, 900, 130).Layer(s.Burst(430, 0.025f, 9), 0.9f));
        Add("ui/distinct", 0.35f, 0.34f, s => Tap(s, 1900, 240).Layer(Chime(s, 0.06f, 0.05f, "D5 A5"), 0.7f));
        Add("ui/metal-plate", 0.6f, 0.42f, s => Tap(s, 2400, 95).Layer(s.Ring(390, 0.1f), 0.9f));
        Add("ui/tick", 0.08f, 0.2f, s => Tap(s, 3400, 700));
        Add("ui/coin", 0.3f, 0.2f, s => s.Silence().Layer(s.Ring(2900, 0.04f), 0.6f).Layer(Bell(2349, 0.04f), 1, 0.035f));
        Add("ui/reward", 1.4f, 0.4f, s => Chime(s, 0.075f, 0.2f, "D5 F#5 A5 D6 F#6"));
        // The first note lasts 0.11 s, hold and release together, so it has ended when the lower
        // one enters at 0.12 s.
        Add("ui/denied", 0.35f, 0.28f, s => s.Silence().Layer(Instruments.Bass(s, 147, 0.08f), 1).Layer(Instruments.Bass(s, 110, 0.14f), 1, 0.12f));
        // Hammer is called anew for each blow, so each gets its own noise and ring pitches.
        Add("ui/repair", 0.9f, 0.42f, s => s.Silence().Layer(Hammer(s), 0.8f).Layer(Hammer(s), 0.9f, 0.2f).Layer(Hammer(s), 1, 0.4f));
        Add("ui/wave-start", 2.4f, 0.5f, s => Fanfare(s, 0.42f, "D2 A2", "D2 A2 D3 F3"));
        Add("ui/victory", 3, 0.5f, s => Fanfare(s, 0.3f, "A#2 F3 D4", "C3 G3 E4", "D3 A3 D4 F#4"));
        Add("ui/defeat", 3.6f, 0.5f, s => Fanfare(s, 0.55f, "D3 A3 F4", "C#3 G3 E4", "D2 A2 F3"));
    }

    /// <summary>
    /// Layer scales by measured peak, so click and body stay at 1 to 0.7 whatever the band-pass
    /// leaves of the noise.
    /// </summary>
    private static Signal Tap(Synth s, float click, float body) => s.Silence().Layer(s.Burst(click, 0.005f, 3), 1).Layer(Thump(body, 0.012f), 0.7f);

    private static Signal Hammer(Synth s) => Tap(s, 1800, 140).Layer(s.Ring(1500, 0.03f), 0.5f);

    /// <summary>
    /// Bells are added at full gain without levelling, so overlapping ones pile up. With a step of
    /// 0.075, the fifth note starts at 0.3 s. Names must be parted by exactly one space, since an
    /// empty name cannot be parsed.
    /// </summary>
    private static Signal Chime(Synth s, float step, float decay, string notes) => notes.Split(' ').Index()
        .Aggregate(s.Silence(), (chime, note) => chime.Add(Bell(Notes.Hertz(note.Item), decay), 1, note.Index * step)).Reverb(0.9f, 0.3f);

    /// <summary>Brass chords over a drum; the last is held.</summary>
    private static Signal Fanfare(Synth s, float step, params string[] chords)
    {
        var fanfare = s.Silence();
        foreach (var (i, chord) in chords.Index())
        {
            // Tom ignores the held time, hence the 0.
            fanfare.Layer(Instruments.Tom(s, 58, 0), 0.9f, i * step);
            foreach (string note in chord.Split(' '))
            {
                // Horn rings 0.2 s past its hold, so chords overlap: at a step of 0.3 each is held
                // 0.24 s but sounds for 0.44 s.
                fanfare.Layer(Instruments.Horn(s, Notes.Hertz(note), i == chords.Length - 1 ? 1.1f : step * 0.8f), 0.4f, i * step);
            }
        }

        return fanfare.Reverb(1.8f, 0.5f);
    }
}
