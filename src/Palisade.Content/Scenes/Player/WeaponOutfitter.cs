/*
 * Carries meshes, positions and poses from the catalogue's models into the weapon and attachment
 * records. DressAll is the way in and makes three passes: attachments, then weapons in parallel,
 * then the fitting of attachments to weapons. The parallel pass leaves one stance for each pair of
 * weapon and sight in a dictionary, and the last pass reads it under the same key, so both must
 * walk the same attachment list. Poses come from WeaponStance, and the small converters at the end
 * turn them into the records' own structures.
 */
using System.Collections.Concurrent;

namespace Palisade.Content.Scenes;

/// <summary>Fills in what a weapon's definition takes from its model: meshes, icons, poses, part motions and attachment places.</summary>
public static class WeaponOutfitter
{
    private const float SpinSpeed = 1300;
    /// <summary>
    /// How far the eye stays from the window of a mounted sight; a scope uses the shorter 0.11. The
    /// gun's own sights use neither, because Pose calls WeaponStance.Aimed with the model alone.
    /// </summary>
    private const float SightEyeRelief = 0.19f;
    private const float ScopeEyeRelief = 0.11f;

    // Far enough ahead of the eye that the gun's kick hardly turns the line through it.
    private const float AimPointLead = 0.6f;

    /// <summary>
    /// Expects both dictionaries to be filled already, since it only walks them: a weapon added
    /// later stays without meshes and poses.
    /// </summary>
    public static void DressAll()
    {
        foreach (var attachment in WeaponAttachment.dict.Values)
        {
            Dress(attachment, ModelOf(attachment));
        }

        // Each weapon writes only its own fields here, and works out how it is held through each of its sights, which is
        // most of the cost of fitting them. Fitting the attachments may lengthen their shared lists, so it goes one weapon
        // at a time.
        var aimedThrough = new ConcurrentDictionary<(int Weapon, int Sight), WeaponStance>();
        // Returns only when each weapon is done, so the stances are complete before the last loop
        // reads them.
        Parallel.ForEach(WeaponInfo.dict.Values, info =>
        {
            var model = ModelOf(info);
            Dress(info, model);
            Pose(info, model);
            // Has to follow Pose, because a pump's arm motion starts from the left arm's bones
            // that Pose has just written.
            AddParts(info, model);
            foreach (var sight in Attachments(info).OfType<WeaponAimAttachment>())
            {
                // A sight that fits several weapons gets one stance for each, since the result
                // depends on both models.
                aimedThrough[(info.ID, sight.ID)] = AimedThrough(sight, model);
            }
        });
        foreach (var info in WeaponInfo.dict.Values)
        {
            FitAttachments(info, ModelOf(info), aimedThrough);
        }
    }

    public static WeaponModel ModelOf(WeaponInfo info) => Catalog.Get<WeaponModel>(WeaponModel.KeyOf(IdOf(info)));

    public static AttachmentModel ModelOf(WeaponAttachment attachment) =>
        Catalog.Get<AttachmentModel>(AttachmentModel.KeyOf(IdOf(attachment)));

    /// <summary>The file <c>10-warden</c> uses the model <c>warden</c>.</summary>
    private static string IdOf(DataAsset asset)
    {
        // A key ending in 10-iron-fox gives iron-fox: only the part up to the first hyphen goes.
        // Without a hyphen IndexOf returns -1, the slice starts at 0 and the whole name stays.
        var stem = Path.GetFileName(asset.Key);
        return stem[(stem.IndexOf('-') + 1)..];
    }

    private static void Dress(WeaponAttachment attachment, AttachmentModel model)
    {
        attachment.attachmentMesh = model.Mesh;
        attachment.attachmentMaterial = Material.Default;
        if (attachment is WeaponAimAttachment sight)
        {
            // A red dot is drawn at its aim point, which therefore has to lie within the sight.
            var lead = sight.AttachmentType == WeaponAttachmentType.RED_DOT ? 0.01f : AimPointLead;
            // The window is measured from the mount, as AimedThrough shows by adding the two, so
            // these three positions don't depend on which weapon carries the sight.
            sight.replacementAimPosition = model.Window + Vector3.Forward * lead;
            sight.reticlePosition = model.Window;
            sight.scopeCameraPosition = model.Window;
        }
    }

    private static void Dress(WeaponInfo info, WeaponModel model)
    {
        var key = WeaponModel.KeyOf(IdOf(info));
        // The lookup sits in a delegate, so it happens when DeferredSprite calls it and not while
        // the weapon is dressed. The icon shares its key with the weapon's model and differs only
        // in the type asked for.
        info.weaponIcon = new DeferredSprite(() => Catalog.Get<Sprite>(key));
        info.weaponSilhouetteIcon = new DeferredSprite(() => Catalog.Get<Sprite>(key + "/silhouette"));
        info.weaponMesh = model.Body;
        info.weaponMaterial = Material.Default;
        info.muzzlePositionOffset = model.Muzzle;
        info.weaponShellPosition = model.ShellPort;
        info.aimTarget = model.RearSight + Vector3.Forward * AimPointLead;
        info.defaultVisibleBulletPositions = model.Belt;
        info.visibleBulletDirection = true;
        // The cartridges' positions are already baked into this mesh, hence the zero offset. A
        // model without a belt gives a part whose mesh is null.
        info.visibleBulletStaticMeshView = Part(WholeBelt(model), Vector3.Zero);
    }

    private static void Pose(WeaponInfo info, WeaponModel model)
    {
        var hip = WeaponStance.Hip(model, pointsTrue: info.weaponShootMode is ExplosiveParticleShoot);
        (info.weaponPosition, info.weaponRotation) = InArms(hip.Gun);
        info.leftArmTransformation = Bones(hip.Left);
        info.rightArmTransformation = Bones(hip.Right);

        var aimed = WeaponStance.Aimed(model);
        (info.defaultWeaponAimPosition, info.defaultWeaponAimRotation) = InArms(aimed.Gun);
        info.defaultAimLeftArmTransformation = Bones(aimed.Left);
        info.defaultAimRightArmTransformation = Bones(aimed.Right);
        // Bones runs again instead of handing over the default arrays, so a change to an element
        // of the current pose can't reach the default one.
        info.aimLeftArmTransformation = Bones(aimed.Left);
        info.aimRightArmTransformation = Bones(aimed.Right);
        info.SetAimToDefault();
    }

    private static void FitAttachments(
        WeaponInfo info, WeaponModel model, ConcurrentDictionary<(int Weapon, int Sight), WeaponStance> aimedThrough)
    {
        foreach (var attachment in Attachments(info))
        {
            var mount = MountOf(attachment, model);
            // The attachment keeps its data for each weapon by position in lists, and this one
            // index serves both the mount list and the aim list.
            var index = attachment.GetWeaponIndexInList(info.ID);
            attachment.transformationInfoOnWeapon[index] = new(mount, Vector3.Zero);
            // There is one slot for each attachment type, so two attachments of a type write the
            // same one. They agree as long as both have the same IsAimReplacer, which alone picks
            // the mount.
            info.pluggablePartTransforms[(int)attachment.AttachmentType].position = mount;
            if (attachment is WeaponAimAttachment sight)
            {
                // The pair is present because the parallel pass walked the same list and kept the
                // same type; the indexer would throw on a missing one.
                var stance = aimedThrough[(info.ID, sight.ID)];
                sight.weaponAimTransformationInfoOnWeapon[index] =
                    new(Placements(stance.Left), Placements(stance.Right), InArms(stance.Gun));
            }
        }
    }

    /// <summary>
    /// Drops the NO_ATTACHMENT entries before the lookup by ID. The query is lazy and runs afresh
    /// for each loop over it.
    /// </summary>
    private static IEnumerable<WeaponAttachment> Attachments(WeaponInfo info) =>
        info.supportedAttachmentIDs.Where(id => id != Weapon.NO_ATTACHMENT).Select(id => WeaponAttachment.dict[id]);

    private static Vector3 MountOf(WeaponAttachment attachment, WeaponModel model) =>
        attachment.IsAimReplacer ? model.SightMount : model.GripMount;

    private static WeaponStance AimedThrough(WeaponAimAttachment sight, WeaponModel model)
    {
        var relief = sight.AttachmentType == WeaponAttachmentType.SCOPE ? ScopeEyeRelief : SightEyeRelief;
        // Mount plus window is the point on the gun that the eye looks through, so a taller sight
        // changes the whole stance, arms included.
        return WeaponStance.Aimed(model, MountOf(sight, model) + ModelOf(sight).Window, relief);
    }

    private static void AddParts(WeaponInfo info, WeaponModel model)
    {
        // Keeps the order of model.Parts, because a part's index there is the partID that the
        // hiding, firing and charging data below refer to. Filtering or sorting here would move
        // the wrong parts.
        info.additionalWeaponParts = Array.ConvertAll(model.Parts, part => Part(AboutPivot(part), part.Pivot));
        info.partsToHideWhenFiring = [.. PartsThat(model, PartMotion.Round)];
        info.playWhenFiring = [.. model.Parts.SelectMany((part, index) => Motions(info, part, index))];
        // The chained assignment builds the collection once and gives it to both fields, so a
        // change made through one shows in the other.
        info.chargeData.chargeAnimations = info.chargeData.loopAnimations =
        [
            .. PartsThat(model, PartMotion.Spin).Select(index => new WeaponInfo.ChargeData.ChargeAnimationData
            {
                partID = index,
                rotate = true,
                maxRotateSpeed = SpinSpeed,
                chargeRotationData = model.Parts[index].Amount,
            }),
        ];
    }

    private static WeaponInfo.AnimationData[] Motions(WeaponInfo info, MovingPart part, int index)
    {
        // A stroke and its return take one and a half durations, which must fit between two shots.
        var paced = info.initialWeaponFiringRate * 0.6f;
        // With 0.1 between shots, paced is 0.06, and a stroke with its return takes 0.09. With 1
        // between shots, paced grows to 0.6 while snappy stays at 0.07.
        var snappy = MathF.Min(paced, 0.07f);
        var isWorkedByHand = info.weaponClassGroup == WeaponClassGroup.SNIPER_RIFLE;
        // Only a slide turns reverseOnLastShot off. Round and Spin parts fall through to the empty
        // case, since AddParts deals with them itself.
        return part.Motion switch
        {
            PartMotion.Slide => [Move(index, part.Amount, snappy, returnsWhenEmpty: false)],
            PartMotion.Bolt => [Move(index, part.Amount, isWorkedByHand ? paced : snappy)],
            PartMotion.Pump => [Move(index, part.Amount, paced), MoveArm(ArmSkeleton.Hand), MoveArm(ArmSkeleton.Forearm)],
            PartMotion.Swing => [Turn(index, part.Amount, paced, adds: false)],
            PartMotion.Index => [Turn(index, part.Amount, MathF.Min(paced, 0.15f), adds: true)],
            _ => [],
        };

        // Here partID is a bone's index, and the target is the bone's place in the hip pose plus
        // the stroke, where a part's target is the stroke alone. Hand and forearm take the pump's
        // own duration, so that they travel with it.
        WeaponInfo.AnimationData MoveArm(int bone)
        {
            var motion = Move(bone, info.leftArmTransformation[bone].position + part.Amount, paced);
            motion.isArm = true;
            return motion;
        }
    }

    private static WeaponInfo.AnimationData Move(int part, Vector3 to, float duration, bool returnsWhenEmpty = true) => new()
    {
        partID = part,
        move = true,
        reverseOnLastShot = returnsWhenEmpty,
        moveData = new() { targetLocalPosition = to, animationDuration = duration },
    };

    private static WeaponInfo.AnimationData Turn(int part, Vector3 angles, float duration, bool adds) => new()
    {
        partID = part,
        rotate = true,
        additional = adds,
        reverseOnLastShot = true,
        rotationData = new() { amount = angles, animationDuration = duration },
    };

    private static IEnumerable<int> PartsThat(WeaponModel model, PartMotion motion) =>
        Enumerable.Range(0, model.Parts.Length).Where(index => model.Parts[index].Motion == motion);

    private static WeaponInfo.WeaponPart Part(Mesh? mesh, Vector3 position) =>
        new() { weaponPartMesh = mesh, weaponPartMeshMaterial = Material.Default, weapontPartPosition = position };

    /// <summary>
    /// Shifts the vertices so that the part turns about its pivot, which AddParts gives back as the
    /// part's position: a vertex at 0.5 with the pivot at 0.2 is stored at 0.3 and still shows at
    /// 0.5. A zero pivot reuses the model's mesh without a copy.
    /// </summary>
    private static Mesh AboutPivot(MovingPart part) => part.Pivot == Vector3.Zero
        ? part.Mesh
        : new Mesh(
            Array.ConvertAll(
            part.Mesh.Vertices, vertex => vertex with { Position = vertex.Position - part.Pivot }), part.Mesh.Indices);

    /// <summary>
    /// Merges a case and a tip for each belt position into one mesh, or returns null when the belt
    /// is empty.
    /// </summary>
    private static Mesh? WholeBelt(WeaponModel model)
    {
        var m = new MeshBuilder();
        foreach (var position in model.Belt)
        {
            m.Add(Catalog.Get<Mesh>("ammo/belt-case")).Move(position);
            m.Add(Catalog.Get<Mesh>("ammo/belt-tip")).Move(position);
        }

        return model.Belt.Length > 0 ? m.Build() : null;
    }

    /// <summary>
    /// The gun is placed from the arms' pivot and not from the eye, so the pivot is taken off: 0.4
    /// ahead of the eye with the pivot at 0.1 becomes 0.3.
    /// </summary>
    private static WeaponAttachment.TransformationInfo InArms(BonePose fromEye) =>
        new(fromEye.Position - ViewModel.ArmsPivot, fromEye.Rotation.EulerAngles);

    /// <summary>
    /// Takes no pivot off, unlike InArms. The order of the bones must stay as it is, since MoveArm
    /// picks them by ArmSkeleton's indices.
    /// </summary>
    private static WeaponInfo.BodyTransformation[] Bones(BonePose[] pose) =>
        Array.ConvertAll(pose, bone => new WeaponInfo.BodyTransformation { position = bone.Position, rotation = bone.Rotation.EulerAngles });

    private static WeaponAttachment.TransformationInfo[] Placements(BonePose[] pose) =>
        Array.ConvertAll(pose, bone => new WeaponAttachment.TransformationInfo(bone.Position, bone.Rotation.EulerAngles));
}
