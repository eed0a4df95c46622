namespace Palisade.Engine.Tweens;

/// <summary>
/// Swings a local value of a transform through a list of offsets and leaves it where it was. If something else moves the
/// value meanwhile, the shake goes on around the new one.
/// </summary>
internal sealed class ShakeTween(Transform transform, ShakeTween.Channel channel, float duration, Vector3[] offsets)
    : Tween(transform, duration, Ease.Linear)
{
    private Vector4 rest;
    private Vector4? written;

    /// <summary>How the swings were drawn, so that a restart draws new ones; none for a fixed list of offsets.</summary>
    private (Vector3 Strength, int Vibrato, float Randomness, bool FadeOut)? swings;

    internal enum Channel
    {
        Position,
        Rotation,
        Scale,
    }

    private Channel Shaken => channel;

    private Vector4 Current
    {
        get => channel switch
        {
            Channel.Position => transform.LocalPosition.AsVector4(),
            Channel.Rotation => transform.LocalRotation.AsVector4(),
            _ => transform.LocalScale.AsVector4(),
        };
        set
        {
            switch (channel)
            {
                case Channel.Position:
                    transform.LocalPosition = value.AsVector3();
                    break;
                case Channel.Rotation:
                    transform.LocalRotation = value.AsQuaternion();
                    break;
                default:
                    transform.LocalScale = value.AsVector3();
                    break;
            }
        }
    }

    /// <summary>
    /// Offsets that swing from side to side, <paramref name="vibrato"/> times a second, straying by up to the randomness in
    /// degrees.
    /// </summary>
    public static ShakeTween Swinging(
        Transform transform, Channel channel, float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut) =>
        new(transform, channel, duration, Swings(duration, strength, vibrato, randomness, fadeOut))
        {
            swings = (strength, vibrato, randomness, fadeOut),
        };

    public static Vector3[] Swings(float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut)
    {
        var offsets = new Vector3[SwingCount(duration, vibrato) + 1];
        DrawSwings(offsets, strength, randomness, fadeOut);
        return offsets;
    }

    private static int SwingCount(float duration, int vibrato) => Math.Max(2, (int)(vibrato * duration));

    private static void DrawSwings(Vector3[] offsets, Vector3 strength, float randomness, bool fadeOut)
    {
        int count = offsets.Length - 1;
        offsets[0] = offsets[count] = Vector3.Zero;
        Vector3 direction = Rng.OnSphere;
        for (int i = 1; i < count; i++)
        {
            offsets[i] = direction * strength * (fadeOut ? 1 - (i - 1f) / count : 1);
            direction = Quaternion.AngleAxis(Rng.Range(-randomness, randomness), Rng.OnSphere) * -direction;
        }
    }

    // Two shakes of one value would each take the other's offset for the rest value and drift.
    private protected override void Begin()
    {
        var live = TweenRunner.Live;
        for (int i = 0, count = live.Count; i < count; i++)
        {
            if (live[i] is ShakeTween { written: not null, IsActive: true, IsNested: false } shake && shake != this
                && ReferenceEquals(shake.Target, transform) && shake.Shaken == channel)
            {
                shake.Kill();
            }
        }
    }

    /// <summary>A shake played again swings anew, through as many offsets as its length now calls for.</summary>
    private protected override void Rewind()
    {
        written = null;
        if (swings is var (strength, vibrato, randomness, fadeOut))
        {
            int count = SwingCount(Duration, vibrato);
            if (offsets.Length != count + 1)
            {
                offsets = new Vector3[count + 1];
            }

            DrawSwings(offsets, strength, randomness, fadeOut);
        }
    }

    private protected override void Apply(float share)
    {
        if (Current != written)
        {
            rest = Current;
        }

        float position = Scalar.Clamp01(share) * (offsets.Length - 1);
        int index = Math.Min((int)position, offsets.Length - 2);
        Vector3 offset = Vector3.Lerp(offsets[index], offsets[index + 1], Ease.OutQuad.Evaluate(position - index));
        Current = channel == Channel.Rotation
            ? (rest.AsQuaternion() * Quaternion.Euler(offset)).AsVector4()
            : rest + offset.AsVector4();
        written = Current;
    }

    private protected override void Release()
    {
        if (Current == written)
        {
            Current = rest;
        }
    }
}
