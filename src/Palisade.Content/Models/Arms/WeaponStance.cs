namespace Palisade.Content.Models;

/// <summary>How a gun is held: its pose before the eye, and both arms' bones in the gun's own space.</summary>
internal sealed record WeaponStance(BonePose Gun, BonePose[] Left, BonePose[] Right)
{
    private const float HandgunEyeRelief = 0.34f;
    private const float LongGunEyeRelief = 0.25f;

    // A long gun is turned in less, so that its muzzle keeps clear of the crosshair.
    private const float MaxHipYaw = 8;
    private const float MaxMuzzleSwing = 0.07f;

    // From the hip the sights stand this far right of and below the eye, and the grip this far ahead of it.
    private static readonly Vector3 HandgunHip = new(0.14f, -0.056f, 0.39f);
    private static readonly Vector3 LongGunHip = new(0.175f, -0.062f, 0.35f);
    private static readonly Quaternion TrueHipTurn = Quaternion.Euler(-1.5f, -0.2f, 2);

    // Where the right arm's elbow and shoulder tend, seen from the eye; the left's are mirrored.
    private static readonly Vector3 Elbow = new(0.26f, -0.42f, 0.08f);
    private static readonly Vector3 Shoulder = new(0.24f, -0.4f, -0.2f);

    /// <summary>A gun is turned in to show its side, unless its round follows the barrel and so needs it to point true.</summary>
    public static WeaponStance Hip(WeaponModel model, bool pointsTrue)
    {
        var yaw = MathF.Min(MaxHipYaw, MaxMuzzleSwing / model.Muzzle.Z * Scalar.RadToDeg);
        var turn = pointsTrue ? TrueHipTurn : Quaternion.Euler(-1, -yaw, 2);
        var anchor = new Vector3(0, model.RearSight.Y, model.Grip.Center.Z);
        var place = (model.Support == null ? HandgunHip : LongGunHip) + model.HipOffset;
        return Hold(model, new BonePose(place - turn * anchor, turn));
    }

    /// <summary>Looking along +Z through a point of the gun, which is its own rear sight unless another is given.</summary>
    public static WeaponStance Aimed(WeaponModel model, Vector3? through = null, float? eyeRelief = null)
    {
        var distance = model.Support == null ? HandgunEyeRelief : eyeRelief ?? LongGunEyeRelief;
        return Hold(model, new BonePose(Vector3.Forward * distance - (through ?? model.RearSight), Quaternion.Identity));
    }

    private static WeaponStance Hold(WeaponModel model, BonePose gun)
    {
        var right = Reach(Grasp.Fist(model.Grip, isOnTrigger: true), BarOf(model.Grip), gun);

        // The left arm is worked out as a right arm holding the gun's mirror image.
        var grasp = model.Support switch
        {
            null => Grasp.Cup(model.Grip),
            { IsUpright: true } foregrip => Grasp.Fist(foregrip, isOnTrigger: false),
            { } foreEnd => Grasp.Cradle(foreEnd),
        };
        var bar = BarOf(model.Support ?? model.Grip);
        var left = Reach(grasp, bar with { Position = bar.Mirrored.Position }, gun.Mirrored);
        return new WeaponStance(gun, Array.ConvertAll(left, bone => bone.Mirrored), right);
    }

    private static BonePose BarOf(HandHold hold) =>
        new(hold.Center, hold.IsUpright ? Quaternion.Euler(hold.Rake, 0, 0) : Quaternion.LookRotation(Vector3.Left, Vector3.Forward));

    private static BonePose[] Reach(Grasp grasp, BonePose bar, BonePose gun)
    {
        var pose = grasp.Close();
        var hand = pose[ArmSkeleton.Hand] = bar.ToParent(pose[ArmSkeleton.Hand]);

        // A wrist bends only so far, so the forearm settles between the hand's own line and the way to the elbow.
        var fromElbow = (hand.Position - gun.FromParent(Elbow)).Normalized;
        var forearm = pose[ArmSkeleton.Forearm] = Limb(hand, Vector3.Lerp(hand.Rotation * Vector3.Forward, fromElbow, 0.65f));
        pose[ArmSkeleton.UpperArm] = Limb(forearm, forearm.Position - gun.FromParent(Shoulder));
        return pose;
    }

    private static BonePose Limb(BonePose end, Vector3 direction) => new(
        end.Position - direction.Normalized * ArmSkeleton.ArmLength,
        Quaternion.FromTo(end.Rotation * Vector3.Forward, direction.Normalized) * end.Rotation);
}
