/*
 * Registers the voices and blows of zombies, bosses and the player. Voices glide from one vowel to
 * another along a pitch curve made by Arch, and rasp roughens them; blows are layers of thumps,
 * bursts and crackle. Moan and Strike are shared: the ambience scatters moans for its horde, and
 * the boss's strike is a lower, thicker version of the zombie's. Most recipes vary their pitch at
 * random, so that variants of a sound differ.
 */
using static Palisade.Content.Sounds.SoundBank;
using static Palisade.Content.Sounds.Synth;

namespace Palisade.Content.Sounds;

/// <summary>Zombies, bosses and the player.</summary>
internal static class CreatureSounds
{
    // The first three formants of each vowel, in hertz.
    private static readonly Vector3 Ah = new(730, 1090, 2440);
    private static readonly Vector3 Eh = new(530, 1840, 2480);
    private static readonly Vector3 Oh = new(520, 840, 2410);
    private static readonly Vector3 Oo = new(320, 870, 2240);
    private static readonly Vector3 Uh = new(620, 1190, 2390);

    public static void Register()
    {
        Add("zombie/moan", 2, 0.34f, s => Moan(s).Reverb(0.9f, 0.25f), variants: 6);
        // Arch takes factors of the base pitch. At 135 hertz before variation, 1.5 and 0.8 give a
        // peak of 202.5 a quarter of the way in, about 168 at 0.6 and 108 at the end.
        Add("zombie/attack", 0.8f, 0.46f, s => s.Voice(0.7f, Arch(s.Vary(135, 0.2f), 1.5f, 0.8f), Eh, Ah, rasp: 0.9f).Fade(0.04f, 0.35f), variants: 4);
        Add("zombie/death", 1.2f, 0.4f, s => s.Voice(1.1f, Arch(s.Vary(125, 0.2f), 1.2f, 0.36f), Ah, Oo, rasp: 0.8f).Decay(0.55f, 0.02f), variants: 4);
        // The one pitch sets the weight of the blow: 82 puts the thump near 82 hertz and the first
        // burst at four times that, 328. The boss passes 46 and gets 184.
        Add("zombie/strike", 0.5f, 0.55f, s => Strike(s, 82), variants: 3);
        // The crackle is layered after Drive, so the distortion acts on the thump and the roar
        // alone.
        Add("boss/step", 0.8f, 0.6f, s => s.Silence().Layer(Thump(s.Vary(42), 0.11f), 1).Layer(s.Roar(700, 120, 0.07f), 0.6f)
            .Drive(1.8f).Layer(s.Crackle(0.4f, 60, 1500, 0.15f), 0.1f), variants: 2);
        // The longer of the two voices lasts 2.1 seconds, which leaves 0.7 of the clip for the
        // echo.
        Add("boss/scream", 2.8f, 0.74f, s => Bellow(s, 1.55f, 0.9f, Ah), variants: 2);
        // The thump comes 1.9 seconds in, as the voices die away, and after Bellow's reverb, so it
        // stays dry.
        Add("boss/death", 3.2f, 0.74f, s => Bellow(s, 1.3f, 0.4f, Oo).Layer(Thump(38, 0.16f), 0.9f, 1.9f));
        Add("boss/strike", 1.1f, 0.8f, s => Strike(s, 46).Layer(s.Roar(1500, 120, 0.15f), 0.7f).Drive(1.6f));
        Add("player/grunt", 0.35f, 0.38f, s => s.Voice(0.28f, Arch(s.Vary(128), 1.15f, 0.75f), Uh, Oo, rasp: 0.25f).Decay(0.12f, 0.015f), variants: 3);
    }

    /// <summary>
    /// The voice lasts at most 1.8 seconds and so fits the two-second signal. The ambience relies
    /// on that length when it places moans near the end of a loop.
    /// </summary>
    public static Signal Moan(Synth s)
    {
        float length = s.Random.Range(1.2f, 1.8f);
        var pitch = Arch(s.Vary(88, 0.28f), s.Random.Range(1.1f, 1.45f), 0.7f);
        // Both picks can land on Uh, in which case the vowel holds still instead of gliding.
        var voice = s.Voice(length, pitch, s.Random.Pick(Oo, Uh, Eh), s.Random.Pick(Ah, Oh, Uh), s.Random.Range(0.35f, 0.75f));
        return new Signal(2).Add(voice.Shape(s.Drift(0.6f, 1, 4)).Fade(0.25f, 0.6f));
    }

    /// <summary>A pitch that rises to a peak early and sinks to its end, both given as factors.</summary>
    private static Curve Arch(float hertz, float peak, float end) => new((0, hertz), (0.25f, hertz * peak), (0.6f, hertz * (peak + end) * 0.54f), (1, hertz * end));

    /// <summary>Two huge throats at once.</summary>
    private static Signal Bellow(Synth s, float peak, float end, Vector3 vowel) => s.Silence()
        .Layer(s.Voice(2.1f, Arch(s.Vary(58), peak, end), Oh * 0.7f, vowel * 0.72f, rasp: 0.85f).Fade(0.12f, 0.8f), 1)
        .Layer(s.Voice(1.9f, Arch(s.Vary(170), peak, end), Eh, vowel, rasp: 1).Fade(0.25f, 0.8f), 0.45f)
        .Reverb(1.8f, 0.45f);

    /// <summary>A fist on the planks of the post.</summary>
    private static Signal Strike(Synth s, float hertz) => s.Silence().Layer(Thump(s.Vary(hertz), 0.06f), 1)
        .Layer(s.Burst(hertz * 4, 0.045f, 7), 0.8f).Layer(s.Burst(1400, 0.012f), 0.6f).Layer(s.Crackle(0.3f, 70, 1900, 0.1f), 0.35f, 0.02f);
}
