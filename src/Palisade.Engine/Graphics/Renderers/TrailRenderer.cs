namespace Palisade.Engine.Graphics;

/// <summary>A line that starts at its transform and runs back along the way it came.</summary>
public sealed class TrailRenderer : LineRenderer
{
    private readonly List<float> times = [];

    /// <summary>Game seconds for which a point of the way stays.</summary>
    public float Lifetime { get; set; } = 0.3f;

    public float MinSpacing { get; set; } = 0.3f;

    /// <summary>Forgets the way so far, as is needed after a jump to another place.</summary>
    public void Clear()
    {
        Points.Clear();
        times.Clear();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        if (Points.Count < 2 || Vector3.Distance(Points[0], Points[1]) >= MinSpacing)
        {
            Points.Insert(0, default);
            times.Insert(0, 0);
        }

        Points[0] = Transform.Position;
        times[0] = Clock.Time;
        while (Clock.Time - times[^1] > Lifetime)
        {
            Points.RemoveAt(Points.Count - 1);
            times.RemoveAt(times.Count - 1);
        }
    }
}
