/*
 * Registers bullet impacts and explosions. An impact starts from Hit, a sharp crack over a short
 * thump, and adds what tells the surface apart, such as ringing for metal or crackle for dirt;
 * water has its own recipe. Explosions share Blast, which scales with the length of the clip, so a
 * bigger one needs a lower pitch, a longer decay and a longer clip together. In both, the order of
 * the chain matters, because Drive and Reverb act on what has been layered before them.
 */
using static Palisade.Content.Sounds.SoundBank;
using static Palisade.Content.Sounds.Synth;

namespace Palisade.Content.Sounds;

/// <summary>Bullets meeting surfaces, and explosions.</summary>
internal static class ImpactSounds
{
    public static void Register()
    {
        Add("impact/flesh", 0.25f, 0.45f, Flesh, variants: 3);
        // The first number to Hit is the pitch of the crack and the second that of the thump.
        // Dirt, at 500, has the dullest crack and metal, at 4200, the brightest.
        Add("impact/dirt", 0.35f, 0.3f, s => Hit(s, 500, 85).Layer(s.Crackle(0.3f, 160, 2200, 0.12f), 0.25f, 0.03f), variants: 3);
        Add("impact/wood", 0.3f, 0.36f, s => Hit(s, 1500, 190).Layer(s.Burst(520, 0.03f, 10), 0.9f).Layer(s.Crackle(0.15f, 150, 2800, 0.05f), 0.4f), variants: 3);
        Add("impact/concrete", 0.35f, 0.34f, s => Hit(s, 3200, 160).Layer(s.Crackle(0.3f, 110, 3800, 0.12f), 0.35f, 0.02f), variants: 3);
        Add("impact/armour", 0.3f, 0.42f, s => Hit(s, 2600, 140).Layer(s.Ring(s.Vary(820), 0.035f), 1), variants: 3);
        Add("impact/metal", 0.55f, 0.34f, s => Hit(s, 4200, 240).Layer(s.Ring(s.Vary(1350, 0.25f), 0.09f), 1)
            .Layer(Tone(0.4f, Glide(s.Vary(4200), 1500, 0.2f)).Decay(0.12f, 0.02f), 0.15f), variants: 3);
        // The tone climbs from about 300 to 1100 hertz, where the one for metal falls. There is no
        // Hit here, so the splash has no hard crack.
        Add("impact/water", 0.5f, 0.3f, s => s.Silence().Layer(s.Burst(2800, 0.07f), 0.8f)
            .Layer(Tone(0.15f, Glide(s.Vary(300), 1100, 0.05f)).Decay(0.03f), 1).Layer(s.Crackle(0.4f, 70, 1600, 0.2f), 0.4f, 0.08f), variants: 2);

        Add("explosion/small", 1.4f, 0.72f, s => Blast(s, 58, 0.17f), variants: 2);
        Add("explosion/large", 2.8f, 0.88f, s => Blast(s, 38, 0.38f), variants: 2);
        // The clack comes about 0.9 seconds in, well after the blast. These layers follow Blast's
        // reverb and are not echoed by it.
        Add("explosion/barrel", 2.4f, 0.86f, s => Blast(s, 44, 0.3f).Layer(s.Ring(210, 0.15f), 0.4f).Layer(s.Clack(520, 0.07f), 0.14f, s.Vary(0.9f))
            .Layer(s.Whoosh(1.1f, 300, 900), 0.25f, 0.1f), variants: 2);
        Add("explosion/plasma", 1.4f, 0.66f, s => Blast(s, 62, 0.13f).Layer(WeaponSounds.Zap(s, 1200, 0.18f), 0.8f), variants: 2);
    }

    /// <summary>
    /// The crack, roar and thump are distorted together, then the long rumble and the debris are
    /// added undistorted, and the reverb covers the whole. The tail follows the clip: at 2.8
    /// seconds the rumble decays over 0.8 and the crackle lasts 1.96, at 1.4 seconds half of each.
    /// </summary>
    public static Signal Blast(Synth s, float hertz, float decay) => s.Silence()
        .Layer(s.Burst(2500, 0.015f, 0.5f), 0.7f)
        .Layer(s.Roar(4200, 260, decay).Shape(s.Drift(0.55f, 1, 45)), 1)
        .Layer(Thump(s.Vary(hertz), decay * 0.7f), 1)
        .Drive(2.4f)
        .Layer(s.Roar(300, 90, s.Seconds / 3.5f), 0.4f, 0.05f)
        .Layer(s.Crackle(s.Seconds * 0.7f, 70, 2000, decay * 2), 0.16f, 0.18f)
        .Reverb(s.Seconds, 0.35f);

    /// <summary>
    /// Only the thump's pitch varies here; the crack is passed on as given.
    /// </summary>
    private static Signal Hit(Synth s, float crack, float thump) =>
        s.Silence().Layer(s.Burst(crack, 0.014f), 1).Layer(Thump(s.Vary(thump), 0.02f), 0.7f);

    /// <summary>
    /// The wet part is a narrow band of noise that slides down from about 1900 to 420 hertz, 0.008
    /// seconds after the crack so that the hit is heard first. Drive comes last and thickens all
    /// the layers together.
    /// </summary>
    private static Signal Flesh(Synth s) => Hit(s, 1100, 92)
        .Layer(Thump(70, 0.035f), 0.7f)
        .Layer(s.Noise(0.18f).BandPass(Glide(s.Vary(1900), 420, 0.04f), 4).Shape(s.Drift(0.2f, 1, 120)).Decay(0.05f), 0.8f, 0.008f)
        .Drive(1.5f);
}
