/*
 * Builds the sounds of turrets and vehicles, borrowing shots, zaps and blasts from the weapon and
 * impact sounds and adding mechanical parts of its own. The vehicle loops layer tones and noise,
 * most of them chopped by Pulse into the beat of a rotor or engine.
 */
using static Palisade.Content.Sounds.SoundBank;
using static Palisade.Content.Sounds.Synth;

namespace Palisade.Content.Sounds;

/// <summary>Turrets and vehicles. Turrets sit under the player's own gun in the mix.</summary>
internal static class MachineSounds
{
    public static void Register()
    {
        Add("turret/cannon", 1.2f, 0.52f, Cannon, variants: 2);
        Add("turret/plasma", 0.6f, 0.3f, s => WeaponSounds.Zap(s, 1400, 0.08f), variants: 2);
        Add("turret/gauss", 0.9f, 0.42f, s => WeaponSounds.Zap(s, 5200, 0.06f).Layer(s.Ring(620, 0.14f), 0.4f));
        Add("turret/missile", 1.1f, 0.4f, WeaponSounds.Rocket, variants: 2);
        // The servo starts at 0.25 s and runs 0.35 s. Its pitch rises from 220 towards 420 Hz,
        // reaching about 346 after 0.1 s.
        Add("turret/place", 0.9f, 0.55f, s => Clunk(s).Layer(Servo(s, 0.35f, Glide(220, 420, 0.1f)).Fade(0.03f, 0.08f), 0.25f, 0.25f));
        // Twelve shots a second, each synthesized separately so that their noise differs. The
        // count follows s.Seconds, so shots fill the whole signal.
        AddLoop("turret/gun-loop", 1, 0.9f, s => Enumerable.Range(0, (int)(12 * s.Seconds)).Aggregate(s.Silence(), (burst, shot) =>
            burst.Layer(WeaponSounds.Shot(s, crack: 1400, blast: 0.026f, thump: 98, weight: 1), 1, shot / 12f)));

        // Pulse rate and tone are whole numbers of hertz, so both are back at phase zero after any
        // whole second. The 0.12 keeps some wash between the blades.
        AddLoop("vehicle/helicopter", 4, 0.42f, s => s.Silence()
            .Layer(s.Noise(s.Seconds).LowPass(750).Shape(t => 0.12f + Pulse(t, 12, 7)), 1)
            .Layer(Tone(s.Seconds, _ => 48).Shape(t => Pulse(t, 12, 3)), 0.7f)
            .Layer(s.Noise(s.Seconds).BandPass(3400, 14), 0.07f));
        AddLoop("vehicle/tank", 4, 0.36f, s => s.Silence()
            .Layer(Tone(s.Seconds, _ => 36, Saw).LowPass(260, 2).Shape(t => 0.4f + Pulse(t, 18, 3)), 1)
            .Layer(s.Noise(s.Seconds).LowPass(380), 0.5f)
            .Layer(s.Noise(s.Seconds).BandPass(s.Drift(1500, 2300, 8), 9).Shape(t => Pulse(t, 8, 9)), 0.25f));
    }

    /// <summary>
    /// Each cycle rises to full over its first 4%, which avoids a click, then decays; a higher
    /// sharpness leaves more silence before the next. The pattern serves only to name the phase and
    /// always matches, so the 0 is never returned.
    /// </summary>
    private static float Pulse(float t, float perSecond, float sharpness) =>
        t * perSecond % 1 is var phase ? MathF.Min(1, phase * 25) * MathF.Exp(-phase * sharpness) : 0;

    private static Signal Cannon(Synth s) => ImpactSounds.Blast(s, 48, s.Seconds / 12).Layer(s.Clack(600, 0.04f), 0.25f, 0.3f);

    private static Signal Clunk(Synth s) => s.Silence().Layer(Thump(62, 0.07f), 1).Layer(s.Clack(420, 0.06f), 0.8f).Layer(s.Clack(900), 0.4f, 0.14f);

    private static Signal Servo(Synth s, float length, Func<float, float> hertz) =>
        Tone(length, hertz, Saw).BandPass(1300, 1.5f).Add(s.Noise(length).BandPass(2600, 3), 0.25f);
}
