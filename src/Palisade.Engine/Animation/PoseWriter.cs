/*
 * Binds each channel of a graph to a transform or a setter once, in the constructor, then plays
 * clips through those bindings. Write samples a clip's tracks and hands each value to Set, which
 * stores it by the channel's kind. The arrays run in parallel, one slot to a channel. A cross-fade
 * needs Remember to be called first, since Write blends only from what that kept.
 */
namespace Palisade.Engine.Animation;

/// <summary>Writes a graph's clips into one object's transforms and bound numbers, blending from a remembered pose.</summary>
internal sealed class PoseWriter
{
    private readonly AnimationChannel[] channels;
    private readonly Transform?[] transforms;
    private readonly Action<float>?[] setters;
    /// <summary>
    /// The number last written to each value channel, null until the first write. A setter cannot
    /// be read back, so Remember takes the number from here.
    /// </summary>
    private readonly float?[] numbers;
    private readonly Vector4?[] remembered;

    public PoseWriter(AnimationGraph graph, Transform root, Dictionary<string, Action<float>> properties)
    {
        channels = [.. graph.Channels];
        transforms = new Transform?[channels.Length];
        setters = new Action<float>?[channels.Length];
        numbers = new float?[channels.Length];
        remembered = new Vector4?[channels.Length];
        for (int i = 0; i < channels.Length; i++)
        {
            (string target, AnimationChannel.Property kind) = channels[i];
            if (kind == AnimationChannel.Property.Value)
            {
                setters[i] = properties.GetValueOrDefault(target);
            }
            else
            {
                transforms[i] = target.Length == 0 ? root : root.FindDeep(target);
            }

            // A target that is not found is logged, not thrown: its slots stay null and Set passes
            // it by, while the other channels still play.
            if (setters[i] is null && transforms[i] is null)
            {
                Log.Error($"The animator of '{root.Entity.Name}' has nothing called '{target}' to animate.");
            }
        }
    }

    /// <summary>Keeps the present pose as the start of a cross-fade.</summary>
    public void Remember()
    {
        for (int i = 0; i < channels.Length; i++)
        {
            // Null, for a lost transform or a number not yet written, makes Write use the sampled
            // value unblended. A number fills all four parts of the vector; Set reads back only X.
            remembered[i] = channels[i].Kind switch
            {
                AnimationChannel.Property.Position => transforms[i]?.LocalPosition.AsVector4(),
                AnimationChannel.Property.Rotation => transforms[i]?.LocalRotation.AsVector4(),
                AnimationChannel.Property.Scale => transforms[i]?.LocalScale.AsVector4(),
                _ => numbers[i] is { } number ? new Vector4(number) : null,
            };
        }
    }

    public void Write(AnimationClip clip, int[] trackChannels, float time, float weight)
    {
        for (int track = 0; track < trackChannels.Length; track++)
        {
            // Tracks are numbered apart from channels: with trackChannels [2, 0], track 0 drives
            // channel 2 and track 1 drives channel 0.
            int channel = trackChannels[track];
            Vector4 value = clip.Tracks[track].Sample(time);
            if (weight < 1 && remembered[channel] is { } from)
            {
                value = channels[channel].Blend(from, value, weight);
            }

            Set(channel, value);
        }
    }

    private void Set(int channel, Vector4 value)
    {
        switch (channels[channel].Kind)
        {
            case AnimationChannel.Property.Position:
                transforms[channel]?.LocalPosition = value.AsVector3();
                break;
            case AnimationChannel.Property.Rotation:
                transforms[channel]?.LocalRotation = value.AsQuaternion();
                break;
            case AnimationChannel.Property.Scale:
                transforms[channel]?.LocalScale = value.AsVector3();
                break;
            default:
                numbers[channel] = value.X;
                setters[channel]?.Invoke(value.X);
                break;
        }
    }
}
