namespace Palisade.Engine.Graphics;

/// <summary>A soft-edged ribbon through points, turned to the camera. An additive material makes it shine.</summary>
public class LineRenderer : Renderer
{
    public List<Vector3> Points { get; } = [];

    /// <summary>Whether the points are in world space rather than the transform's own.</summary>
    public bool WorldSpace { get; set; } = true;

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public override Bounds Bounds
    {
        get
        {
            Vector3 min = Points.Count > 0 ? WorldPoint(0) : Transform.Position;
            Vector3 max = min;
            for (int i = 1; i < Points.Count; i++)
            {
                min = Vector3.Min(min, WorldPoint(i));
                max = Vector3.Max(max, WorldPoint(i));
            }

            return new Bounds((min + max) / 2, max - min + new Vector3(MathF.Max(StartWidth, EndWidth)));
        }
    }

    public Vector3 WorldPoint(int index) => WorldSpace ? Points[index] : Transform.PointToWorld(Points[index]);
}
