/*
 * Each method passes Tween.Value an owner, the property's present value, the target and a setter
 * that writes every step back. The start is read once, at the call, so later changes to the
 * property don't move it.
 */
namespace Palisade.Engine.UI;

/// <summary>Tweens of interface elements. Each belongs to the object it is called on, which can kill or complete it.</summary>
public static class InterfaceTweens
{
    public static Tween TweenAnchoredPosition(this LayoutRect layout, Vector2 to, float duration) =>
        Tween.Value(layout, layout.AnchoredPosition, to, duration, value => layout.AnchoredPosition = value);

    public static Tween TweenSize(this LayoutRect layout, Vector2 to, float duration) =>
        Tween.Value(layout, layout.SizeDelta, to, duration, value => layout.SizeDelta = value);

    public static Tween TweenColor(this Graphic graphic, Color to, float duration) =>
        Tween.Value(graphic, graphic.Color, to, duration, value => graphic.Color = value);

    public static Tween TweenColor(this WorldLabel label, Color to, float duration) =>
        Tween.Value(label, label.Color, to, duration, value => label.Color = value);

    /// <summary>
    /// The setter reads the colour anew at each step and replaces only its alpha, so a tint changed
    /// meanwhile survives.
    /// </summary>
    public static Tween TweenAlpha(this Graphic graphic, float to, float duration) =>
        Tween.Value(graphic, graphic.Color.A, to, duration, value => graphic.Color = graphic.Color.WithAlpha(value));

    public static Tween TweenAlpha(this WorldLabel label, float to, float duration) =>
        Tween.Value(label, label.Color.A, to, duration, value => label.Color = label.Color.WithAlpha(value));

    public static Tween TweenAlpha(this Group group, float to, float duration) =>
        Tween.Value(group, group.Alpha, to, duration, value => group.Alpha = value);

    /// <summary>
    /// FillAmount clamps what it is given to 0 to 1, so a target of 1.5 stops showing progress once
    /// the value passes 1.
    /// </summary>
    public static Tween TweenFill(this Image image, float to, float duration) =>
        Tween.Value(image, image.FillAmount, to, duration, value => image.FillAmount = value);
}
