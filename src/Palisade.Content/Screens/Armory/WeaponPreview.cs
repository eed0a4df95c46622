namespace Palisade.Content.Screens;

/// <summary>The small studio, out of the world's sight, in which the armory photographs the selected weapon.</summary>
public static class WeaponPreview
{
    private const string Layer = "Preview";
    private const float ShownScale = 1.5f;
    private const float Aspect = 2.4f;
    private const int PictureHeight = 560;

    /// <summary>How much of the picture's width a handgun and a long gun fill.</summary>
    private const float ShortFill = 0.42f;
    private const float LongFill = 0.92f;

    private static readonly Atmosphere Lighting = new()
    {
        SunHeading = 205,
        SunElevation = 42,
        SunColor = Color.Hex(0xFFF1DC),
        SunStrength = 1.35f,
        SkyLight = Color.Hex(0xB4C4E0),
        GroundLight = Color.Hex(0x8F8478),
    };

    public static UIWeapon3DViewer Build()
    {
        var studio = new Entity("Weapon preview") { Layer = LayerTable.Index(Layer), Transform = { Position = Vector3.Down * 60 } };

        // Mirrored, so that the near side follows a drag; tipped, so that the weapon's top shows.
        var bounce = studio.Child("Bounce");
        var stand = bounce.Child("Stand");
        stand.Transform.LocalEuler = new Vector3(-18, 0, 0);
        stand.Transform.LocalScale = new Vector3(-1, 1, 1);
        var gun = stand.Child("Gun");
        var model = gun.Child("Model");
        model.Transform.LocalEuler = new Vector3(0, -76, 0);

        // Mirrored back, so that lettering reads the right way round.
        model.Transform.LocalScale = new Vector3(-1, 1, 1);

        return bounce.Add(new UIWeapon3DViewer
        {
            weaponViewCamera = studio.Child("Camera").Add(new Camera
            {
                Orthographic = true,
                Far = 10,
                CullingMask = LayerTable.Mask(Layer),
                Clear = CameraClear.Color,
                Background = Color.Clear,
                Fog = false,
                Atmosphere = Lighting,
                Target = new RenderTexture((int)(PictureHeight * Aspect), PictureHeight),
                Enabled = false,
            }),
            viewGun = gun.Transform,
            m_WeaponMeshRenderer = model.Child("Body").Add(new MeshRenderer()),
            m_PluggablePartRenderers = Renderers(model, "Attachment", (int)WeaponAttachmentType.COUNT),
            m_AdditionalPartRenderers = Renderers(model, "Part", WeaponModel.MaxParts + 1),
        });
    }

    /// <summary>Works out where the camera stands for each weapon, from the weapons as they are fitted out.</summary>
    public static void FrameAll()
    {
        Parallel.ForEach(WeaponInfo.dict.Values, weapon => weapon.view3DData = Framing(weapon));
    }

    private static MeshRenderer[] Renderers(Entity model, string name, int count) =>
        [.. Enumerable.Range(0, count).Select(i => model.Child($"{name} {i}").Add(new MeshRenderer()))];

    private static WeaponInfo.View3DData Framing(WeaponInfo weapon)
    {
        var whole = new MeshBuilder();
        foreach (var part in weapon.additionalWeaponParts.Append(new() { weaponPartMesh = weapon.weaponMesh }))
        {
            if (part.weaponPartMesh is { } mesh)
            {
                whole.Add(mesh).Move(part.weapontPartPosition);
            }
        }

        var bounds = whole.All.Bounds;
        var (center, size) = (bounds.Center * ShownScale, bounds.Size * ShownScale);
        var fill = Scalar.Lerp(ShortFill, LongFill, Scalar.InverseLerp(0.2f, 0.9f, bounds.Size.Z));
        var halfHeight = MathF.Max(size.Z / fill / Aspect, size.Y * 1.3f) / 2;

        // A little above the middle, which leaves room for a fitted sight.
        var position = new Vector3(center.Z, center.Y + halfHeight * 0.06f, -5);
        return new WeaponInfo.View3DData { cameraPosition = position, cameraSize = halfHeight };
    }
}
