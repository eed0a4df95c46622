namespace Palisade.Desktop.Tests;

/// <summary>A control that is there but cannot be worked says so aloud, in the mix that the real program sends out.</summary>
public sealed class RefusalSoundTests
{
    private static readonly (int X, int Y) Play = (770, 462);

    /// <summary>What the mix holds: 32-bit float, interleaved stereo.</summary>
    private const int BytesPerFrame = sizeof(float) * Mixer.Channels;

    [Fact]
    public void The_trigger_refused_under_a_lesson_sounds_the_refusal()
    {
        string folder = Directory.CreateTempSubdirectory("palisade-sound-").FullName;
        string recording = Path.Combine(folder, "mix.raw");
        try
        {
            using var display = new VirtualDisplay(960, 540);
            var environment = new Dictionary<string, string> { ["SDL_AUDIO_DRIVER"] = "disk", ["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording };

            // Without music and ambience, what is heard is what the player does.
            using var game = RunningProgram.Game(
                display,
                environment,
                data => File.WriteAllText(
                    Path.Combine(data, Preferences.FileName),
                    $$"""{ "{{PlayerPrefsManager.MUSIC_ENABLED_KEY}}": "0", "{{PlayerPrefsManager.AMBIANCE_ENABLED_KEY}}": "0" }"""),
                "--size", "960x540", "--seed", "1");
            game.WaitUntil(() => game.LogText.Contains("Ready") && display.PixelAt(Play.X, Play.Y) is { R: > 0.9f, G: > 0.5f });
            Assert.DoesNotContain("No sound device", game.LogText);
            display.FocusGame();
            display.Click(Play.X, Play.Y);
            game.WaitUntil(() =>
            {
                display.Press("Return");
                Thread.Sleep(500);
                return FirstGameTests.LessonsLearnt(game) > 1;
            });
            game.WaitUntil(() =>
            {
                display.Xdotool("mousemove_relative", "12", "0", "sleep", "0.1", "mousemove_relative", "--", "-12", "0");
                return FirstGameTests.LessonsLearnt(game) > 2;
            });

            // The lesson on walking holds the trigger back. A quiet moment first, then the click.
            Thread.Sleep(3000);
            long clickedAt = new FileInfo(recording).Length / BytesPerFrame;
            display.Xdotool("click", "1");
            Thread.Sleep(3000);
            Assert.Equal(ExitCode.Success, game.EndWith("TERM"));

            float[] heard = Mono(File.ReadAllBytes(recording));
            GameContent.Register();
            float[] refusal = Mono(Catalog.Get<SoundClip>("ui/denied"));
            int second = Mixer.SampleRate;
            float before = LoudestAt(heard, refusal, (int)clickedAt - 2 * second, (int)clickedAt - refusal.Length);
            float after = LoudestAt(heard, refusal, (int)clickedAt - second / 10, (int)clickedAt + 3 * second);
            Assert.True(
                after > 0.7f && before < 0.5f,
                $"The refusal is heard at {after:0.000} of its full level after the click and {before:0.000} before it.");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static float[] Mono(byte[] mix)
    {
        var samples = new float[mix.Length / BytesPerFrame];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = (BitConverter.ToSingle(mix, i * BytesPerFrame) + BitConverter.ToSingle(mix, i * BytesPerFrame + sizeof(float))) / 2;
        }

        return samples;
    }

    private static float[] Mono(SoundClip clip)
    {
        short[] stored = clip.Samples;
        var samples = new float[stored.Length / clip.Channels];
        for (int i = 0; i < stored.Length; i++)
        {
            samples[i / clip.Channels] += stored[i] / 32768f / clip.Channels;
        }

        return samples;
    }

    /// <summary>
    /// The highest level at which the sound lies in the recording, over the starts from first to last: the recording's
    /// projection on the sound, 1 for the sound at full level. Other sounds playing at the same time add little to it,
    /// since they do not follow the sound's wave, while a correlation would be spoilt by their loudness.
    /// </summary>
    private static float LoudestAt(float[] recording, float[] sound, int first, int last)
    {
        double soundEnergy = 0;
        foreach (float sample in sound)
        {
            soundEnergy += sample * sample;
        }

        float best = 0;
        for (int start = Math.Max(0, first); start <= last && start + sound.Length <= recording.Length; start++)
        {
            double product = 0;
            for (int i = 0; i < sound.Length; i++)
            {
                product += recording[start + i] * sound[i];
            }

            best = MathF.Max(best, (float)(product / soundEnergy));
        }

        return best;
    }
}
