namespace Palisade.Game.Combat;

/// <summary>A path through target points, straight or curved.</summary>
public sealed class MovementManager : Component
{
    public Vector3[] TargetPoints = [new(20f, 0f, -3f), new(0f, 10f, 10f), new(-10f, 0f, 0f)];

    /// <summary>Two for each target point: 2i and 2i + 1 shape the stretch that ends at point i.</summary>
    public Vector3[] ControlPoints =
    [
        new(8.5f, 0f, -11.6f), new(7.5f, 0f, 3.2f),
        new(17.5f, 0f, 12.7f), new(-0.5f, 8f, 14f),
        new(-7f, 10f, 10f), new(-23.5f, 0f, 9f),
    ];

    public bool IsBezier = true;

    /// <summary>The indices count this object's own position as 0 and the target points from 1.</summary>
    public Vector3 GetPosition(int startPointIndex, int endPointIndex, float t)
    {
        var start = startPointIndex == 0 ? Transform.Position : TargetPoints[startPointIndex - 1];
        var end = TargetPoints[endPointIndex - 1];
        return IsBezier
            ? MathUtils.GetPositionOnBezier(start, end, ControlPoints[2 * startPointIndex], ControlPoints[2 * startPointIndex + 1], t)
            : MathUtils.GetPositionOnLine(start, end, t);
    }

    public float GetPathLength(int startPointIndex)
    {
        var start = startPointIndex == 0 ? Vector3.Zero : TargetPoints[startPointIndex - 1];
        var end = TargetPoints[startPointIndex];
        return IsBezier
            ? MathUtils.GetBezierCurveLength(start, end, ControlPoints[2 * startPointIndex], ControlPoints[2 * startPointIndex + 1])
            : MathUtils.GetLineLength(start, end);
    }
}
