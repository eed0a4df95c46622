namespace Palisade.Engine.Animation;

/// <summary>
/// Keyed motion, with times in seconds. A target is the name of a transform anywhere under the animator, or "" for the
/// animator's own. Whatever a clip has no track for stays as it is.
/// </summary>
public sealed class AnimationClip(float length, bool loops = false)
{
    public float Length => length;

    public bool Loops => loops;

    /// <summary>The curve between neighbouring keys of the tracks added from here on.</summary>
    public Ease KeyEase { get; set; } = Ease.Linear;

    internal List<AnimationTrack> Tracks { get; } = [];

    internal List<(float Time, string Name)> Events { get; } = [];

    public AnimationClip Position(string target, params (float Time, Vector3 Value)[] keys) =>
        Add(target, AnimationChannel.Property.Position, keys, value => value.AsVector4());

    /// <summary>Keys in Euler angles; neighbours must be less than half a turn apart.</summary>
    public AnimationClip Rotation(string target, params (float Time, Vector3 Value)[] keys) =>
        Add(target, AnimationChannel.Property.Rotation, keys, value => Quaternion.Euler(value).AsVector4());

    public AnimationClip Orientation(string target, params (float Time, Quaternion Value)[] keys) =>
        Add(target, AnimationChannel.Property.Rotation, keys, value => value.AsVector4());

    public AnimationClip Scale(string target, params (float Time, Vector3 Value)[] keys) =>
        Add(target, AnimationChannel.Property.Scale, keys, value => value.AsVector4());

    /// <summary>Keys for a number that the animator's owner binds with <see cref="Animator.Bind"/>.</summary>
    public AnimationClip Value(string property, params (float Time, float Value)[] keys) =>
        Add(property, AnimationChannel.Property.Value, keys, value => new Vector4(value));

    /// <summary>Raises an event (see <see cref="Animator.On"/>) each time playback passes the given time.</summary>
    public AnimationClip Event(float time, string name)
    {
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, name));
        return this;
    }

    private AnimationClip Add<T>(string target, AnimationChannel.Property kind, (float Time, T Value)[] keys, Func<T, Vector4> pack)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        float[] times = [.. keys.Select(key => key.Time)];
        Vector4[] values = [.. keys.Select(key => pack(key.Value))];
        Tracks.Add(new AnimationTrack(new AnimationChannel(target, kind), times, values, KeyEase));
        return this;
    }
}
