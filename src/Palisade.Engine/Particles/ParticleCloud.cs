namespace Palisade.Engine.Particles;

/// <summary>The living particles of one layer of one emitter.</summary>
public sealed class ParticleCloud(ParticleLayer layer)
{
    private const int MaxParticles = 512;
    private const float GoldenAngle = 2.4f;

    // Effects have their own random numbers, so that changing a look never changes how a run plays out.
    private static SeededRandom random = new(1);

    private Particle[] particles = [];
    private int count;
    private float owed;
    private float bearing = random.Value * MathF.Tau;

    static ParticleCloud() => World.OnReset(() => random = new SeededRandom(1));

    public ParticleLayer Layer { get; } = layer;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Removes every particle, and gives the array back to the store for whichever cloud plays next.</summary>
    internal void Clear()
    {
        count = 0;
        owed = 0;
        ParticleStore.Return(particles);
        particles = [];
    }

    internal void Emit(int amount, in EmitterPose pose)
    {
        for (int i = 0; i < amount; i++)
        {
            Add(pose, pose.Position);
        }
    }

    /// <summary>Emits what a stretch of time and of way is due, spread evenly along that way.</summary>
    internal void EmitAlong(Vector3 from, in EmitterPose pose, float seconds)
    {
        owed += Layer.Rate * seconds + Layer.PerUnit * Vector3.Distance(from, pose.Position);
        int amount = (int)owed;
        owed -= amount;
        for (int i = 1; i <= amount; i++)
        {
            Add(pose, Vector3.Lerp(from, pose.Position, (float)i / amount));
        }
    }

    internal void Advance(float seconds)
    {
        Vector3 push = (Layer.Wind - Vector3.UnitY * Layer.Gravity) * seconds;
        float kept = MathF.Exp(-Layer.Drag * seconds);
        int living = 0;
        for (int i = 0; i < count; i++)
        {
            ref Particle particle = ref particles[i];
            particle.Age += seconds;
            if (particle.Age > 0)
            {
                particle.Velocity = (particle.Velocity + push) * kept;
                particle.Position += particle.Velocity * seconds;
                particle.Angle += particle.Spin * seconds;
                BounceOffGround(ref particle);
            }

            // The order is kept, since it is the order of drawing and a change would flicker.
            if (particle.Age < particle.Lifetime)
            {
                particles[living++] = particle;
            }
        }

        count = living;
    }

    private void BounceOffGround(ref Particle particle)
    {
        float floor = particle.Size * 0.3f;
        if (Layer.Bounce is { } bounce && particle.Position.Y < floor && particle.Velocity.Y < 0)
        {
            particle.Position.Y = floor;
            particle.Velocity *= new Vector3(0.6f, -bounce, 0.6f);
            particle.Spin *= 0.5f;
        }
    }

    private void Add(in EmitterPose pose, Vector3 origin)
    {
        if (count == MaxParticles)
        {
            return;
        }

        if (count == particles.Length)
        {
            var grown = ParticleStore.Rent(Math.Min(MaxParticles, Math.Max(Layer.Burst, count * 2)));
            particles.AsSpan(0, count).CopyTo(grown);
            ParticleStore.Return(particles);
            particles = grown;
        }

        Quaternion axis = Layer.Upright ? Quaternion.Euler(-90, 0, 0) : Layer.Attached ? Quaternion.Identity : pose.Rotation;
        float scale = Layer.Attached ? 1 : pose.Scale;
        Vector3 direction = axis * PickDirection();
        Vector3 start = axis * new Vector3(random.InsideCircle * Layer.Radius, Layer.Offset.Pick(random));
        particles[count++] = new Particle
        {
            Position = (Layer.Attached ? Vector3.Zero : origin) + start * scale,
            Direction = direction,
            Velocity = direction * (Layer.Speed.Pick(random) * pose.Speed * scale),
            Age = -Layer.Delay.Pick(random),
            Lifetime = Layer.Lifetime.Pick(random),
            Size = Layer.Size.Pick(random) * scale,
            Angle = Layer.Tumbled ? random.Value * MathF.Tau : 0,
            Spin = float.DegreesToRadians(random.Range(-Layer.Spin, Layer.Spin)),
            Seed = random.Value,
        };
    }

    private Vector3 PickDirection()
    {
        // Picking the cosine rather than the angle covers the cone evenly.
        var cosines = new Spread(float.CosPi(Layer.Cone.Min / 180), float.CosPi(Layer.Cone.Max / 180));
        float along = cosines.Pick(random);
        float across = MathF.Sqrt(MathF.Max(0, 1 - along * along));

        // Stepping round by about the golden angle keeps even a few particles from bunching on one side.
        bearing = (bearing + GoldenAngle + random.Range(-0.2f, 0.2f)) % MathF.Tau;
        (float sin, float cos) = MathF.SinCos(bearing);
        return new Vector3(cos * across, sin * across, along);
    }
}
