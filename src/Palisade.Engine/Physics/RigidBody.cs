/*
 * Moves a body by one step: gravity and drag change its speed, its colliders are reduced to probe
 * spheres, nearby pieces are collected, and touching ones push it out and change its speed before
 * it travels. Travel stops at the first piece in the way, where contacts are solved again, and
 * listeners hear of new contacts last. Probes must be gathered before anything that measures reach
 * or inertia, and Nearby before contacts are solved or the way is swept. The static lists are
 * scratch space shared by all bodies, so bodies must step one after another.
 */
namespace Palisade.Engine.Physics;

/// <summary>
/// Lets an object fly, bounce and roll, turning about its origin. Its whole way is swept at every step, so nothing is too
/// thin to stop it. Free bodies pass through each other.
/// </summary>
public sealed class RigidBody : Component
{
    private const float TouchDistance = 0.01f;
    private const float SlowestBounce = 1;
    private const float RestSpeed = 0.08f;
    private const float RollingDrag = 2.5f;
    private const int SolverPasses = 3;

    private static readonly List<ShapeProxy> Nearby = [];
    /// <summary>
    /// World-space spheres, with the centre in X, Y and Z and the radius in W. They go stale when
    /// the body moves.
    /// </summary>
    private static readonly List<Vector4> Probes = [];
    private static readonly List<Contact> Contacts = [];

    /// <summary>
    /// Colliders met in the latest step, kept to tell new contacts from lasting ones. One collider
    /// can appear several times.
    /// </summary>
    private readonly List<Collider> touching = [];
    /// <summary>
    /// The transform's version when the body came to rest. While it still matches and both speeds
    /// are zero, steps are skipped; moving the transform or setting a speed wakes the body.
    /// </summary>
    private long restingVersion = -1;

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    public float Mass { get; set; } = 1;

    public bool UseGravity { get; set; } = true;

    /// <summary>Moved by its transform only; triggers still notice it.</summary>
    public bool IsKinematic { get; set; }

    public bool DetectCollisions { get; set; } = true;

    /// <summary>The share of its speed that it loses each second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public float Bounciness { get; set; } = 0.25f;

    public float Friction { get; set; } = 0.6f;

    internal List<Collider> Colliders { get; } = [];

    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Force) => Velocity += force * Effect(kind);

    public void AddTorque(Vector3 torque, ForceKind kind = ForceKind.Force)
    {
        const float fastestSpin = 25;
        // Inertia reads the shared Probes, which may still hold another body's spheres.
        GatherProbes();
        // Only the kinds that depend on mass are divided by inertia as well, since Inertia leaves
        // the mass to Effect.
        Vector3 spin = AngularVelocity + torque * Effect(kind) / (kind is ForceKind.Force or ForceKind.Impulse ? Inertia() : 1);
        AngularVelocity = spin.Normalized * MathF.Min(spin.Length(), fastestSpin);
    }

    /// <summary>
    /// Pushes away from a point, less with distance; <paramref name="lift"/> lowers that point to throw things upwards.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 center, float radius, float lift = 0, ForceKind kind = ForceKind.Force)
    {
        Vector3 away = Transform.Position - center;
        // Falls off linearly: at distance 1 with radius 4 the share is 0.75, and from the radius
        // outwards it is 0. A radius of 0 or less gives full force at any distance. Lift bends the
        // direction but does not count in the distance.
        float share = radius > 0 ? Scalar.Clamp01(1 - away.Length() / radius) : 1;
        AddForce((away + Vector3.Up * lift).Normalized * (force * share), kind);
    }

    internal void Step(float seconds)
    {
        bool isStill = Velocity == Vector3.Zero && AngularVelocity == Vector3.Zero;
        if (IsKinematic || !IsActiveAndEnabled || (isStill && (!UseGravity || restingVersion == Transform.Version)))
        {
            return;
        }

        // Dividing, rather than subtracting a share, keeps strong drag from reversing the motion:
        // a drag of 100 over 0.02 seconds leaves a third of the speed.
        Velocity = (Velocity + (UseGravity ? Collisions.Gravity * seconds : default)) / (1 + Drag * seconds);
        // Here touching still holds the previous step's contacts, so rolling drag follows one step
        // behind.
        AngularVelocity /= 1 + (AngularDrag + (touching.Count > 0 ? RollingDrag : 0)) * seconds;
        Contacts.Clear();
        GatherProbes();
        GatherNearby(Velocity.Length() * seconds);
        ResolveContacts();
        // A first touch holds the body in place for this step, without travel or turning, though
        // its speed has already rebounded. Lasting contacts do not hold it.
        if (!HasNewContact())
        {
            Move(seconds);
        }

        if (Contacts.Count > 0 && Velocity.Length() < RestSpeed && AngularVelocity.Length() < RestSpeed)
        {
            Velocity = AngularVelocity = Vector3.Zero;
            restingVersion = Transform.Version;
        }

        // Comes last because a listener may switch this body off or change its colliders.
        ReportContacts();
    }

    protected override void OnEnable() => Simulation.Bodies.Add(this);

    protected override void OnDisable()
    {
        Simulation.Bodies.Remove(this);
        touching.Clear();
    }

    /// <summary>
    /// Turns a push into a change of speed. With a step of 0.02 seconds and a mass of 2, Force
    /// gives 0.01, Acceleration 0.02, Impulse 0.5 and VelocityChange 1.
    /// </summary>
    private float Effect(ForceKind kind) =>
        (kind is ForceKind.Force or ForceKind.Acceleration ? Clock.PhysicsStep : 1)
        / (kind is ForceKind.Force or ForceKind.Impulse ? Mass : 1);

    private void GatherProbes()
    {
        Probes.Clear();
        foreach (Collider collider in Colliders)
        {
            if (!collider.IsTrigger)
            {
                collider.Pieces[0].Shape.AddProbes(Probes);
            }
        }
    }

    /// <summary>
    /// Radius of the ball about the origin that encloses every probe. The floor of 0.05 keeps
    /// Inertia above zero when there are no probes.
    /// </summary>
    private float Reach()
    {
        float reach = 0.05f;
        foreach (Vector4 probe in Probes)
        {
            reach = MathF.Max(reach, Vector3.Distance(probe.AsVector3(), Transform.Position) + probe.W);
        }

        return reach;
    }

    /// <summary>Per unit of mass, taking the body for a solid ball.</summary>
    private float Inertia() => 0.4f * Reach() * Reach();

    private void GatherNearby(float travel)
    {
        Nearby.Clear();
        if (DetectCollisions && Probes.Count > 0)
        {
            Extent region = Extent.Around(Transform.Position, Reach() + travel + TouchDistance);
            CollisionIndex.Within(region, Collisions.MaskOf(Entity.Layer), hitTriggers: false, Nearby);
            // Drops pieces of freely moving bodies; those of kinematic bodies and of colliders
            // without a body stay.
            Nearby.RemoveAll(static piece => piece.Collider.Body is { IsKinematic: false });
        }
    }

    private void Move(float seconds)
    {
        Vector3 direction = Velocity.Normalized;
        float travel = Velocity.Length() * seconds;
        bool isBlocked = false;
        foreach (ShapeProxy piece in Nearby)
        {
            foreach (Vector4 probe in Probes)
            {
                if (piece.Shape.Sweep(probe.AsVector3(), direction, probe.W, travel, out float distance, out _))
                {
                    // Each hit shortens the way for the sweeps that follow, so the nearest one
                    // wins: hits at 0.3 and then 0.2 leave 0.2.
                    travel = distance;
                    isBlocked = true;
                }
            }
        }

        Transform.Position += direction * travel;
        if (isBlocked)
        {
            // The probes still lie where the body was before it travelled. The rest of the blocked
            // way is dropped, not carried over.
            GatherProbes();
            ResolveContacts();
        }

        if (AngularVelocity != Vector3.Zero)
        {
            var turn = Quaternion.CreateFromAxisAngle(AngularVelocity.Normalized, AngularVelocity.Length() * seconds);
            // Multiplying from the left turns about the world's axes, and normalizing stops
            // rounding errors from building up. The turn is not swept; an overlap it causes is
            // pushed out in the next step.
            Transform.Rotation = Quaternion.Normalize(turn * Transform.Rotation);
        }
    }

    private void ResolveContacts()
    {
        // Contacts may already hold entries from before the travel; only those added by this call
        // are solved here.
        int first = Contacts.Count;
        Vector3 pushOut = Vector3.Zero;
        foreach (ShapeProxy piece in Nearby)
        {
            foreach (Vector4 probe in Probes)
            {
                // Counts the push gathered so far, so two pieces of one floor do not both push out
                // the full depth.
                Vector3 center = probe.AsVector3() + pushOut;
                float gap = piece.Shape.Distance(center, out Vector3 normal) - probe.W;
                if (gap < TouchDistance)
                {
                    pushOut -= normal * MathF.Min(gap, 0);
                    Contacts.Add(new Contact(center - normal * (gap + probe.W), normal, piece.Collider));
                }
            }
        }

        // Measured before the position changes, because the probes do not move along with it.
        float inertia = Inertia();
        Transform.Position += pushOut;
        // Solving one contact can bring back speed into another, as in a corner, so all are gone
        // through several times.
        for (int pass = 0; pass < SolverPasses; pass++)
        {
            for (int i = first; i < Contacts.Count; i++)
            {
                Rebound(Contacts[i], inertia);
            }
        }
    }

    private void Rebound(Contact contact, float inertia)
    {
        Vector3 arm = contact.Point - Transform.Position;
        Vector3 velocity = Velocity + Vector3.Cross(AngularVelocity, arm);
        float closing = -Vector3.Dot(velocity, contact.Normal);
        if (closing <= 0)
        {
            return;
        }

        Vector3 sliding = velocity + contact.Normal * closing;
        // A closing speed of 4 met head-on with bounciness 0.25 gives a push of 5, so the body
        // leaves at 1. Slow hits only stop, which lets it settle. Impulses are per unit of mass.
        float push = closing * (closing > SlowestBounce ? 1 + Bounciness : 1) / Yielding(arm, contact.Normal, inertia);
        // Friction is capped at what stops the sliding, so it cannot drive the point backwards.
        float grip = MathF.Min(Friction * push, sliding.Length() / Yielding(arm, sliding.Normalized, inertia));
        Vector3 impulse = contact.Normal * push - sliding.Normalized * grip;
        Velocity += impulse;
        AngularVelocity += Vector3.Cross(arm, impulse) / inertia;
    }

    /// <summary>The speed that a unit impulse gives the point at the end of the arm.</summary>
    private static float Yielding(Vector3 arm, Vector3 direction, float inertia) =>
        1 + Vector3.Cross(arm, direction).LengthSquared() / inertia;

    private bool HasNewContact()
    {
        foreach (Contact contact in Contacts)
        {
            if (!touching.Contains(contact.Other))
            {
                return true;
            }
        }

        return false;
    }

    private void ReportContacts()
    {
        int known = touching.Count;
        foreach (Contact contact in Contacts)
        {
            bool isNew = !touching.Contains(contact.Other);
            // Added before the call, so several contacts with one collider in a step are reported
            // once.
            touching.Add(contact.Other);
            if (isNew && DetectCollisions && IsActiveAndEnabled && Colliders.Count > 0)
            {
                Get<IContactListener>()?.OnContact(contact);
            }
        }

        // A listener that put the body away has left it touching nothing.
        bool isPutAway = !DetectCollisions || !IsActiveAndEnabled || Colliders.Count == 0;
        // Drops the previous step's entries from the front. After OnDisable has cleared the list,
        // known could exceed its length.
        touching.RemoveRange(0, isPutAway ? touching.Count : known);
    }
}
