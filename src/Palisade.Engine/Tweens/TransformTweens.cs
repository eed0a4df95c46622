/*
 * Builds tweens that read and write one transform through its properties. Moves, scales and
 * quaternion turns hand a getter, a goal and a setter to a general value tween; Euler turns, paths
 * and shakes have tween classes of their own. The shorter overloads forward to the fuller ones, so
 * a change to a default value has to be made in both.
 */
namespace Palisade.Engine.Tweens;

/// <summary>Tweens of a transform. Their target is the transform, so <c>Tween.Kill(transform)</c> ends them.</summary>
public static class TransformTweens
{
    /// <summary>
    /// The start is passed as a getter, not as a value, so it is the tween that reads it, not this
    /// call.
    /// </summary>
    public static Tween TweenMove(this Transform transform, Vector3 to, float duration) =>
        Tween.Value(transform, () => transform.Position, to, duration, value => transform.Position = value);

    /// <summary>
    /// The setter reads the position afresh on each step and replaces X alone, so whatever else
    /// moves Y or Z meanwhile, such as a TweenMoveY, keeps its effect.
    /// </summary>
    public static Tween TweenMoveX(this Transform transform, float to, float duration) =>
        Tween.Value(transform, () => transform.Position.X, to, duration, x => transform.Position = transform.Position.WithX(x));

    public static Tween TweenMoveY(this Transform transform, float to, float duration) =>
        Tween.Value(transform, () => transform.Position.Y, to, duration, y => transform.Position = transform.Position.WithY(y));

    public static Tween TweenMoveZ(this Transform transform, float to, float duration) =>
        Tween.Value(transform, () => transform.Position.Z, to, duration, z => transform.Position = transform.Position.WithZ(z));

    /// <summary>
    /// The goal is in the parent's space, so a parent that moves meanwhile carries the transform
    /// along.
    /// </summary>
    public static Tween TweenLocalMove(this Transform transform, Vector3 to, float duration) =>
        Tween.Value(transform, () => transform.LocalPosition, to, duration, value => transform.LocalPosition = value);

    /// <summary>
    /// The angles go to the tween as they are, not as a quaternion, which could not tell a turn of
    /// 360 degrees from none.
    /// </summary>
    public static Tween TweenRotate(this Transform transform, Vector3 euler, float duration) =>
        new TurnTween(transform, euler, duration, local: false);

    /// <summary>
    /// Turn blends along the shorter arc, so a goal 270 degrees away is reached by turning 90
    /// degrees the other way. Use the Euler overload where the angles themselves matter.
    /// </summary>
    public static Tween TweenRotate(this Transform transform, Quaternion to, float duration) =>
        new ValueTween<Quaternion>(
            transform, () => transform.Rotation, to, duration, value => transform.Rotation = value, Turn, Quaternion.Multiply);

    public static Tween TweenLocalRotate(this Transform transform, Vector3 euler, float duration) =>
        new TurnTween(transform, euler, duration, local: true);

    /// <summary>
    /// Blends as the world version does, but reads and writes the rotation relative to the parent.
    /// </summary>
    public static Tween TweenLocalRotate(this Transform transform, Quaternion to, float duration) =>
        new ValueTween<Quaternion>(
            transform, () => transform.LocalRotation, to, duration, q => transform.LocalRotation = q, Turn, Quaternion.Multiply);

    public static Tween TweenScale(this Transform transform, Vector3 to, float duration) =>
        Tween.Value(transform, () => transform.LocalScale, to, duration, value => transform.LocalScale = value);

    /// <summary>
    /// Gives the three axes the same goal, so a transform scaled unevenly ends up even.
    /// </summary>
    public static Tween TweenScale(this Transform transform, float to, float duration) =>
        transform.TweenScale(new Vector3(to), duration);

    /// <summary>Turns to face a point, as seen from where the transform is now.</summary>
    public static Tween TweenLookAt(this Transform transform, Vector3 point, float duration) =>
        transform.TweenRotate(Quaternion.LookRotation(point - transform.Position), duration);

    /// <summary>
    /// Follows Bezier segments from the present position. The waypoints come in threes: a segment's end, then its two
    /// control points. With <paramref name="lookAhead"/> the transform faces the point that share of the path further on.
    /// </summary>
    public static Tween TweenPath(
        this Transform transform, IEnumerable<Vector3> waypoints, float duration, bool closed = false, float lookAhead = 0) =>
        new PathTween(transform, [.. waypoints], duration, closed, lookAhead);

    /// <summary>
    /// The one strength applies to each axis; pass a vector to hold an axis still with a zero.
    /// </summary>
    public static Tween ShakePosition(
        this Transform transform, float duration, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        transform.ShakePosition(duration, new Vector3(strength), vibrato, randomness, fadeOut);

    /// <summary>
    /// The number of swings is vibrato times duration, cut to a whole number and at least 2. With
    /// 10 and 0.5 seconds there are 5, and with fadeOut the offsets between the two zero ends have
    /// strengths of 1, 0.8, 0.6 and 0.4. The offsets are added to the local position, so they
    /// follow the parent's axes.
    /// </summary>
    public static Tween ShakePosition(
        this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        ShakeTween.Swinging(transform, ShakeTween.Channel.Position, duration, strength, vibrato, randomness, fadeOut);

    public static Tween ShakeRotation(
        this Transform transform, float duration, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        transform.ShakeRotation(duration, new Vector3(strength), vibrato, randomness, fadeOut);

    /// <summary>
    /// The offsets are Euler angles, multiplied onto the rest rotation, not added to it. Shakes of
    /// different channels can run together on one transform, but a shake that begins ends a running
    /// one of its own channel unless that one is nested.
    /// </summary>
    public static Tween ShakeRotation(
        this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        ShakeTween.Swinging(transform, ShakeTween.Channel.Rotation, duration, strength, vibrato, randomness, fadeOut);

    public static Tween ShakeScale(
        this Transform transform, float duration, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        transform.ShakeScale(duration, new Vector3(strength), vibrato, randomness, fadeOut);

    /// <summary>
    /// The offset is added to the scale, not multiplied with it, so the same strength shows more on
    /// a small transform than on a large one.
    /// </summary>
    public static Tween ShakeScale(
        this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        ShakeTween.Swinging(transform, ShakeTween.Channel.Scale, duration, strength, vibrato, randomness, fadeOut);

    /// <summary>Swells by <paramref name="amount"/> and springs back.</summary>
    public static Tween PunchScale(this Transform transform, Vector3 amount, float duration) =>
        new ShakeTween(transform, ShakeTween.Channel.Scale, duration, [default, amount, amount * -0.35f, amount * 0.12f, default]);

    /// <summary>
    /// The blend step of both quaternion tweens. Normalizing keeps rounding from leaving a rotation
    /// that is not of unit length.
    /// </summary>
    private static Quaternion Turn(Quaternion from, Quaternion to, float share) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, share));
}
