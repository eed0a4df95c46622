namespace Palisade.Content.Models;

/// <summary>
/// A turret's meshes, in world units with its guns along +Z. It stands on a round pad of radius 1.7 and should stay under
/// 3 high, so that the player sees over it. It is seen from behind, from the side and, when placed, from straight above.
/// </summary>
public sealed record TurretModel
{
    public const int MaxParts = 4;

    /// <summary>What never moves. Its origin is the middle of the pad's top.</summary>
    public required Mesh Base { get; init; }

    /// <summary>The height over the pad of the point about which the guns turn. All that follows has its origin there.</summary>
    public required float PivotHeight { get; init; }

    /// <summary>What turns left and right but stays level.</summary>
    public required Mesh Mount { get; init; }

    /// <summary>What turns and also tilts to the target.</summary>
    public required Mesh Head { get; init; }

    /// <summary>Barrels and rotors that move on the head.</summary>
    public TurretPart[] Parts { get; init; } = [];

    /// <summary>Shots leave from these in turn; the parts that recoil take their turns in the same order.</summary>
    public required Vector3[] Muzzles { get; init; }

    /// <summary>All that turns, at rest, as one mesh.</summary>
    public Mesh Top => field ??= Merge();

    /// <summary>The catalogue key of the model and of the icon of a turret's data file, such as "turret/gun-1".</summary>
    public static string KeyOf(string id) => "turret/" + id;

    private Mesh Merge()
    {
        using var m = new MeshBuilder();
        m.Add(Mount);
        m.Add(Head);
        foreach (var part in Parts)
        {
            m.Add(part.Mesh).Move(part.Position);
        }

        return m.Build();
    }
}
