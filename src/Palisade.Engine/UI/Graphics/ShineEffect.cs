/*
 * While playing, each update adds real time to a counter and derives the graphic's Shine from it;
 * the painter draws a band only strictly between 0 and 1.
 */
namespace Palisade.Engine.UI;

/// <summary>Sweeps a band of light across the element's graphic, on real time.</summary>
public sealed class ShineEffect : Widget
{
    private Graphic? graphic;
    private float elapsed;

    public float Duration { get; set; } = 0.8f;

    public bool Loops { get; set; } = true;

    /// <summary>Seconds between sweeps.</summary>
    public float Interval { get; set; } = 1.6f;

    public bool IsPlaying { get; set; }

    public void Play()
    {
        IsPlaying = true;
        elapsed = 0;
    }

    public void Stop()
    {
        IsPlaying = false;
        graphic?.Shine = 0;
    }

    protected override void OnCreate() => graphic = Require<Graphic>();

    /// <summary>
    /// Clears the band but keeps IsPlaying and the elapsed time.
    /// </summary>
    protected override void OnDisable() => graphic?.Shine = 0;

    protected override void OnUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        elapsed += Clock.RealDelta;
        // With the defaults a cycle lasts 2.4: 0.4 gives 0.5, and 0.8 to 2.4 stays at 1, which
        // shows no band.
        graphic?.Shine = Scalar.Clamp01(elapsed % (Duration + Interval) / Duration);
        if (!Loops && elapsed >= Duration)
        {
            Stop();
        }
    }
}
