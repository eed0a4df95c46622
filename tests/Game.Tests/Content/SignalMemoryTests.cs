/*
 * Checks that a sound built inside a SignalMemory scope equals one built outside, and that closing
 * a scope withdraws the signals made in it. Made builds the sound from a seed, so two calls with
 * the same seed can be compared sample by sample.
 */
namespace Palisade.Game.Tests;

public class SignalMemoryTests
{
    private static Signal Made(int seed)
    {
        var s = new Synth(seed, 0.6f);
        return s.Silence().Layer(s.Ring(900, 0.05f), 1).Layer(s.Crackle(0.4f, 200, 2500, 0.1f), 0.5f, 0.05f)
            .Echo(0.1f, 0.3f).Drive(1.5f).Reverb(0.5f, 0.3f);
    }

    [Fact]
    public void A_sound_made_in_scratch_memory_is_the_one_made_on_the_heap()
    {
        float[] onHeap = Made(7).Samples.ToArray();
        using (SignalMemory.Open())
        {
            // Memory given back dirty, to be handed out again below.
            new Signal(0.6f).Map((_, _) => 1);
        }

        using (SignalMemory.Open())
        {
            // An effect that read a sample before writing it would pick up the ones left behind
            // and differ from the heap version.
            Assert.Equal(onHeap, Made(7).Samples.ToArray());
        }
    }

    [Fact]
    public void A_scope_gives_back_only_what_was_made_in_it()
    {
        var kept = new Signal(0.01f);
        Signal outer, inner;
        using (SignalMemory.Open())
        {
            outer = new Signal(0.01f).Map((_, _) => 0.5f);
            using (SignalMemory.Open())
            {
                inner = new Signal(0.01f);
            }

            // Closing the inner scope must leave the outer signal readable, since the scope it was
            // made in is still open.
            Assert.Throws<ObjectDisposedException>(() => inner.Samples[0]);
            Assert.Equal(0.5f, outer.Samples[0]);
        }

        Assert.Throws<ObjectDisposedException>(() => outer.Samples[0]);
        Assert.Equal(0, kept.Samples[0]);
    }
}
