/*
 * Tells tablets from phones by the screen's aspect, and works out points and lengths on lines and
 * cubic Bezier curves as well as rays that miss by a chosen amount. The methods keep no state; the
 * curve's length is built from the same point formula that places things on it.
 */
namespace Palisade.Game.Core;

/// <summary>The choice of layout, and the geometry of paths and inaccurate shots.</summary>
public static class MathUtils
{
    private const float NARROWEST_PHONE_ASPECT = 1.757777f;
    private const int BEZIER_LENGTH_SEGMENTS = 10;

    /// <summary>
    /// An aspect of 1.333 (4:3) counts as a tablet, 1.778 (16:9) as a phone.
    /// </summary>
    public static bool IsForTablet() => Screen.StartAspect < NARROWEST_PHONE_ASPECT;

    /// <summary>Whether an element made for one layout finds itself in the other.</summary>
    public static bool ShouldDisable(bool isForTablet) => isForTablet != IsForTablet();

    /// <summary>
    /// An accuracy of 1 leaves the ray exact; 0.7 passes on 0.3, which Distort limits to 0.1 on
    /// each axis.
    /// </summary>
    public static Ray GenerateRayWithDistortion(Vector3 start, Vector3 end, float accuracy) =>
        new Ray(start, end - start).Distort(1 - accuracy);

    /// <summary>
    /// The end comes before the two control points in the parameters. At t = 0.5 the weights are
    /// 1/8 for each end and 3/8 for each control point.
    /// </summary>
    public static Vector3 GetPositionOnBezier(Vector3 start, Vector3 end, Vector3 c1, Vector3 c2, float t)
    {
        float u = 1 - t;
        return u * u * u * start + 3 * u * u * t * c1 + 3 * u * t * t * c2 + t * t * t * end;
    }

    /// <summary>
    /// Adds up ten straight chords, so a bent curve comes out slightly short.
    /// </summary>
    public static float GetBezierCurveLength(Vector3 start, Vector3 end, Vector3 c1, Vector3 c2)
    {
        float length = 0;
        var previous = start;
        for (int i = 1; i <= BEZIER_LENGTH_SEGMENTS; i++)
        {
            // Without the cast, the integer division would give 0 for every step but the last.
            var point = GetPositionOnBezier(start, end, c1, c2, (float)i / BEZIER_LENGTH_SEGMENTS);
            length += Vector3.Distance(previous, point);
            previous = point;
        }

        return length;
    }

    public static Vector3 GetPositionOnLine(Vector3 start, Vector3 end, float t) => Vector3.Lerp(start, end, t);

    public static float GetLineLength(Vector3 start, Vector3 end) => Vector3.Distance(start, end);
}
