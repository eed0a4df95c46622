/*
 * Moves the gun's parts and the arm bones for each shot, and sets the parts back afterwards.
 * PlayAnimations walks a weapon's entries, FindAnimated turns each into a transform with its rest
 * pose, and Turn or Slide tweens it. ResetAnimations places the parts at once, without tweens.
 * Whether a part returns to rest or stays at the end of its stroke depends on whether the magazine
 * is empty.
 */
namespace Palisade.Game.Combat;

// The moving parts (and arm bones) that a shot animates.
public sealed partial class Gun
{
    public void PlayPostFireAnimations(Weapon weapon) => PlayAnimations(weapon, weapon.PlayPostFire);

    /// <summary>Puts the parts where they rest on a loaded gun.</summary>
    public void ResetAnimations()
    {
        ResetAnimations(magazineEmpty: false);
        if (m_CurrentWeapon != null)
        {
            ShowHiddenParts(m_CurrentWeapon);
        }
    }

    /// <summary>
    /// With a BulletCount of 6 and 4 remaining this gives 2, the number of steps that an additional
    /// turn has made.
    /// </summary>
    private static int ShotsSinceReload(Weapon weapon) => weapon.BulletCount - weapon.RemainingBulletCount;

    private void SetUpParts(Weapon weapon)
    {
        for (var i = 0; i < m_AdditionalPartRenderers.Length; i++)
        {
            var renderer = m_AdditionalPartRenderers[i];
            // A stroke still running for the previous weapon would otherwise go on moving the part
            // after it has been dressed for this one.
            Tween.Kill(renderer.Transform);
            renderer.Entity.SetActive(i < weapon.AdditionalWeaponParts.Length);
            if (i >= weapon.AdditionalWeaponParts.Length)
            {
                continue;
            }

            var part = weapon.AdditionalWeaponParts[i];
            renderer.Mesh = part.weaponPartMesh;
            renderer.Material = part.weaponPartMeshMaterial ?? renderer.Material;
            // Firing may have hidden this renderer through ShowPartsHiddenByFiring, and that must
            // not carry over to another weapon.
            renderer.Enabled = true;
            renderer.Transform.LocalPosition = part.weapontPartPosition;
            renderer.Transform.LocalEuler = part.weaponPartRotation;
            renderer.Transform.LocalScale = part.weaponPartScale;
        }
    }

    private void PlayAnimations(Weapon weapon, WeaponInfo.AnimationData[] entries)
    {
        foreach (var entry in entries)
        {
            // The bullet count must already have been lowered for this shot, since zero remaining
            // is taken to mean that it was the last.
            PlayAnimation(weapon, entry, lastShot: weapon.RemainingBulletCount == 0);
        }
    }

    private void PlayAnimation(Weapon weapon, WeaponInfo.AnimationData entry, bool lastShot)
    {
        if (FindAnimated(weapon, entry) is not var (target, restPosition, restRotation))
        {
            return;
        }

        Tween.Kill(target);
        // After the last shot a part stays at the end of its stroke, like a slide held open,
        // unless its entry asks to reverse even then.
        var reverse = !lastShot || entry.reverseOnLastShot;
        if (entry.rotate)
        {
            Turn(target, entry, reverse ? restRotation : null, ShotsSinceReload(weapon));
        }
        else
        {
            Slide(target, entry, reverse ? restPosition : null);
        }
    }

    private static void Turn(Transform target, WeaponInfo.AnimationData entry, Vector3? returnTo, int shots)
    {
        var (amount, duration) = (entry.rotationData.amount, entry.rotationData.animationDuration);
        if (entry.additional)
        {
            // The target is counted from zero, not from the present angle, so a turn cut short by
            // the next shot does not fall behind. An amount of 60 degrees gives 180 at the third
            // shot.
            target.TweenLocalRotate(Quaternion.Euler(amount * shots), duration).WithEase(Ease.InSine);
            return;
        }

        // The stroke out takes half the duration and the way back all of it: 0.1 seconds means
        // 0.05 out and 0.1 back, 0.15 in total.
        var stroke = target.TweenLocalRotate(Quaternion.Euler(amount), duration / 2f).WithEase(Ease.OutSine);
        if (returnTo is { } rest)
        {
            stroke.OnComplete(() => target.TweenLocalRotate(Quaternion.Euler(rest), duration).WithEase(Ease.InSine));
        }
    }

    private static void Slide(Transform target, WeaponInfo.AnimationData entry, Vector3? returnTo)
    {
        var (position, duration) = (entry.moveData.targetLocalPosition, entry.moveData.animationDuration);
        if (entry.additional)
        {
            // Unlike an additional turn, this step starts from where the part is now, and the part
            // does not go back by itself.
            target.TweenLocalMove(target.LocalPosition + position, duration);
            return;
        }

        var stroke = target.TweenLocalMove(position, duration / 2f).WithEase(Ease.OutSine);
        if (returnTo is { } rest)
        {
            stroke.OnComplete(() => target.TweenLocalMove(rest, duration).WithEase(Ease.InSine));
        }
    }

    private void ResetAnimations(bool magazineEmpty)
    {
        if (m_CurrentWeapon is not { } weapon)
        {
            return;
        }

        foreach (var entry in weapon.PlayWhenFiring)
        {
            ResetAnimation(weapon, entry, magazineEmpty);
        }
    }

    private void ResetAnimation(Weapon weapon, WeaponInfo.AnimationData entry, bool magazineEmpty)
    {
        if (entry.isArm || FindAnimated(weapon, entry) is not var (part, restPosition, restRotation))
        {
            return;
        }

        // Follows the same rule as PlayAnimation, so a weapon drawn with an empty magazine looks
        // as its last shot left it.
        if (!magazineEmpty || entry.reverseOnLastShot)
        {
            part.LocalPosition = restPosition;
            part.LocalEuler = restRotation;
        }
        else
        {
            part.LocalPosition = entry.move ? entry.moveData.targetLocalPosition : part.LocalPosition;
            part.LocalEuler = entry.rotate ? entry.rotationData.amount : part.LocalEuler;
        }

        if (entry.additional)
        {
            // Replaces the rotation set above, because a part that turns step by step rests where
            // the shots so far have brought it: 60 degrees a step after 2 shots is 120.
            part.LocalEuler = entry.rotationData.amount * ShotsSinceReload(weapon);
        }
    }

    /// <summary>
    /// Takes the rest pose from the weapon's data and not from the live transform, so an
    /// interrupted stroke cannot shift it. An arm's rest pose depends on whether the weapon is
    /// aiming at this moment. Returns null if the weapon has no part or bone pose with that index,
    /// and callers then skip the entry.
    /// </summary>
    private (Transform Target, Vector3 RestPosition, Vector3 RestRotation)? FindAnimated(Weapon weapon, WeaponInfo.AnimationData entry)
    {
        var index = entry.partID;
        if (entry.isArm)
        {
            var bones = entry.isRightArm ? Arms.Instance.GetRightArmTransformations : Arms.Instance.GetLeftArmTransformations;
            var pose = Arms.PoseOf(weapon, entry.isRightArm, weapon.Aiming);
            return index < pose.Length ? (bones[index], pose[index].position, pose[index].rotation) : null;
        }

        var parts = weapon.AdditionalWeaponParts;
        return index < parts.Length ? (GetAdditionalPart(index), parts[index].weapontPartPosition, parts[index].weaponPartRotation) : null;
    }
}
