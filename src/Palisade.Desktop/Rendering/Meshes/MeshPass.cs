/*
 * Draws rigid and skinned meshes with variants of one surface shader. Small plain meshes go
 * through TryBatch or Batch, which move their vertices to world space on the processor, and
 * FlushBatch draws what has gathered. Other rigid meshes are drawn singly with a model matrix, and
 * skinned ones with a list of bone rows. These paths meet in the private Prepare, which picks a
 * program, makes it current and sets the device state, so it has to run before the model or bones
 * are set and before the draw itself.
 */
namespace Palisade.Desktop.Rendering;

/// <summary>Draws meshes with the surface shader. Small plain ones are gathered and drawn together.</summary>
internal sealed class MeshPass
{
    private const int MostBatchedVertices = 256;
    private const int MeshIdleFrames = 3600;
    private const int PictureUnit = 0;
    private const int OverlayUnit = 1;

    /// <summary>
    /// Bound where a textured material has no overlay, so that the shader does not read what an
    /// earlier draw left on that unit.
    /// </summary>
    private static readonly Texture NoOverlay = new(1, 1);

    /// <summary>
    /// The programs that the island, the post and the characters are drawn with, worth compiling ahead: faceted characters
    /// have one of their own, and the smooth ones keep the plain one.
    /// </summary>
    public static readonly (bool Skinned, string Kind)[] CommonPrograms =
        [(false, "PLAIN"), (false, "TEXTURED"), (true, "FACETED"), (true, "PLAIN")];

    private readonly GraphicsDevice device;
    private readonly ResourceCache<Mesh, DeviceMesh> meshes;
    private readonly ResourceCache<Mesh, DeviceSkin> skins;
    private readonly GeometryBatch<CompactVertex> batch;
    private readonly Dictionary<(bool Skinned, string Kind), ShaderProgram> programs = [];
    /// <summary>
    /// Scratch space for one skinned draw, three rows to a bone. Rows past the current renderer's
    /// bones are left over from earlier draws and are not uploaded.
    /// </summary>
    private readonly Vector4[] boneRows = new Vector4[SkinnedRenderer.MaxBones * 3];

    public MeshPass(GraphicsDevice device)
    {
        this.device = device;
        meshes = new ResourceCache<Mesh, DeviceMesh>(MeshIdleFrames, mesh => new DeviceMesh(device, mesh));
        skins = new ResourceCache<Mesh, DeviceSkin>(MeshIdleFrames, mesh => new DeviceSkin(device, mesh));
        batch = new GeometryBatch<CompactVertex>(device, SurfaceVertex.Layout);
    }

    public IMeshWitness? Witness { get; set; }

    /// <inheritdoc cref="FrameRenderer.WaitsForSkins"/>
    public bool WaitsForSkins { get; set; }

    /// <summary>
    /// The shadow map draws its casters through this, and so shares the cached copies that Draw
    /// uses.
    /// </summary>
    public DeviceMesh this[Mesh mesh] => meshes[mesh];

    public void BeginFrame()
    {
        meshes.BeginFrame();
        skins.BeginFrame();
    }

    /// <summary>Takes a renderer into the batch if it is small and plain enough.</summary>
    public bool TryBatch(MeshRenderer renderer)
    {
        // The batch is drawn with one material, so a setting that vertices cannot carry rules a
        // renderer out. Colour and Unlit may differ, because Batch writes them into the vertices
        // as tint and glow.
        bool isPlain = renderer.Material is
        {
            Blend: Blend.Opaque, Texture: null, Overlay: null, DoubleSided: false, Water: false, Fog: true, DepthTest: true,
        };
        // A missing mesh fails this pattern too. On false nothing has been gathered, and the
        // caller still has to draw the renderer.
        if (!isPlain || renderer.Mesh is not { VertexCount: <= MostBatchedVertices } mesh)
        {
            return false;
        }

        Batch(mesh, renderer.Transform.LocalToWorld, renderer.Material.Color * renderer.Tint, renderer.Material.Unlit ? 1 : 0);
        return true;
    }

    /// <summary>
    /// Checks neither size nor material, unlike TryBatch. The indices of a mirrored mesh are copied
    /// to the stack, so the mesh should be small.
    /// </summary>
    public void Batch(Mesh mesh, in Matrix4x4 model, Color tint, float glow)
    {
        Witness?.SeeMesh(mesh, mesh.Indices, [model]);
        bool mirrored = IsMirrored(model);
        Span<int> indices = stackalloc int[mirrored ? mesh.Indices.Length : 0];
        for (int i = 0; i < indices.Length; i++)
        {
            // Reading the list backwards turns each triangle's winding round: 0 1 2, 2 1 3 becomes
            // 3 1 2, 2 1 0. The batch is drawn as unmirrored, so without this the mirrored faces
            // would be culled from the wrong side.
            indices[i] = mesh.Indices[^(i + 1)];
        }

        Span<CompactVertex> packed = batch.Add(mesh.VertexCount, mirrored ? indices : mesh.Indices);
        Matrix4x4 normalModel = NormalMatrix(model);
        for (int i = 0; i < packed.Length; i++)
        {
            Vertex vertex = mesh.VertexAt(i);
            vertex.Position = Vector3.Transform(vertex.Position, model);
            vertex.Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalModel));
            vertex.Color *= tint;
            // An unlit material passes 1 and overrides the vertex; a lit one passes 0 and leaves a
            // vertex glow of, say, 0.3 as it is.
            vertex.Glow = MathF.Max(vertex.Glow, glow);
            packed[i] = CompactVertex.From(vertex);
        }
    }

    public void FlushBatch()
    {
        if (!batch.IsEmpty)
        {
            // Position, tint and winding are already settled in the vertices, hence the identity
            // matrix, white, and no mirroring.
            SetModel(Prepare(Material.Default, Color.White, Skinning.None, mirrored: false), Matrix4x4.Identity);
            batch.Flush();
        }
    }

    /// <summary>
    /// The device mesh returns the indices it drew for this viewpoint, and the witness is shown
    /// those instead of the whole list.
    /// </summary>
    public void Draw(Mesh mesh, in Matrix4x4 model, Material material, Color tint, in Viewpoint viewpoint)
    {
        SetModel(Prepare(material, tint, Skinning.None, IsMirrored(model)), model);
        ReadOnlySpan<int> drawn = meshes[mesh].Draw(model, viewpoint, material.DoubleSided);
        Witness?.SeeMesh(mesh, drawn, [model]);
    }

    /// <summary>
    /// Needs at least one bone, since the first decides whether the mesh counts as mirrored, and no
    /// more than SkinnedRenderer.MaxBones, which is the room in boneRows.
    /// </summary>
    public void Draw(Mesh mesh, SkinnedRenderer renderer)
    {
        Span<Matrix4x4> bones = stackalloc Matrix4x4[renderer.Bones.Length];
        for (int bone = 0; bone < bones.Length; bone++)
        {
            bones[bone] = renderer.BoneMatrix(bone);
            // Transposing moves the translation from the fourth row into the W of the first three,
            // so the constant last row can be dropped. A bone that only moves by 5 along X gives
            // (1, 0, 0, 5) as its first row.
            var columns = Matrix4x4.Transpose(bones[bone]);
            (boneRows[bone * 3], boneRows[bone * 3 + 1], boneRows[bone * 3 + 2]) = (columns.X, columns.Y, columns.Z);
        }

        DeviceSkin skin = skins[mesh];
        // Faceted corners hold no texture coordinates, so water and textured materials fall back
        // to the ordinary mesh.
        bool faceted = skin.IsFaceted(WaitsForSkins) && !renderer.Material.Water && !IsTextured(renderer.Material);
        ShaderProgram program = Prepare(
            renderer.Material, renderer.Tint, faceted ? Skinning.Faceted : Skinning.Blended, IsMirrored(bones[0]));
        program.Set("bones", boneRows.AsSpan(0, renderer.Bones.Length * 3));
        if (faceted)
        {
            skin.Draw();
            Witness?.SeeMesh(skin.Shape, skin.Shape.Indices, bones);
        }
        else
        {
            meshes[mesh].DrawWhole();
            Witness?.SeeMesh(mesh, mesh.Indices, bones);
        }
    }

    /// <summary>
    /// A blended material counts as textured even without a picture; Prepare then binds plain white
    /// for it.
    /// </summary>
    private static bool IsTextured(Material material) =>
        material.Blend != Blend.Opaque || material.Texture is not null || material.Overlay is not null;

    /// <summary>
    /// Mirroring one axis makes the determinant negative; mirroring two makes it positive again,
    /// and the winding is unchanged.
    /// </summary>
    private static bool IsMirrored(in Matrix4x4 model) => model.GetDeterminant() < 0;

    /// <summary>Keeps normals square to their faces under an uneven scale.</summary>
    private static Matrix4x4 NormalMatrix(in Matrix4x4 model) =>
        Matrix4x4.Invert(model, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : model;

    private static void SetModel(ShaderProgram program, in Matrix4x4 model)
    {
        program.Set("model", model);
        // A scale of (2, 1, 1) gives normals (0.5, 1, 1). A model flattened to nothing along an
        // axis has no inverse and is used as it is.
        program.Set("normalModel", NormalMatrix(model));
    }

    private ShaderProgram Prepare(Material material, Color tint, Skinning skinning, bool mirrored)
    {
        bool opaque = material.Blend == Blend.Opaque;
        bool textured = IsTextured(material);
        // The order matters: water wins over textures, and both win over faceting.
        string kind = material.Water ? "WATER" : textured ? "TEXTURED" : skinning == Skinning.Faceted ? "FACETED" : "PLAIN";
        ShaderProgram program = ProgramFor(skinning != Skinning.None, kind);
        program.Use();
        program.Set("tint", material.Color * tint);
        program.Set("unlitAndFog", new Vector2(material.Unlit ? 1 : 0, material.Fog ? 1 : 0));
        if (material.Water)
        {
            device.Textures.Bind(CloudNoise.Texture, PictureUnit);
        }
        else if (textured)
        {
            device.Textures.Bind(material.Texture ?? Texture.White, PictureUnit);
            device.Textures.Bind(material.Overlay ?? NoOverlay, OverlayUnit);
            program.Set(
                "premultipliedAndAdditive",
                new Vector2(material.Texture is RenderTexture ? 1 : 0, material.Blend == Blend.Additive ? 1 : 0));
        }

        device.SetBlend(material.Blend);
        // Blended surfaces leave the depth alone, so they do not hide what is drawn behind them
        // later.
        device.SetDepth(material.DepthTest, write: opaque);
        device.SetCulling(!material.DoubleSided, mirrored);
        return program;
    }

    public void Prepare(bool skinned, string kind) => ProgramFor(skinned, kind);

    private ShaderProgram ProgramFor(bool skinned, string kind)
    {
        if (!programs.TryGetValue((skinned, kind), out ShaderProgram? program))
        {
            string shadows = device.IsSoftware ? "CHEAP_SHADOWS" : "SOFT_SHADOWS";
            // The shadow variant is not part of the key, so the choice made at first load stays
            // with the program.
            program = programs[(skinned, kind)] = ShaderProgram.Load(device, "Surface", kind, shadows, skinned ? "SKINNED" : "RIGID");
            program.BindBlock("View", ViewUniforms.Slot);
            // Uniforms are set on the current program. The sampler units stay with it, so once
            // after loading is enough.
            program.Use();
            program.Set("picture", PictureUnit);
            program.Set("overlay", OverlayUnit);
            program.Set("shadowMap", ShadowMap.Unit);
        }

        return program;
    }
}
