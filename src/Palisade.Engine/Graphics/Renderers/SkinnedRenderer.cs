namespace Palisade.Engine.Graphics;

/// <summary>Draws a mesh whose vertices follow bones.</summary>
public sealed class SkinnedRenderer : Renderer
{
    public const int MaxBones = 64;

    public Mesh? Mesh { get; set; }

    /// <summary>The bones that the vertices name by index. The first is the root, round which the mesh stays.</summary>
    public Transform[] Bones { get; set; } = [];

    /// <summary>For each bone, from the mesh's space to the bone's own in the pose in which the mesh was modelled.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    /// <summary>Wide enough for any pose: the mesh's whole size each way from the root bone.</summary>
    public override Bounds Bounds
    {
        get
        {
            if (Mesh is null || Bones.Length == 0)
            {
                return new Bounds(Transform.Position, Vector3.Zero);
            }

            Matrix4x4 root = BoneMatrix(0);
            float reach = Mesh.Bounds.Size.Length() * root.Y.Length();
            return new Bounds(Vector3.Transform(Mesh.Bounds.Center, root), new Vector3(reach * 1.5f));
        }
    }

    /// <summary>Attaches the mesh to bones that now stand as it was modelled, relative to this transform.</summary>
    public SkinnedRenderer Bind(Transform[] bones)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Length, MaxBones);
        Bones = bones;
        BindPoses = Array.ConvertAll(bones, bone => Transform.LocalToWorld * bone.WorldToLocal);
        return this;
    }

    /// <summary>From the mesh's space to the world, for the vertices of one bone.</summary>
    public Matrix4x4 BoneMatrix(int bone) => BindPoses[bone] * Bones[bone].LocalToWorld;
}
