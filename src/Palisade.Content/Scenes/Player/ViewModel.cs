/*
 * Builds the first-person arms and a single gun with room for every weapon's parts: attachment
 * slots, extra parts, a cartridge belt, muzzle flashes and two kinds of sight. Build nests them as
 * Arms, Motion, Gun, Body and then the two arms, so that a movement of one carries all below it.
 * BuildGun makes empty renderers and hands them to Gun, to be filled for the weapon in hand. The
 * scope is a camera that draws into a texture shown on the lens. PlayerRig calls Build once its
 * cameras exist.
 */
namespace Palisade.Content.Scenes;

/// <summary>The arms and the one gun that is dressed as every weapon. Only the weapon camera draws them.</summary>
public static class ViewModel
{
    public const string LayerName = "Weapon";

    private const int LensResolution = 512;
    private const int LensSides = 32;
    private const float LensRadius = 0.0205f;
    private const float LensFieldOfView = 10;

    /// <summary>The point, seen from the eye, about which the arms sway and dip.</summary>
    public static Vector3 ArmsPivot { get; } = new(0.08f, -0.14f, -0.05f);

    /// <summary>
    /// A mask with the bit of this one layer, used as it is by the weapon camera and inverted by
    /// the cameras that must not see the gun. An entity's Layer takes the index instead.
    /// </summary>
    public static int LayerMask => LayerTable.Mask(LayerName);

    public static Arms Build(Entity shoulder, Camera camera, Camera weaponCamera)
    {
        var root = shoulder.Child("Arms", Character.ShownArmsPosition);
        root.Layer = LayerTable.Index(LayerName);
        var motion = root.Child("Motion");
        // The gun comes first, since the body and both arms are made as its children.
        var gun = BuildGun(motion.Child("Gun"), camera, weaponCamera);

        // The arms hang from the gun, so the hands stay on it through every blend.
        var body = gun.Entity.Child("Body");
        var leftArm = body.Child("Left arm");
        var arms = root.Add(new Arms
        {
            m_LeftArmTransformations = Arm(leftArm, isLeft: true),
            m_RightArmsTransformations = Arm(body.Child("Right arm"), isLeft: false),
            m_ArmMeshTransform = body.Transform,
            m_TargetAim = root.Child("Target aim").Transform,
            m_Gun = gun,
            m_RayShooter = camera.Entity.Require<RayShooter>(),
        });
        // Sits on the entity between the root and the gun, so its movement carries gun and arms
        // together, while the aim target, a child of the root, stays out of it.
        motion.Add(new ViewModelMotion { Arms = arms, LeftArm = leftArm.Transform });
        return arms;
    }

    private static Transform[] Arm(Entity arm, bool isLeft)
    {
        var bones = ArmSkeleton.Create(arm, isLeft);
        // The mesh must be bound to the bones made for the same side; those bones are also
        // returned, for Arms to pose.
        arm.Add(new SkinnedRenderer { Mesh = isLeft ? ArmModel.Left : ArmModel.Right }).Bind(bones);
        return bones;
    }

    private static Gun BuildGun(Entity gun, Camera camera, Camera weaponCamera)
    {
        // One slot for each attachment type, in the order of the values, so a type cast to int
        // finds its slot. That needs values that count up from 0, with COUNT last, since Kinds
        // drops the last value.
        MeshRenderer[] slots = [.. Kinds<WeaponAttachmentType>().Select(type => Holder(gun, type.ToString()))];
        // Slots start switched off, so no attachment shows before one is fitted. The red dot and
        // scope made below are children of their slots and stay hidden with them.
        Array.ForEach(slots, slot => slot.Entity.SetActive(false));
        var aim = gun.Child("Aim").Transform;
        var redDot = RedDot(slots[(int)WeaponAttachmentType.RED_DOT].Entity);
        var (lens, scopeCamera) = Scope(slots[(int)WeaponAttachmentType.SCOPE].Entity);
        var belt = gun.Child("Belt");
        // Held in an array because four lists below are drawn from it. A query left unevaluated
        // would make new bullet entities at each pass, and the transforms, cases and tips would no
        // longer belong together.
        Entity[] bullets = [.. Enumerable.Range(0, WeaponModel.MaxBeltLength).Select(_ => belt.Child("Bullet"))];
        var shellPort = gun.Child("Shell port").Transform;
        shellPort.LocalEuler = new Vector3(-48, 68, 0);

        // The three ways of firing sit on the same entity and share the shooting camera. The AR
        // sight is given the scope's camera and lens, while the full scope is given the weapon
        // camera.
        return gun.Add(new Gun
        {
            m_WeaponMeshRenderer = gun.Add(new MeshRenderer()),
            m_AudioSource = gun.Add(new SoundSource()),
            m_AdditionalAudioSource = gun.Add(new SoundSource()),
            m_MuzzleParticleSystems = [.. Kinds<MuzzleFlashType>().Select(type => WeaponEffects.MuzzleFlash(type, gun.Transform))],
            m_ShellParticleSystem = shellPort,
            m_GunFires =
            [
                gun.Add(new GenericGun { m_ShootCamera = camera, m_Aim = aim }),
                gun.Add(new ARScopedGun
                {
                    m_ShootCamera = camera, m_FPSCamera = camera, m_ScopeCamera = scopeCamera, m_Aim = aim, m_ReticleMeshRenderer = lens,
                }),
                gun.Add(new FullScopedGun { m_ShootCamera = camera, weaponCamera = weaponCamera }),
            ],
            m_AdditionalPartRenderers = [.. Enumerable.Range(0, WeaponModel.MaxParts).Select(_ => Holder(gun, "Part"))],
            m_VisibleBulletsTransform = belt.Transform,
            m_VisibleBulletTransforms = [.. bullets.Select(bullet => bullet.Transform)],
            m_VisibleBulletRenderers = [.. bullets.Select(bullet => Holder(bullet, "Case", "ammo/belt-case"))],
            m_VisibleBulletTipRenderers = [.. bullets.Select(bullet => Holder(bullet, "Tip", "ammo/belt-tip"))],
            m_PluggablePartRenderers = slots,
            m_Aim = aim,
            m_RedDotCrosshair = redDot.Transform,
            m_SightCrosshair = redDot,
            m_ReticleTransfrom = lens.Transform,
            m_ScopeCameraTransform = scopeCamera.Transform,
            m_TelescopicSightMaterial = lens.Material,
        });
    }

    /// <summary>An enumeration's values without its closing COUNT.</summary>
    internal static T[] Kinds<T>() where T : struct, Enum => Enum.GetValues<T>()[..^1];

    /// <summary>
    /// Without a key the renderer starts with no mesh, as a place to be filled later; with one it
    /// takes its mesh from the Catalog at once.
    /// </summary>
    private static MeshRenderer Holder(Entity parent, string name, string? meshKey = null) =>
        parent.Child(name).Add(new MeshRenderer { Mesh = meshKey == null ? null : Catalog.Get<Mesh>(meshKey) });

    private static MeshRenderer RedDot(Entity slot) => slot.Child("Red dot").Add(new MeshRenderer
    {
        Mesh = Mesh.Quad,
        Material = new Material { Blend = Blend.Alpha, Unlit = true },
    });

    private static (MeshRenderer Lens, Camera Camera) Scope(Entity slot)
    {
        var picture = new RenderTexture(LensResolution, LensResolution);
        // Starts disabled, so the world is not drawn a second time until a sight needs it. Its
        // depth of -1 puts it before the weapon camera's 1, so the picture is ready when the lens
        // is drawn. Leaving out the weapon layer keeps the gun, and the lens that shows this very
        // picture, out of the view.
        var camera = slot.Child("Scope camera").Add(new Camera
        {
            FieldOfView = LensFieldOfView,
            Depth = -1,
            Target = picture,
            CullingMask = ~LayerMask,
            Enabled = false,
        });
        var material = new Material { Texture = picture, Unlit = true, DoubleSided = true };
        return (slot.Child("Lens").Add(new MeshRenderer { Mesh = LensDisc(), Material = material, Enabled = false }), camera);
    }

    private static Mesh LensDisc()
    {
        // Points of a unit circle are scaled to the lens, and the unscaled point gives the texture
        // coordinate: x from -1 to 1 becomes 0 to 1, so the circle touches the edges of the square
        // picture.
        var rim = Array.ConvertAll(
            Outline.Ellipse(1, 1, LensSides),
            point => new Vertex((point * LensRadius).ToVector3(), Vector3.Back, Color.White) { Uv = (point + Vector2.One) / 2 });
        // A fan from rim point 0 needs no centre vertex: 32 points give 30 triangles, from 0, 2, 1
        // to 0, 31, 30.
        return new Mesh(rim, [.. Enumerable.Range(1, LensSides - 2).SelectMany(i => new[] { 0, i + 1, i })]);
    }
}
