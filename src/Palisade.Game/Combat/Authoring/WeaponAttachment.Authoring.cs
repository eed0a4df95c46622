namespace Palisade.Game.Combat;

// Aids for placing an attachment by hand; the game does not call them.
public partial class WeaponAttachment
{
    /// <summary>Takes the slot's pose on the gun in the hands as the placement for that weapon.</summary>
    public virtual void SaveWeaponAttachmentInfo()
    {
        var gun = Character.Main.Gun;
        var index = GetWeaponIndexInList(gun.HeldWeapon.WeaponID);
        transformationInfoOnWeapon[index] = TransformationInfo.Of(gun.GetPluggablePartTransform(attachmentType));
    }

    /// <summary>Only sights store finger poses.</summary>
    public virtual void ResetFingerTransformsToDefault()
    {
    }

    /// <summary>Empties the slots that cannot be filled along with this attachment.</summary>
    public virtual void SetConflictingPartIDSToNone(int[] allIDS)
    {
    }
}
