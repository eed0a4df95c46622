/*
 * Keeps member tweens with their start times and plays them from its own clock. Insert marks a
 * member as nested, so TweenRunner stops advancing it, and stretches Duration to cover it. Apply
 * turns the share into a time and goes forward through PlayTo or back through RewindTo, with
 * shownTime holding the last time shown. Set a member's delay and loops before adding it, as its
 * length is read then.
 */
namespace Palisade.Engine.Tweens;

/// <summary>Tweens, pauses and actions played as one tween. The sequence's clock and target count, not its members'.</summary>
public sealed class TweenSequence(object? target = null) : Tween(target, 0, Ease.Linear)
{
    private readonly List<(float Start, Tween Tween)> members = [];
    private float lastStart;
    /// <summary>
    /// Below zero so that a member ending at 0, such as a callback added first, still passes the
    /// test against its end.
    /// </summary>
    private float shownTime = -1;

    /// <summary>Plays a tween after everything added so far.</summary>
    public TweenSequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Plays a tween together with the one added last.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastStart, tween);

    public TweenSequence AppendInterval(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public TweenSequence AppendCallback(Action action) => Append(Delay(null, 0, action));

    public TweenSequence Insert(float time, Tween tween)
    {
        if (float.IsInfinity(tween.TotalTime))
        {
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));
        }

        tween.IsNested = true;
        members.Add((time, tween));
        lastStart = time;
        Duration = MathF.Max(Duration, time + tween.TotalTime);
        return this;
    }

    private protected override void Apply(float share)
    {
        float time = Scalar.Clamp01(share) * Duration;
        if (time >= shownTime)
        {
            PlayTo(time);
        }
        else
        {
            RewindTo(time);
        }
    }

    private protected override void Wrap()
    {
        // Finishes members the last frame cut short, with their completion actions, before going
        // back for the next loop.
        PlayTo(Duration);
        RewindTo(-1);
    }

    private protected override void Release()
    {
        foreach ((_, Tween member) in members)
        {
            member.Kill();
        }
    }

    private void PlayTo(float time)
    {
        foreach ((float start, Tween member) in members)
        {
            float end = start + member.TotalTime;
            // With start 1 and end 3, a jump from 0.5 to 4 seeks the member to 2 and completes it;
            // later forward steps skip it.
            if (member.IsActive && time >= start && shownTime < end)
            {
                member.Seek(time >= end ? member.TotalTime : time - start);
                if (time >= end)
                {
                    member.NotifyCompleted();
                }
            }
        }

        shownTime = time;
    }

    private void RewindTo(float time)
    {
        // Goes backwards so that where two members move the same value, the earlier one writes
        // last.
        for (int i = members.Count - 1; i >= 0; i--)
        {
            (float start, Tween member) = members[i];
            if (member.IsActive && shownTime >= start && time < start + member.TotalTime)
            {
                member.Seek(MathF.Max(0, time - start));
            }
        }

        shownTime = time;
    }
}
