/*
 * Feeds a foreach, as its own enumerator, with world-space looks: MoveNext passes over particles
 * with a negative age, then Current computes the look afresh from the particle, its layer and the
 * emitter.
 */
namespace Palisade.Desktop.Rendering;

/// <summary>Goes through the particles of a cloud that have appeared, without allocating.</summary>
internal ref struct ParticleLooks(ParticleEmitter emitter, ParticleCloud cloud)
{
    private readonly ReadOnlySpan<Particle> particles = cloud.Particles;
    private readonly Matrix4x4 toWorld = cloud.Layer.Attached ? emitter.AttachedToWorld : Matrix4x4.Identity;
    private readonly float scale = cloud.Layer.Attached ? emitter.Scale : 1;
    /// <summary>
    /// Lies before the first particle, so Current may be read only after MoveNext has returned
    /// true.
    /// </summary>
    private int index = -1;

    public readonly ParticleLook Current
    {
        get
        {
            ref readonly Particle particle = ref particles[index];
            ParticleLayer layer = cloud.Layer;
            // Runs from 0 at birth to 1 at the end of the lifetime; an age of 0.5 in a lifetime of
            // 2 samples the curves at 0.25.
            float life = particle.Age / particle.Lifetime;
            return new ParticleLook(
                Vector3.Transform(particle.Position, toWorld),
                Vector3.TransformNormal(particle.Velocity, toWorld),
                Vector3.TransformNormal(particle.Direction, toWorld).Normalized,
                particle.Size * scale * (layer.Growth?.Evaluate(life) ?? 1),
                particle.Angle,
                particle.Age,
                particle.Seed,
                layer.Color.Evaluate(life).Shade(1 - layer.Mottle * particle.Seed) * emitter.Tint,
                layer.Glow * (layer.Cooling?.Evaluate(life) ?? 1));
        }
    }

    public readonly ParticleLooks GetEnumerator() => this;

    public bool MoveNext()
    {
        do
        {
            index++;
        }
        while (index < particles.Length && particles[index].Age < 0);

        return index < particles.Length;
    }
}
