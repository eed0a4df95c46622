namespace Palisade.Engine.Graphics;

/// <summary>Draws a rigid mesh at its transform.</summary>
public class MeshRenderer : Renderer
{
    private bool? castsShadow;
    private Bounds bounds;
    private Mesh? measuredMesh;
    private int measuredVersion;

    public Mesh? Mesh { get; set; }

    /// <summary>Scenery that seldom or never moves. It casts a shadow unless told not to.</summary>
    public bool IsStatic { get; set; }

    /// <summary>It is not drawn when the camera is farther than this from its bounds.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    public override bool CastsShadow
    {
        get => castsShadow ?? IsStatic;
        set => castsShadow = value;
    }

    public override Bounds Bounds
    {
        get
        {
            if (Mesh is null)
            {
                return new Bounds(Transform.Position, Vector3.Zero);
            }

            if (measuredMesh != Mesh || measuredVersion != Transform.Version)
            {
                bounds = Mesh.Bounds.Transformed(Transform.LocalToWorld);
                measuredMesh = Mesh;
                measuredVersion = Transform.Version;
            }

            return bounds;
        }
    }
}
