namespace Palisade.Engine.Tweens;

/// <summary>Moves one value from where it stands when the tween begins to an end value.</summary>
internal sealed class ValueTween<T>(
    object? target, Func<T> read, T to, float duration, Action<T> write, Func<T, T, float, T> blend, Func<T, T, T> add)
    : Tween(target, duration)
    where T : struct
{
    private T start;
    private T end;

    internal T To { get; set; } = to;

    private protected override void Begin()
    {
        start = read();
        end = IsRelative ? add(start, To) : To;
    }

    private protected override void Apply(float share) => write(share == 1 ? end : blend(start, end, share));
}
