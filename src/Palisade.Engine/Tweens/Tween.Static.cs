/*
 * Makes tweens of plain values and acts on a target's tweens together. The forms with a fixed
 * start wrap it in a function and pass it to the forms that read theirs late, which build a
 * ValueTween with the blend and add functions of its type. The tween's constructor hands it to
 * TweenRunner, so it plays without a further call. Kill, Complete and IsTweening match the target
 * by reference, and a null target matches nothing.
 */
namespace Palisade.Engine.Tweens;

public abstract partial class Tween
{
    public static Tween Value(object? target, float from, float to, float duration, Action<float> setter) =>
        Value(target, () => from, to, duration, setter);

    public static Tween Value(object? target, Vector2 from, Vector2 to, float duration, Action<Vector2> setter) =>
        Value(target, () => from, to, duration, setter);

    public static Tween Value(object? target, Vector3 from, Vector3 to, float duration, Action<Vector3> setter) =>
        Value(target, () => from, to, duration, setter);

    public static Tween Value(object? target, Color from, Color to, float duration, Action<Color> setter) =>
        Value(target, () => from, to, duration, setter);

    /// <summary>Like the other forms, but reads the start value only when the tween begins, as delays and sequences need.</summary>
    public static Tween Value(object? target, Func<float> from, float to, float duration, Action<float> setter) =>
        new ValueTween<float>(target, from, to, duration, setter, float.Lerp, static (a, b) => a + b);

    public static Tween Value(object? target, Func<Vector2> from, Vector2 to, float duration, Action<Vector2> setter) =>
        new ValueTween<Vector2>(target, from, to, duration, setter, Vector2.Lerp, Vector2.Add);

    public static Tween Value(object? target, Func<Vector3> from, Vector3 to, float duration, Action<Vector3> setter) =>
        new ValueTween<Vector3>(target, from, to, duration, setter, Vector3.Lerp, Vector3.Add);

    /// <summary>
    /// Relative tweens use the sum, which adds all four channels, alpha included.
    /// </summary>
    public static Tween Value(object? target, Func<Color> from, Color to, float duration, Action<Color> setter) =>
        new ValueTween<Color>(
            target, from, to, duration, setter, Color.Lerp, static (a, b) => new Color(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A));

    /// <summary>Runs an action later, unless the target's tweens are killed first.</summary>
    public static Tween Delay(object? target, float seconds, Action action) =>
        Value(target, 0f, 1f, seconds, static _ => { }).OnComplete(action);

    /// <summary>
    /// Runs the kill actions but not the completion actions, and passes over tweens inside a
    /// sequence.
    /// </summary>
    public static void Kill(object? target) => TweenRunner.ForEachOf(target, static tween => tween.Kill());

    public static void Complete(object? target) => TweenRunner.ForEachOf(target, static tween => tween.Complete());

    /// <summary>
    /// Paused tweens and those still waiting out a delay count too.
    /// </summary>
    public static bool IsTweening(object? target) => TweenRunner.Any(target);
}
