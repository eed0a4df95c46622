namespace Palisade.Engine.Animation;

/// <summary>The keys of one channel, in order of time.</summary>
internal sealed class AnimationTrack(AnimationChannel channel, float[] times, Vector4[] values, Ease ease)
{
    public AnimationChannel Channel => channel;

    public Vector4 Sample(float time)
    {
        int last = times.Length - 1;
        if (time <= times[0] || time >= times[last])
        {
            return values[time >= times[last] ? last : 0];
        }

        // Most tracks have evenly spaced keys, for which this first guess is right.
        int index = Math.Min((int)(time / times[last] * last), last - 1);
        while (times[index] > time)
        {
            index--;
        }

        while (times[index + 1] <= time)
        {
            index++;
        }

        float share = (time - times[index]) / (times[index + 1] - times[index]);
        return channel.Blend(values[index], values[index + 1], ease == Ease.Linear ? share : ease.Evaluate(share));
    }
}
