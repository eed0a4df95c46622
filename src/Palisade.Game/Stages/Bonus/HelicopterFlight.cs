namespace Palisade.Game.Stages;

/// <summary>Flies the bonus helicopter in a circle with the battlefield off its left door, from wherever it is made.</summary>
public sealed class HelicopterFlight : Component
{
    private const float BOB_HEIGHT = 0.35f;
    private const float BOB_FREQUENCY = 0.8f;

    public required HelicopterController helicopter;
    public float radius = 36f;
    public float secondsPerLap = 60f;

    private Vector3 m_Center;
    private float m_FlightTime;

    protected override void OnStart()
    {
        m_Center = Transform.Position + Vector3.Left * radius;
        helicopter.InitiateEngine();
    }

    protected override void OnUpdate()
    {
        m_FlightTime += Clock.Delta;
        Quaternion heading = Quaternion.Euler(0, -360f * m_FlightTime / secondsPerLap, 0);
        Vector3 bob = Vector3.Up * (BOB_HEIGHT * MathF.Sin(BOB_FREQUENCY * m_FlightTime));
        Transform.Position = m_Center + heading * (Vector3.Right * radius) + bob;
        Transform.Rotation = heading;
    }
}
