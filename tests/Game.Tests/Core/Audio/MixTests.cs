/*
 * Plays an attack sound of a zombie 10 units to one side and checks that the ear on that side
 * peaks more than one and a half times as high as the other.
 */
namespace Palisade.Game.Tests;

public class MixTests
{
    [Theory]
    [InlineData(-10)]
    [InlineData(10)]
    public void A_zombie_is_louder_in_the_ear_on_its_side(float right)
    {
        using var game = GameDriver.Boot().OpenRange();
        var zombie = game.Dummy(right, 8);
        World.FindAll<SoundSource>().ForEach(source => source.Mute = source != zombie.audioSource);
        Array.ForEach(zombie.m_ZombieAttackSounds, clip => _ = clip.Samples);
        zombie.PlayRandomAttackSound();
        game.Step();

        var mix = new float[Mixer.SampleRate];
        Mixer.Mix(mix);

        // Each chunk is one frame of interleaved samples, with the left ear at 0 and the right at
        // 1.
        float Peak(int ear) => mix.Chunk(Mixer.Channels).Max(frame => MathF.Abs(frame[ear]));
        Assert.True(right > 0 ? Peak(1) > 1.5f * Peak(0) : Peak(0) > 1.5f * Peak(1));
    }
}
