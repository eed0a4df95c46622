/*
 * Mixes sound into a buffer without a device and checks the frames for panning, distance,
 * limiting, looping and fade-out. The constructor places a listener, Source makes a looping
 * spatial hum, and Listen steps the world and collects what the mixer gives. The last test never
 * mixes, so there the clip's end depends on world time alone.
 */
namespace Palisade.Engine.Tests;

public class MixerTests : WorldTest
{
    /// <summary>
    /// Half a second of one constant level, 16000 / 32768 = 0.488, so a gap or a change of gain
    /// shows up directly in the frames.
    /// </summary>
    private readonly SoundClip hum = new("hum", 0.5f, 1, () => [.. Enumerable.Repeat((short)16000, Mixer.SampleRate / 2)]);

    public MixerTests()
    {
        new Entity("ears").Add(new SoundListener());
        _ = hum.Samples;
    }

    [Fact]
    public void A_sound_on_the_left_is_louder_on_the_left_and_fades_with_distance()
    {
        var source = Source(new Vector3(-10, 0, 0));
        var near = Listen(0.1f)[^1];
        source.Transform.Position *= 4;
        var far = Listen(0.1f)[^1];

        Assert.True(near.X > 2 * near.Y);
        // Four times the distance gives a quarter of the level. The last frames are compared, once
        // the gain has had time to settle.
        Assert.Equal(near.X / 4, far.X, 0.01f);
    }

    [Fact]
    public void A_crowd_of_voices_stays_under_the_ceiling()
    {
        var source = Source(Vector3.Zero);
        for (int i = 0; i < 3 * Mixer.MaxHeardVoices; i++)
        {
            source.PlayOnce(hum, 1 - i * 0.001f);
        }

        Assert.Equal(Mixer.Ceiling, Listen(0.2f).Max(frame => frame.X), 0.001f);
    }

    [Fact]
    public void A_loop_has_no_gap_and_falls_silent_without_a_click_when_its_entity_is_switched_off()
    {
        var source = Source(Vector3.Zero);
        // 1.2 seconds cross the seam of the half-second clip twice.
        Assert.All(Listen(1.2f), frame => Assert.Equal(0.488f, frame.X, 0.001f));

        source.Entity.SetActive(false);
        var after = Listen(0.1f);

        Assert.False(source.IsPlaying);
        Assert.True(after[0].X > 0.48f);
        Assert.Equal(0, after[^1].X);
    }

    [Fact]
    public void Without_a_device_a_clip_ends_on_time_and_is_never_synthesised()
    {
        var source = new Entity("source").Add(new SoundSource { Clip = new SoundClip("long", 1, 1, () => []), Pitch = 2, PlayOnEnable = true });
        // At pitch 2 the one-second clip lasts 0.5 seconds: still playing at 0.46, over at 0.52.
        Run(0.46f);
        Assert.True(source.IsPlaying);
        Run(0.06f);

        Assert.False(source.IsPlaying);
        Assert.False(source.Clip?.IsReady);
    }

    private static List<Vector2> Listen(float seconds)
    {
        List<Vector2> heard = [];
        // Rounded down to whole frames before multiplying by the channels, so that chunks never
        // split a frame. Vector2 needs at least two channels.
        var buffer = new float[(int)(FrameTime * Mixer.SampleRate) * Mixer.Channels];
        while (heard.Count < seconds * Mixer.SampleRate)
        {
            Step();
            Mixer.Mix(buffer);
            heard.AddRange(buffer.Chunk(Mixer.Channels).Select(frame => new Vector2(frame)));
        }

        return heard;
    }

    private SoundSource Source(Vector3 position) => new Entity("source") { Transform = { Position = position } }
        .Add(new SoundSource { Clip = hum, Loop = true, Spatial = 1, PlayOnEnable = true });
}
