namespace Palisade.Engine.Tweens;

/// <summary>
/// A change that plays out over time, by default out-quad and in game time. It carries on while its target is switched
/// off and dies when the target is destroyed.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    private Ease ease;
    private float delay;
    private int loops = 1;
    private LoopMode loopMode;
    private float elapsed;
    private int currentLoop;
    private bool hasBegun;
    private Action? updated;
    private Action? completed;
    private Action? killed;

    private protected Tween(object? target, float duration, Ease ease = Ease.OutQuad)
    {
        Target = target;
        Duration = MathF.Max(0, duration);
        this.ease = ease;
        TweenRunner.Add(this);
    }

    public object? Target { get; }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>True until the tween completes or is killed, also while it is paused.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying => IsActive && !IsPaused;

    public bool IsPaused { get; private set; }

    internal bool UsesRealTime { get; private set; }

    /// <summary>Whether the runner holds the tween in its list, which an ended tween may still be in until the frame's end.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Set when a sequence has taken over driving this tween.</summary>
    internal bool IsNested { get; set; }

    internal float TotalTime => loops < 0 ? float.PositiveInfinity : delay + Duration * loops;

    private protected bool IsRelative { get; private set; }

    public Tween WithEase(Ease value)
    {
        ease = value;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times in all, or <see cref="Forever"/>.</summary>
    public Tween WithLoops(int count, LoopMode mode = LoopMode.Restart)
    {
        loops = count == 0 ? 1 : count;
        loopMode = mode;
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime(bool realTime = true)
    {
        UsesRealTime = realTime;
        return this;
    }

    /// <summary>Treats the end value as an amount added to the start. A relative turn may exceed 360 degrees.</summary>
    public Tween Relative()
    {
        IsRelative = true;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        updated += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Runs when the tween ends for either reason: killed, or just after it completed.</summary>
    public Tween OnKill(Action action)
    {
        killed += action;
        return this;
    }

    /// <summary>
    /// Plays the tween again from its start, running or ended, with its actions and settings as they are, and reads the
    /// start values anew. Busy code keeps a tween and restarts it rather than making a new one for each use.
    /// </summary>
    public Tween Restart()
    {
        if (IsNested)
        {
            throw new InvalidOperationException("A tween in a sequence is played by the sequence.");
        }

        elapsed = 0;
        currentLoop = 0;
        hasBegun = false;
        IsPaused = false;
        Rewind();
        if (!IsActive)
        {
            IsActive = true;
            TweenRunner.Add(this);
        }

        return this;
    }

    /// <inheritdoc cref="Restart()"/>
    public Tween Restart(float duration)
    {
        Duration = MathF.Max(0, duration);
        return Restart();
    }

    /// <summary>
    /// Like <see cref="Restart(float)"/>, towards a new end value: a kept tween of one value, such as a turn, is played
    /// again to wherever it is next wanted.
    /// </summary>
    public Tween Restart<T>(T to, float duration) where T : struct
    {
        if (this is not ValueTween<T> value)
        {
            throw new InvalidOperationException($"This tween does not move a {typeof(T).Name}.");
        }

        value.To = to;
        return Restart(duration);
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Stops where it is, without the completion action.</summary>
    public void Kill()
    {
        if (IsActive)
        {
            IsActive = false;
            Release();
            killed?.Invoke();
        }
    }

    /// <summary>Jumps to the end and runs the completion action. An endless tween has no end and plays on.</summary>
    public void Complete()
    {
        if (IsActive && loops > 0)
        {
            Advance(float.PositiveInfinity);
        }
    }

    /// <summary>Ends the tween without running any of its actions.</summary>
    internal void Abandon() => IsActive = false;

    internal void Advance(float seconds)
    {
        elapsed = MathF.Min(elapsed + seconds, TotalTime);
        Seek(elapsed);
        if (IsActive && elapsed >= TotalTime)
        {
            IsActive = false;
            Release();
            NotifyCompleted();
            killed?.Invoke();
        }
    }

    internal void NotifyCompleted() => completed?.Invoke();

    /// <summary>Shows the state at a time counted from the tween's creation.</summary>
    internal void Seek(float time)
    {
        if (time < delay && !hasBegun)
        {
            return;
        }

        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        bool atEnd = time >= TotalTime || Duration <= 0;
        float cycles = atEnd ? Math.Abs(loops) : MathF.Max(0, time - delay) / Duration;
        int loop = atEnd ? (int)cycles - 1 : (int)cycles;
        if (loop > currentLoop && loopMode == LoopMode.Restart)
        {
            Wrap();
        }

        currentLoop = loop;
        float progress = cycles - loop;
        Apply(ease.Evaluate(loopMode == LoopMode.Yoyo && loop % 2 == 1 ? 1 - progress : progress));
        updated?.Invoke();
    }

    /// <summary>Reads the start values; called once, when the delay is over.</summary>
    private protected virtual void Begin()
    {
    }

    private protected abstract void Apply(float share);

    /// <summary>Called when the tween is played again from its start.</summary>
    private protected virtual void Rewind()
    {
    }

    /// <summary>Called when a restarting loop jumps back.</summary>
    private protected virtual void Wrap()
    {
    }

    /// <summary>Called when the tween ends, before its actions run.</summary>
    private protected virtual void Release()
    {
    }
}
