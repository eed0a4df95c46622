namespace Palisade.Engine.Animation;

/// <summary>What a track moves: a local value of a named transform, or a number bound with <see cref="Animator.Bind"/>.</summary>
internal readonly record struct AnimationChannel(string Target, AnimationChannel.Property Kind)
{
    internal enum Property
    {
        Position,
        Rotation,
        Scale,
        Value,
    }

    public Vector4 Blend(Vector4 from, Vector4 to, float share) => Kind == Property.Rotation
        ? Vector4.Normalize(Vector4.Lerp(from, Vector4.Dot(from, to) < 0 ? -to : to, share))
        : Vector4.Lerp(from, to, share);
}
