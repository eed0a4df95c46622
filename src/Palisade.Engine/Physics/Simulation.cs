namespace Palisade.Engine.Physics;

/// <summary>One physics step: the bodies move in the order in which they were enabled, then the triggers look.</summary>
internal static class Simulation
{
    private static readonly List<RigidBody> Stepping = [];

    static Simulation() => World.OnReset(Bodies.Clear);

    public static List<RigidBody> Bodies { get; } = [];

    public static void Step()
    {
        // A contact may switch bodies on or off.
        Stepping.Clear();
        Stepping.AddRange(Bodies);
        foreach (RigidBody body in Stepping)
        {
            try
            {
                body.Step(Clock.PhysicsStep);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        TriggerWatch.Step();
    }
}
