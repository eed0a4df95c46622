/*
 * Builds the guns' sounds by layering synthesized tones and noises, and registers them under
 * catalogue keys. SoundBank.Register calls Register, which hands each recipe to SoundBank.Add or
 * AddLoop with a length and a peak. Add seeds a Synth from the clip's name and gives it that
 * length, so timings taken from s.Seconds follow the registered length. The result is normalized
 * to the peak afterwards, so levels inside a recipe set the balance of its layers, not the
 * loudness in the mix.
 */
using static Palisade.Content.Sounds.SoundBank;
using static Palisade.Content.Sounds.Synth;

namespace Palisade.Content.Sounds;

/// <summary>Shots, their tails, and the handling of guns.</summary>
internal static class WeaponSounds
{
    public static void Register()
    {
        RegisterShots();
        RegisterHandling();
        // Heavier tails start lower, last longer and peak higher: from 1900 Hz, 0.9 s and 0.16
        // here to 800 Hz, 2.2 s and 0.28 for the heavy one.
        Add("tail/light", 0.9f, 0.16f, s => Tail(s, 1900, 0.16f));
        Add("tail/medium", 1.4f, 0.22f, s => Tail(s, 1300, 0.26f));
        Add("tail/heavy", 2.2f, 0.28f, s => Tail(s, 800, 0.42f));
    }

    /// <summary>A firearm: the click of the action, a crack, the blast, a thump in the chest and the street's answer.</summary>
    public static Signal Shot(Synth s, float crack, float blast, float thump, float weight) => s.Silence()
        .Layer(s.Clack(2400), 0.35f)
        .Layer(s.Burst(crack, blast * 0.3f, 0.5f), 0.9f, 0.001f)
        .Layer(s.Roar(crack * 2.5f, crack / 4, s.Vary(blast)), 1, 0.001f)
        .Layer(Thump(s.Vary(thump), blast * 0.9f), weight, 0.001f)
        .Drive(2.2f)
        .Layer(s.Clack(1500), 0.1f, 0.055f)
        .Layer(s.Roar(1400, 300, s.Seconds / 5), 0.16f, 0.02f)
        .Echo(s.Vary(0.13f), 0.12f)
        .Reverb(s.Seconds * 1.2f, 0.3f);

    /// <summary>An energy weapon: a falling buzz, a spark and a thump.</summary>
    public static Signal Zap(Synth s, float hertz, float decay) => s.Silence()
        .Layer(Tone(decay * 6, Glide(s.Vary(hertz), hertz / 11, decay * 0.6f), Saw).LowPass(Glide(7000, 700, decay), 3).Decay(decay), 1)
        .Layer(s.Crackle(decay * 4, 300, 4500, decay), 0.5f)
        .Layer(Thump(70, decay * 0.6f), 0.8f)
        .Drive(1.6f)
        .Reverb(0.7f, 0.3f);

    /// <summary>
    /// Nothing here goes through Vary, so the variants differ only in what each one's seeded Synth
    /// draws. The rushing noise fills the whole clip, while its band glides down from 2600 Hz.
    /// </summary>
    public static Signal Rocket(Synth s) => s.Silence()
        .Layer(Thump(58, 0.08f), 0.9f)
        .Layer(s.Roar(5000, 600, 0.07f), 0.8f)
        .Layer(s.Noise(s.Seconds).BandPass(Glide(2600, 450, 0.35f), 0.9f).Shape(s.Drift(0.6f, 1, 60)).Decay(0.35f, 0.05f), 0.9f)
        .Drive(1.8f);

    private static void RegisterShots()
    {
        // Each key gets clips "/1" to "/3", whose names give different seeds; the bare key yields
        // the first clip or the array.
        const int variants = 3;
        // Shot derives the rest from these: the roar runs from 2500 * 2.5 = 6250 Hz to 625 Hz, and
        // the reverberation, 0.5 * 1.2 = 0.6, outlasts the clip, so Add fades it out.
        Add("shot/handgun", 0.5f, 0.6f, s => Shot(s, crack: 2500, blast: 0.032f, thump: 105, weight: 0.8f), variants);
        Add("shot/revolver", 0.8f, 0.7f, s => Shot(s, crack: 1900, blast: 0.055f, thump: 78, weight: 1), variants);
        Add("shot/smg", 0.35f, 0.46f, s => Shot(s, crack: 3100, blast: 0.022f, thump: 128, weight: 0.7f), variants);
        Add("shot/rifle", 0.5f, 0.56f, s => Shot(s, crack: 2200, blast: 0.038f, thump: 84, weight: 1), variants);
        Add("shot/shotgun", 0.95f, 0.76f, s => Shot(s, crack: 1300, blast: 0.085f, thump: 56, weight: 1.1f), variants);
        // This echo repeats the finished shot, reverberation included, on top of the short echo
        // within Shot.
        Add("shot/sniper", 1.5f, 0.8f, s => Shot(s, crack: 3300, blast: 0.08f, thump: 50, weight: 1.2f).Echo(0.38f, 0.18f), variants);
        Add("shot/machinegun", 0.5f, 0.56f, s => Shot(s, crack: 1600, blast: 0.042f, thump: 66, weight: 1.2f), variants);
        Add("shot/minigun", 0.25f, 0.42f, s => Shot(s, crack: 1900, blast: 0.02f, thump: 88, weight: 1.1f), variants);
        // The extra burst joins after Shot's drive and reverberation, so it stays dry and
        // undistorted.
        Add("shot/suppressed", 0.3f, 0.4f, s => Shot(s, crack: 900, blast: 0.014f, thump: 150, weight: 0.6f).Layer(s.Burst(5000, 0.02f), 0.3f), variants);
        Add("shot/rocket", 1.4f, 0.72f, Rocket, variants);
        // The buzz lasts 0.07 * 6 = 0.42 s and falls to 2100 / 11, about 191 Hz; only its starting
        // pitch varies.
        Add("shot/energy", 0.6f, 0.5f, s => Zap(s, 2100, 0.07f), variants);
        Add("shot/launcher", 0.6f, 0.68f, s => s.Silence().Layer(Thump(s.Vary(92), 0.06f), 1).Layer(s.Burst(330, 0.05f, 9), 0.9f)
            .Layer(s.Roar(3000, 400, 0.03f), 0.6f).Layer(s.Clack(1300), 0.4f).Drive(1.6f).Reverb(0.6f, 0.25f), variants);
    }

    private static void RegisterHandling()
    {
        Add("gun/dry", 0.14f, 0.3f, s => s.Silence().Layer(s.Clack(2300, 0.008f), 1).Layer(s.Clack(3100, 0.005f), 0.4f, 0.045f));
        Add("gun/aim", 0.25f, 0.14f, s => s.Silence().Layer(s.Whoosh(0.18f, 700, 1600), 1).Layer(s.Clack(1700), 0.4f, 0.12f));
        // Rack lasts its pause plus 0.3 s, so it ends at 0.16 + 0.42 = 0.58 s, just inside the
        // clip.
        Add("gun/equip", 0.6f, 0.36f, s => s.Silence().Layer(s.Whoosh(0.22f, 600, 1800), 0.4f).Layer(Rack(s, 1400, 0.12f), 1, 0.16f));
        Add("gun/pump", 0.45f, 0.42f, s => Rack(s, 950, 0.15f));
        Add("gun/bolt", 0.7f, 0.4f, s => s.Silence().Layer(s.Clack(2100), 0.5f).Layer(Rack(s, 1500, 0.2f), 1, 0.08f).Layer(s.Clack(1700), 0.6f, 0.5f));
        Add("gun/shell-in", 0.25f, 0.34f, Shell);
        // Reload places its steps by fractions of the length: here the new magazine lands at 0.575
        // s, in the rifle's 1.7 s at 0.85 s.
        Add("gun/reload-handgun", 1.15f, 0.38f, s => Reload(s, 1700));
        Add("gun/reload-rifle", 1.7f, 0.42f, s => Reload(s, 1250));
        // The crackle's start is in plain seconds and does not move with the length, unlike
        // Reload's own steps.
        Add("gun/reload-heavy", 2.6f, 0.46f, s => Reload(s, 800).Layer(s.Crackle(0.7f, 60, 3200), 0.4f, 0.55f));
        Add("gun/reload-shotgun", 1.8f, 0.42f, s => s.Silence().Layer(Shell(s), 0.7f, 0.15f).Layer(Shell(s), 0.7f, 0.5f)
            .Layer(Shell(s), 0.7f, 0.85f).Layer(Rack(s, 950, 0.15f), 1, 1.2f));
        // The three spin sounds meet near 200 Hz; change their pitches together, or the joins will
        // jump.
        Add("gun/spin-up", 0.8f, 0.3f, s => Motor(s, Glide(30, 210, 0.3f)).Fade(0.1f, 0.05f));
        Add("gun/spin-down", 1.1f, 0.3f, s => Motor(s, Glide(200, 20, 0.4f)).Decay(0.5f));
        // The steady pitch suits the loop: in one second, Motor's tones of 200, 1400 and 40 Hz all
        // complete whole cycles.
        AddLoop("gun/spin", 1, 0.26f, s => Motor(s, _ => 200));
    }

    private static Signal Tail(Synth s, float hertz, float decay) => s.Silence()
        .Add(s.Roar(hertz, hertz / 5, decay).Fade(0.03f, 0.1f).Shape(s.Drift(0.6f, 1, 14))).Echo(0.21f, 0.4f).Reverb(s.Seconds, 0.6f);

    /// <summary>A slide, pump or bolt going back and forward.</summary>
    private static Signal Rack(Synth s, float hertz, float pause) => new Signal(pause + 0.3f)
        .Layer(s.Whoosh(0.08f, hertz, hertz * 2.5f), 0.35f).Layer(s.Clack(hertz * 1.25f), 0.75f, 0.06f)
        .Layer(s.Whoosh(0.07f, hertz * 2.5f, hertz), 0.3f, pause).Layer(s.Clack(hertz, 0.02f), 1, pause + 0.06f);

    /// <summary>
    /// The length is fixed, not s.Seconds, because the shotgun's reload lays three of these into a
    /// longer sound.
    /// </summary>
    private static Signal Shell(Synth s) => new Signal(0.25f).Layer(s.Whoosh(0.08f, 1200, 2400), 0.4f).Layer(s.Clack(850), 1, 0.07f);

    /// <summary>The catch, the old magazine out, the new one in, and the action.</summary>
    private static Signal Reload(Synth s, float hertz) => s.Silence()
        .Layer(s.Clack(hertz * 1.6f), 0.5f, s.Seconds * 0.05f)
        .Layer(s.Whoosh(0.16f, hertz * 2, hertz), 0.3f, s.Seconds * 0.08f)
        .Layer(s.Whoosh(0.1f, hertz, hertz * 2), 0.3f, s.Seconds * 0.5f - 0.09f)
        .Layer(s.Clack(hertz * 0.7f, 0.018f), 1, s.Seconds * 0.5f)
        .Layer(Rack(s, hertz, 0.1f), 0.9f, s.Seconds * 0.66f);

    /// <summary>
    /// One pitch curve drives all three tones. Cubing the slow saw shrinks 0.5 to 0.125 but keeps
    /// 1, which gathers the noise into pulses.
    /// </summary>
    private static Signal Motor(Synth s, Func<float, float> hertz) => Tone(s.Seconds, hertz, Saw).LowPass(1400, 2)
        .Add(Tone(s.Seconds, t => hertz(t) * 7), 0.2f)
        .Add(Tone(s.Seconds, t => hertz(t) / 5, Saw).Map((_, x) => x * x * x * s.Random.Value).BandPass(2200), 1.5f);
}
