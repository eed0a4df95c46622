namespace Palisade.Engine.Tweens;

/// <summary>Turns a transform to Euler angles the short way or, when relative, by those angles about its own axes.</summary>
internal sealed class TurnTween(Transform transform, Vector3 angles, float duration, bool local) : Tween(transform, duration)
{
    private Quaternion start;

    private protected override void Begin() => start = local ? transform.LocalRotation : transform.Rotation;

    private protected override void Apply(float share)
    {
        Quaternion rotation = IsRelative
            ? start * Quaternion.Euler(angles * share)
            : Quaternion.Normalize(Quaternion.Slerp(start, Quaternion.Euler(angles), share));
        if (local)
        {
            transform.LocalRotation = rotation;
        }
        else
        {
            transform.Rotation = rotation;
        }
    }
}
