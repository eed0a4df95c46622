namespace Palisade.Engine.Particles;

/// <summary>
/// Plays an effect made of layers along its transform's forward axis, in game time. Disabling it only hides the
/// particles; deactivating its entity ends them. An idle emitter costs nothing, so pools can hold thousands.
/// </summary>
public sealed class ParticleEmitter(params ParticleLayer[] layers) : Renderer
{
    private const float PrewarmStep = 0.1f;

    /// <summary>A longer move in one frame is a jump to another place, which leaves no trail.</summary>
    private const float LongestStride = 25;

    private static readonly List<ParticleEmitter> running = [];

    // Made with the emitter, so that its first play in a fight makes nothing; an empty cloud holds no particles.
    private readonly ParticleCloud[] clouds = Array.ConvertAll(layers, static layer => new ParticleCloud(layer));
    private Vector3 lastPosition;
    private float cycleTime;
    private bool isBurstDue;
    private bool isRunning;

    static ParticleEmitter()
    {
        World.OnReset(running.Clear);
        World.AddSystem(FramePhase.BeforeDraw, AdvanceAll);
    }

    /// <summary>Raised when it has stopped emitting and its last particle has died by itself.</summary>
    public event Action? Stopped;

    /// <summary>The length of one cycle in seconds.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>Plays on while game time is stopped.</summary>
    public bool RealTime { get; set; }

    /// <summary>Seconds that a looped effect has already run when it starts, so a smoke column stands at once.</summary>
    public float Prewarm { get; set; }

    /// <summary>Multiplies the layers' speeds. A projectile's layers have speed 1, which makes this its speed.</summary>
    public float StartSpeed { get; set; } = 1;

    /// <summary>Whether it is emitting. Its particles may outlive that: see <see cref="IsAlive"/>.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsAlive => IsPlaying || ParticleCount > 0;

    public IReadOnlyList<ParticleLayer> Layers => layers;

    public ReadOnlySpan<ParticleCloud> Clouds => clouds;

    public int ParticleCount
    {
        get
        {
            int count = 0;
            foreach (ParticleCloud cloud in clouds)
            {
                count += cloud.Particles.Length;
            }

            return count;
        }
    }

    /// <summary>The one factor by which the transform's scale changes the effect's size.</summary>
    public float Scale => Vector3.Dot(Vector3.Abs(Transform.WorldScale), Vector3.One) / 3;

    /// <summary>From the space of attached particles to the world. A mirrored transform does not turn the effect round.</summary>
    public Matrix4x4 AttachedToWorld =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Transform.Rotation)
        * Matrix4x4.CreateTranslation(Transform.Position);

    public override Bounds Bounds
    {
        get
        {
            Vector3 min = Transform.Position;
            Vector3 max = min;
            foreach (ParticleCloud cloud in clouds)
            {
                Matrix4x4 toWorld = cloud.Layer.Attached ? AttachedToWorld : Matrix4x4.Identity;
                float reach = cloud.Layer.Length * (cloud.Layer.Attached ? Scale : 1);
                foreach (ref readonly Particle particle in cloud.Particles)
                {
                    Vector3 position = Vector3.Transform(particle.Position, toWorld);
                    min = Vector3.Min(min, position - new Vector3(particle.Size * reach));
                    max = Vector3.Max(max, position + new Vector3(particle.Size * reach));
                }
            }

            return Bounds.FromCorners(min, max);
        }
    }

    private EmitterPose Pose => new(Transform.Position, Transform.Rotation, Scale, StartSpeed);

    /// <summary>Starts it and the emitters under it. The first particles appear when this frame is drawn.</summary>
    public void Play() => ForAll(Transform, static emitter => emitter.Begin());

    /// <summary>Ends the emission here and in the emitters under it; living particles run their course.</summary>
    public void Stop() => ForAll(Transform, static emitter => emitter.IsPlaying = false);

    /// <summary>Removes the living particles here and in the emitters under it.</summary>
    public void Clear() => ForAll(Transform, static emitter => emitter.RemoveParticles());

    /// <summary>Emits particles of every layer at once, whether it is playing or not.</summary>
    public void Emit(int count)
    {
        Wake();
        foreach (ParticleCloud cloud in clouds)
        {
            cloud.Emit(count, Pose);
        }
    }

    protected override void OnEnable()
    {
        SetShown(isRunning);
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!Entity.IsActive)
        {
            IsPlaying = false;
            RemoveParticles();
        }
    }

    private static void ForAll(Transform root, Action<ParticleEmitter> action)
    {
        if (root.Entity.Get<ParticleEmitter>() is { } emitter)
        {
            action(emitter);
        }

        for (int i = 0; i < root.Children.Count; i++)
        {
            ForAll(root.Children[i], action);
        }
    }

    // This runs after the late updates, so that a flash starts where the muzzle is finally drawn.
    private static void AdvanceAll()
    {
        for (int i = running.Count - 1; i >= 0; i--)
        {
            ParticleEmitter emitter = running[i];
            bool endsByItself = !emitter.IsDestroyed && emitter.Entity.IsActive && emitter.IsAlive;
            if (endsByItself)
            {
                emitter.Advance(emitter.RealTime ? Clock.RealDelta : Clock.Delta);
                if (emitter.IsAlive)
                {
                    continue;
                }
            }

            running.RemoveAt(i);
            emitter.Sleep();
            if (endsByItself)
            {
                emitter.Stopped?.Invoke();
            }
        }
    }

    private void Begin()
    {
        if (IsPlaying && Loop)
        {
            return;
        }

        Wake();
        IsPlaying = true;
        isBurstDue = true;
        cycleTime = 0;
        lastPosition = Transform.Position;
        for (float time = 0; time < Prewarm; time += PrewarmStep)
        {
            Advance(PrewarmStep);
        }
    }

    private void Wake()
    {
        if (!isRunning)
        {
            isRunning = true;
            running.Add(this);
            SetShown(IsActiveAndEnabled);
        }
    }

    private void Sleep()
    {
        isRunning = false;
        IsPlaying = false;
        RemoveParticles();
        SetShown(false);
    }

    private void RemoveParticles()
    {
        foreach (ParticleCloud cloud in clouds)
        {
            cloud.Clear();
        }
    }

    private void Advance(float seconds)
    {
        foreach (ParticleCloud cloud in clouds)
        {
            cloud.Advance(seconds);
        }

        if (IsPlaying)
        {
            EmitDue(seconds);
        }
    }

    private void EmitDue(float seconds)
    {
        EmitterPose pose = Pose;
        Vector3 from = Vector3.Distance(lastPosition, pose.Position) > LongestStride ? pose.Position : lastPosition;
        foreach (ParticleCloud cloud in clouds)
        {
            cloud.Emit(isBurstDue ? cloud.Layer.Burst : 0, pose);
            cloud.EmitAlong(from, pose, seconds);
        }

        lastPosition = pose.Position;
        cycleTime += seconds;
        isBurstDue = cycleTime >= Duration;
        if (isBurstDue)
        {
            cycleTime -= Duration;
            IsPlaying = Loop;
        }
    }
}
