/*
 * Shows one weapon model in front of its own camera. InitializeView sets the pose, size and camera
 * for a newly chosen weapon, dresses the model through UpdateView and starts the opening swing.
 * UpdateView can also be called alone to redress the model without disturbing its pose. The swing
 * and OnDrag both write the rotation of viewGun, so a drag ends the swing first. An upgrade event
 * makes the whole component bounce, apart from viewGun's own tween.
 */
namespace Palisade.Game.UI;

/// <summary>The armory's 3D preview: it assembles the selected weapon, swings it once and lets the player turn it.</summary>
public sealed partial class UIWeapon3DViewer : Component
{
    public const float GUN_INITIAL_ANIMATION_DURATION = 1.5f;
    public const float WEAPON_BOUNCE_DURATION = 0.5f;
    public const float WEAPON_BOUNCE_SCALE_AMOUNT = 0.2f;
    public const float LAST_VIEW_YAW_OFFSET = 20;

    private const float MODEL_SCALE = 1.5f;
    private const float REST_YAW = 180;
    private const float FULL_TURN = 360;

    public required Camera weaponViewCamera;
    public required Transform viewGun;
    public required MeshRenderer m_WeaponMeshRenderer;

    /// <summary>By attachment type.</summary>
    public required MeshRenderer[] m_PluggablePartRenderers;

    /// <summary>For the moving parts and, after them, the visible bullets.</summary>
    public required MeshRenderer[] m_AdditionalPartRenderers;

    /// <summary>Degrees for each pixel of drag.</summary>
    public float gunRotationSpeed = 0.35f;
    public float yawRotationLimit = 65;
    public float rollRotationLimit = 45;
    public float animationRotationAmount = 45;
    public Vector3 defaultRotation = new(-10, REST_YAW, 0);

    private WeaponInfo? cacheWeaponInfo;
    private bool addedListener;

    /// <summary>The opening swing is running.</summary>
    public bool rotating => Tween.IsTweening(viewGun);

    public void Show()
    {
        // The flag keeps repeated calls from adding the listener again, which would start several
        // bounces for one upgrade.
        if (!addedListener)
        {
            addedListener = true;
            EventManager.AddListener<Weapon>(GunEvents.GUN_UPGRADED, Bounce);
        }

        weaponViewCamera.Enabled = true;
    }

    public void Hide() => weaponViewCamera.Enabled = false;

    public void InitializeView(WeaponInfo weapon)
    {
        viewGun.LocalEuler = defaultRotation;
        // X is always mirrored and the flag picks the sign of Z: (-1.5, 1.5, 1.5) when flipped,
        // (-1.5, 1.5, -1.5) otherwise.
        viewGun.LocalScale = new Vector3(-1, 1, weapon.flipWeaponViewSideUI ? 1 : -1) * MODEL_SCALE;
        weaponViewCamera.OrthographicSize = weapon.view3DData.cameraSize;
        weaponViewCamera.Transform.LocalPosition = weapon.view3DData.cameraPosition;
        UpdateView(weapon);

        // A swing left from the previous weapon would fight the new one over the same rotation.
        Tween.Kill(viewGun);
        // With the default 45 degrees the yaw offset goes 0 to 45 in 0.75 s, to -45 in 1.5 s and
        // back to 0 in 0.75 s. That is an even 60 degrees a second, 3 s in all, and it ends at
        // defaultRotation.
        new TweenSequence(viewGun)
            .Append(Swing(0, animationRotationAmount, GUN_INITIAL_ANIMATION_DURATION / 2))
            .Append(Swing(animationRotationAmount, -animationRotationAmount, GUN_INITIAL_ANIMATION_DURATION))
            .Append(Swing(-animationRotationAmount, 0, GUN_INITIAL_ANIMATION_DURATION / 2))
            .InRealTime();
    }

    public void UpdateView(WeaponInfo weapon)
    {
        cacheWeaponInfo = weapon;
        Dress(m_WeaponMeshRenderer, weapon.weaponMesh, weapon.weaponMaterial);
        // Everything is hidden first, so parts of the previous weapon that this one lacks do not
        // stay on screen.
        foreach (var renderer in m_AdditionalPartRenderers.Concat(m_PluggablePartRenderers))
        {
            renderer.Entity.SetActive(false);
        }

        var parts = weapon.additionalWeaponParts;
        for (int i = 0; i < parts.Length; i++)
        {
            ShowPart(m_AdditionalPartRenderers[i], parts[i]);
        }

        if (weapon.defaultVisibleBulletPositions.Length > 0)
        {
            // The bullets take the renderer just after the moving parts, so a weapon with three
            // parts and visible bullets needs at least four additional renderers.
            ShowPart(m_AdditionalPartRenderers[parts.Length], weapon.visibleBulletStaticMeshView);
        }

        ShowAttachments(weapon);
    }

    public void OnDrag(PointerEvent pointer)
    {
        Tween.Kill(viewGun);
        var euler = viewGun.LocalEuler;
        // With the default limit of 65 the yaw stays between 115 and 245, either side of the
        // resting 180.
        float yaw = Math.Clamp(euler.Y + pointer.Delta.X * gunRotationSpeed, REST_YAW - yawRotationLimit, REST_YAW + yawRotationLimit);
        float pitch = euler.X - pointer.Delta.Y * gunRotationSpeed;
        // A small negative pitch may be read back as an angle just under 360. With a limit of 45,
        // 350 is above 315 and becomes -10.
        if (pitch > FULL_TURN - rollRotationLimit)
        {
            pitch = Math.Min(pitch - FULL_TURN, rollRotationLimit);
        }
        else if (MathF.Abs(pitch) >= rollRotationLimit)
        {
            // A step that reaches the limit is dropped whole and the old pitch kept, while the yaw
            // from the same drag still applies.
            pitch = euler.X;
        }

        viewGun.LocalEuler = new Vector3(pitch, yaw, euler.Z);
    }

    private static void Dress(MeshRenderer renderer, Mesh? mesh, Material? material)
    {
        renderer.Mesh = mesh;
        renderer.Material = material ?? Material.Default;
        renderer.Entity.SetActive(true);
    }

    private static void ShowPart(MeshRenderer renderer, WeaponInfo.WeaponPart part)
    {
        renderer.Transform.LocalPosition = part.weapontPartPosition;
        renderer.Transform.LocalEuler = part.weaponPartRotation;
        renderer.Transform.LocalScale = part.weaponPartScale;
        Dress(renderer, part.weaponPartMesh, part.weaponPartMeshMaterial);
    }

    private void ShowAttachments(WeaponInfo weapon)
    {
        for (int type = 0; type < m_PluggablePartRenderers.Length; type++)
        {
            var renderer = m_PluggablePartRenderers[type];
            renderer.Transform.LocalPosition = weapon.pluggablePartTransforms[type].position;
            renderer.Transform.LocalEuler = weapon.pluggablePartTransforms[type].rotation;
            // An id with no attachment leaves its renderer hidden, as UpdateView set it.
            if (WeaponAttachment.dict.TryGetValue(weapon.defaultPluggablePartIds[type], out var attachment))
            {
                // Called after the weapon's default placement is written, so the attachment can
                // adjust it for this weapon.
                attachment.SetPartTransform(weapon.ID, renderer.Transform);
                Dress(renderer, attachment.AttachmentMesh, attachment.AttachmentMaterial);
            }
        }
    }

    private Tween Swing(float fromYaw, float toYaw, float duration) => Tween
        .Value(null, fromYaw, toYaw, duration, yaw => viewGun.LocalEuler = defaultRotation + Vector3.Up * yaw)
        .WithEase(Ease.Linear);

    private void Bounce(Weapon weapon)
    {
        // Finishes a bounce still under way before the next begins, so quick upgrades do not stack
        // their scales. Each bounce grows to 1.2 in 0.5 s and returns in another 0.5 s.
        Tween.Complete(Transform);
        Transform.TweenScale(1 + WEAPON_BOUNCE_SCALE_AMOUNT, WEAPON_BOUNCE_DURATION)
            .WithEase(Ease.InCubic).WithLoops(2, LoopMode.Yoyo).InRealTime();
    }
}
