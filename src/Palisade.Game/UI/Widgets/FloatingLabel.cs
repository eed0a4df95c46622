namespace Palisade.Game.UI;

/// <summary>The flight of a label that announces a changed amount.</summary>
public static class FloatingLabel
{
    public static readonly Color GAIN_COLOR = new(0, 1, 0);
    public static readonly Color LOSS_COLOR = new(1, 0, 0);

    /// <summary>Shows the label, moves and fades it, and hides it again. It replaces a flight under way.</summary>
    public static void Fly(
        Label label, Transform start, Transform end, float duration, Ease fade, Action? onArrival = null)
    {
        Tween.Kill(label);
        label.Transform.Position = start.Position;
        label.Color = label.Color.WithAlpha(1);
        label.Enabled = true;
        label.TweenAlpha(0, duration).WithEase(fade);
        Tween
            .Value(label, 0f, 1f, duration, t => label.Transform.Position = Vector3.Lerp(start.Position, end.Position, t))
            .OnComplete(() =>
            {
                label.Enabled = false;
                onArrival?.Invoke();
            });
    }
}
