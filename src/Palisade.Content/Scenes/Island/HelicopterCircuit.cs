namespace Palisade.Content.Scenes;

/// <summary>
/// Carries the map helicopter's one circuit over whichever place is selected; during a fight it keeps its distance.
/// </summary>
public sealed class HelicopterCircuit : Component
{
    private static readonly Vector3 OnTheMap = new(0, 0, 18);
    private static readonly Vector3 InAFight = new(-70, 50, 130);

    public required Transform Flight { get; init; }

    public required PlaceKeeper Keeper { get; init; }

    protected override void OnLateUpdate() =>
        Transform.Position = Flight.Position + Keeper.Center + (Managers.MissionManager.InGame ? InAFight : OnTheMap);
}
