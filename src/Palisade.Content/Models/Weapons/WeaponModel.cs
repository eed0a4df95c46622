namespace Palisade.Content.Models;

/// <summary>
/// A weapon's meshes and the points on it from which every pose is derived. All is in the gun's own space: true size in
/// metres, the barrel along +Z, up +Y, the middle of the gun on X = 0. The player sees its left (-X) side and its back.
/// </summary>
public sealed record WeaponModel
{
    public const int MaxParts = 5;
    public const int MaxBeltLength = 10;

    /// <summary>All that does not move, with its own iron sights.</summary>
    public required Mesh Body { get; init; }

    public MovingPart[] Parts { get; init; } = [];

    /// <summary>The pistol grip or stock wrist under the right hand.</summary>
    public required HandHold Grip { get; init; }

    /// <summary>What the left hand holds; none means that it cups the right hand, as on a handgun.</summary>
    public HandHold? Support { get; init; }

    public required Vector3 Muzzle { get; init; }

    /// <summary>Shells leave from here to the right.</summary>
    public Vector3 ShellPort { get; init; }

    /// <summary>The rear sight's notch. The line of sight runs from here along +Z over the front sight's tip, with nothing else on it.</summary>
    public required Vector3 RearSight { get; init; }

    /// <summary>The top of the rail, where the middle of a fitted sight's foot stands.</summary>
    public Vector3 SightMount { get; init; }

    /// <summary>The underside of the fore-end, clear of the left hand, from which a fitted grip hangs.</summary>
    public Vector3 GripMount { get; init; }

    /// <summary>Where the bullets of a visible belt lie, from the feed outwards; each points along +Z.</summary>
    public Vector3[] Belt { get; init; } = [];

    /// <summary>Shifts the gun at the hip, for one whose bulk would fill the view from the usual place.</summary>
    public Vector3 HipOffset { get; init; }

    public static string KeyOf(string id) => "weapon/" + id;
}
