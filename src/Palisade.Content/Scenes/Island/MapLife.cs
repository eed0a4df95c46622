/*
 * Builds the map's moving things and wires each to the controller that drives it. Tank and Prowler
 * place an entity at the first point of a route and return its agent for the caller to list.
 * Helicopter instead flies an unseen entity round a fixed circle, while HelicopterCircuit carries
 * the visible body to the selected place.
 */
namespace Palisade.Content.Scenes;

/// <summary>What moves on the map: a tank, a prowling boss and the helicopter.</summary>
public static class MapLife
{
    private const float CircleRadius = 24;
    private const float CircleHeight = 21;

    /// <summary>How far a curve's control points lie from its ends, in radii, to make a quarter circle.</summary>
    private const float QuarterPull = 0.5523f;

    /// <summary>A tank that drives to and fro along points.</summary>
    public static WanderingMapAgent Tank(Transform parent, params Vector3[] route)
    {
        // The route needs at least one point, as the first is where the tank starts; an empty one
        // throws here.
        var tank = parent.Entity.Child("Tank", route[0]);
        tank.Add(new MeshRenderer { Mesh = TankModel.Mesh, DrawDistance = 220 });
        tank.Add(new BlobShadow { Radius = 5 });
        return tank.Add(new TankMapAgent
        {
            wayPoints = route,
            agent = tank.Add(new NavAgent { Speed = 3.5f, TurnSpeed = 60, Radius = 1.2f }),
            vehicleAudioSource = tank.Add(Engine(0.5f)),
            vehicleAudioClip = Catalog.Get<SoundClip>("vehicle/tank"),
        });
    }

    public static WanderingMapAgent Prowler(Transform parent, params Vector3[] route)
    {
        var brute = parent.Entity.Child("Prowler", route[0]);
        var rig = new EnemyRig(brute, BossModels.BrutePhysique, BossAnimations.Brute);
        rig.Wear(BossModels.Brute);
        rig.Agent.Speed = 1.8f;
        rig.Shadow.Tint = Color.Black.WithAlpha(0.6f);
        var prowler = brute.Add(new BossZombieMapAgent { wayPoints = route, agent = rig.Agent });
        // The event key is the method's own name, so renaming the method also changes the key that
        // the animation has to raise.
        rig.Animator.On(nameof(prowler.PlayFootstepSound), prowler.PlayFootstepSound);
        return prowler;
    }

    public static void Helicopter(PlaceKeeper keeper)
    {
        var flight = new Entity(SceneObjects.MAP_HELICOPTER);
        var body = flight.Child("Body");
        body.Transform.LocalEuler = new Vector3(6, 0, -10);
        // The flight circles the world's origin, and the body's position is set from it on each
        // late update. With the flight at (0, 21, 24) and a selected centre of (340, 0, 135), the
        // body outside a fight is at (340, 21, 177).
        body.Add(new HelicopterCircuit { Flight = flight.Transform, Keeper = keeper });
        var (rotor, tailRotor) = HelicopterModel.AddTo(body);

        static Vector3 Spoke(int quarter) => Quaternion.Euler(0, 90 * quarter, 0) * Vector3.Forward * CircleRadius;
        static Vector3 Point(int quarter) => Spoke(quarter) + Vector3.Up * CircleHeight;
        // Arc i runs from point i - 1 to point i and has two control points, each 24 * 0.5523 =
        // 13.3 from its end along the circle's tangent. Arc 0 starts at quarter -1, which is the
        // same spot as quarter 3, so the loop closes.
        int[] quarters = [0, 1, 2, 3];
        flight.Add(new AIHelicopterController
        {
            rotorBladeTransform = rotor,
            propellerTransform = tailRotor,
            helicopterAudioSource = body.Add(Engine(0.3f)),
            helicopterPropellerClip = Catalog.Get<SoundClip>("vehicle/helicopter"),
            m_PathCycleDuration = 22,
            m_MovementManager = new Entity("MapHelicopterPath").Add(new MovementManager
            {
                TargetPoints = [.. quarters.Select(Point)],
                ControlPoints = [.. quarters.SelectMany(i =>
                    new[] { Point(i - 1) + Spoke(i) * QuarterPull, Point(i) + Spoke(i - 1) * QuarterPull })],
            }),
        });
    }

    /// <summary>
    /// The source carries no clip; the callers hand that to the controller beside it.
    /// </summary>
    private static SoundSource Engine(float volume) =>
        new() { Loop = true, PlayOnEnable = true, Volume = volume, Spatial = 1, MinDistance = 25, MaxDistance = 120 };
}
