namespace Palisade.Content.Sounds;

/// <summary>Puts every sound in the catalogue. A sound with variants is also there as "key/1", "key/2"... and as an array.</summary>
public static class SoundBank
{
    private const float LoopOverlap = 0.5f;

    public static void Register()
    {
        WeaponSounds.Register();
        ImpactSounds.Register();
        MachineSounds.Register();
        CreatureSounds.Register();
        InterfaceSounds.Register();
        AmbienceSounds.Register();
        AddVariants("music/menu", [Songs.Evacuation.ToClip("music/menu/1"), Songs.LowTide.ToClip("music/menu/2")]);
        AddVariants("music/fight", [Songs.HoldTheLine.ToClip("music/fight/1"), Songs.LastMagazine.ToClip("music/fight/2")]);
    }

    public static SoundClip[] Variants(string key) => Catalog.Get<SoundClip[]>(key);

    /// <param name="key">The name in the catalogue.</param>
    /// <param name="seconds">The length; what rings on longer is faded out.</param>
    /// <param name="peak">The sound's place in the mix, under 1.</param>
    /// <param name="recipe">Builds one variant.</param>
    /// <param name="variants">How many there are.</param>
    internal static void Add(string key, float seconds, float peak, Func<Synth, Signal> recipe, int variants = 1)
    {
        SoundClip Variant(string name) => new(name, seconds, 1, () =>
        {
            using var memory = SignalMemory.Open();
            return ToSamples(new Signal(seconds).Add(recipe(new Synth(SeedOf(name), seconds))).HighPass(25).Fade(0, seconds / 6).Normalize(peak));
        });

        AddVariants(key, variants == 1 ? [Variant(key)] : [.. Enumerable.Range(1, variants).Select(n => Variant($"{key}/{n}"))]);
    }

    internal static void AddLoop(string key, float seconds, float peak, Func<Synth, Signal> recipe) => AddVariants(key,
    [
        new SoundClip(key, seconds, 1, () =>
        {
            using var memory = SignalMemory.Open();
            return ToSamples(recipe(new Synth(SeedOf(key), seconds + LoopOverlap)).HighPass(25).Looped(seconds).Normalize(peak));
        }),
    ]);

    /// <summary>Interleaves the channels as 16-bit samples.</summary>
    internal static short[] ToSamples(params ReadOnlySpan<Signal> channels)
    {
        int frames = channels[0].Length;
        var samples = new short[frames * channels.Length];
        for (int channel = 0; channel < channels.Length; channel++)
        {
            var signal = channels[channel].Samples;
            for (int i = 0; i < frames; i++)
            {
                samples[i * channels.Length + channel] = (short)(signal[i] * short.MaxValue);
            }
        }

        return samples;
    }

    private static int SeedOf(string name) => name.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter));

    private static void AddVariants(string key, SoundClip[] clips)
    {
        Catalog.Register(key, () => clips);
        Catalog.Register(key, () => clips[0]);
        foreach (var clip in clips.Where(clip => clip.Name != key))
        {
            Catalog.Register(clip.Name, () => clip);
        }
    }
}
