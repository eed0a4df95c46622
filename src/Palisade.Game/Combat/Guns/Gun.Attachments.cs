/*
 * Fits and removes attachments and sets the reticles of the weapon in hand. ChangeAttachment
 * serves both a single change and SetUpAttachments, which calls it for each slot when a weapon is
 * equipped. A fitted sight takes over m_Aim, while fitting anything else, or taking a sight off,
 * leads back to UseOwnSights.
 */
namespace Palisade.Game.Combat;

// The attachment slots, the aim point and the reticles.
public sealed partial class Gun
{
    /// <summary>By <see cref="WeaponAttachmentType"/>.</summary>
    public required MeshRenderer[] m_PluggablePartRenderers;

    /// <summary>The point that an aimed shot passes through: under the gun, or under the slot of a fitted sight.</summary>
    public required Transform m_Aim;

    public required Transform m_RedDotCrosshair;
    public required Transform m_ReticleTransfrom;
    public required Transform m_ScopeCameraTransform;
    public required Renderer m_SightCrosshair;
    public required Material m_TelescopicSightMaterial;

    public Transform AimTransform => m_Aim;
    public Transform RedDotCrosshairTransform => m_RedDotCrosshair;
    public Transform ReticleTransform => m_ReticleTransfrom;
    public Transform ScopeCameraTransform => m_ScopeCameraTransform;

    public Transform GetPluggablePartTransform(WeaponAttachmentType type) => m_PluggablePartRenderers[(int)type].Transform;

    /// <summary>Fits an attachment, or empties the slot for <see cref="Weapon.NO_ATTACHMENT"/>.</summary>
    public void ChangeAttachment(WeaponAttachmentType attachmentType, int newId)
    {
        var weapon = HeldWeapon;
        var slot = m_PluggablePartRenderers[(int)attachmentType];
        if (newId != Weapon.NO_ATTACHMENT)
        {
            Plug(WeaponAttachment.dict[newId], slot);
        }
        else
        {
            slot.Entity.SetActive(false);
            // The weapon's ids are compared before OnAttachmentChange runs, so the gun's own
            // sights return when a filled slot is emptied. A slot that was already empty changes
            // nothing; otherwise, during SetUpAttachments, an empty slot 1 would undo a sight just
            // fitted in slot 0. Removing a grip needs no reset, since fitting it already restored
            // the own sights.
            if (attachmentType != WeaponAttachmentType.GRIP && weapon.PluggablePartIds[(int)attachmentType] != Weapon.NO_ATTACHMENT)
            {
                UseOwnSights();
            }
        }

        weapon.OnAttachmentChange(attachmentType, newId);
        EventManager.NotifyEvent(GunEvents.GUN_ATTACHMENT_CHANGE, weapon, attachmentType);
    }

    private void Plug(WeaponAttachment attachment, MeshRenderer slot)
    {
        // One attachment shows at a time: each fitting hides the one before it.
        HideSlots();
        slot.Mesh = attachment.AttachmentMesh;
        slot.Material = attachment.AttachmentMaterial ?? slot.Material;
        if (attachment.IsAimReplacer)
        {
            m_Aim.SetParent(slot.Transform, keepWorld: false);
        }
        else
        {
            // A grip takes the place of any sight, whose aim pose and zoom must go with it. The gun aims through its own
            // sights then: a rifle class's scope mode would shoot through the camera of a scope that is not on it.
            UseOwnSights();
        }

        attachment.Equip(this, slot.Transform);
        slot.Entity.SetActive(true);
    }

    /// <summary>
    /// Undoes what a sight may have changed: the parent and place of the aim point, the aim pose,
    /// both zoom values and the fire mode. It reads HeldWeapon, so the current weapon must be set
    /// before it is called.
    /// </summary>
    private void UseOwnSights()
    {
        var info = HeldWeapon.WeaponInfo;
        m_Aim.SetParent(Transform, keepWorld: false);
        m_Aim.LocalPosition = info.aimTarget;
        info.SetAimToDefault();
        info.aimFovChange = info.defaultAimFovChange;
        info.weaponFovChange = info.defaultWeaponFovChange;
        InitGunFire(WeaponAimAttachmentClass.GENERIC);
    }

    private void SetUpAttachments(Weapon weapon)
    {
        HideSlots();
        for (var i = 0; i < weapon.PluggablePartTransforms.Length; i++)
        {
            m_PluggablePartRenderers[i].Transform.LocalPosition = weapon.PluggablePartTransforms[i].position;
            m_PluggablePartRenderers[i].Transform.LocalEuler = weapon.PluggablePartTransforms[i].rotation;
        }

        // The gun's own sights are the starting state that a fitted sight then overrides; a weapon
        // with empty slots simply keeps them.
        UseOwnSights();
        for (var slot = 0; slot < weapon.PluggablePartIds.Length; slot++)
        {
            ChangeAttachment((WeaponAttachmentType)slot, weapon.PluggablePartIds[slot]);
        }
    }

    /// <summary>
    /// Runs before SetGunEssentials has stored the new weapon, so it must work from its parameter
    /// and not from HeldWeapon.
    /// </summary>
    private void SetUpReticles(Weapon weapon)
    {
        var inventory = Managers.InventoryManager;
        var alpha = inventory.GetSightScopeCrosshairAlpha(weapon.SightScopeType);
        m_SightCrosshair.Material.Texture = inventory.GetSightScope(weapon.SightScopeType);
        m_SightCrosshair.Tint = weapon.SightScopeCrosshairCrosshairColor.WithAlpha(alpha);
        MaterialParameters.RETICLE_TEXTURE_PARAMETER.Set(
            m_TelescopicSightMaterial, inventory.GetTelescopicSight(weapon.TelescopicSightType));

        const int redDot = (int)WeaponAttachmentType.RED_DOT;
        var sightId = weapon.GetSupportedSightScopeID();
        // The red dot slot is the fallback, used if the weapon names no supported sight and that
        // part has been purchased. If this id is empty too, the crosshair stays where it was.
        if (sightId == Weapon.NO_ATTACHMENT && weapon.PurchasedPluggableParts[redDot])
        {
            sightId = weapon.PluggablePartIds[redDot];
        }

        if (sightId != Weapon.NO_ATTACHMENT)
        {
            WeaponAttachment.dict[sightId].AlignTransformToAttachment(m_SightCrosshair.Transform);
        }
    }

    private void HideSlots()
    {
        foreach (var slot in m_PluggablePartRenderers)
        {
            slot.Entity.SetActive(false);
        }
    }
}
