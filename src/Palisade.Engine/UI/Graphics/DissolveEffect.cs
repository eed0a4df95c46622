namespace Palisade.Engine.UI;

/// <summary>Assembles the element's graphic out of specks, or crumbles it away, on real time.</summary>
public sealed class DissolveEffect : Widget
{
    private float elapsed;

    public float Duration { get; set; } = 0.8f;

    /// <summary>Whether the graphic ends up gone rather than whole.</summary>
    public bool Vanishes { get; set; }

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        IsPlaying = true;
        elapsed = 0;
        Show();
    }

    public void Stop()
    {
        IsPlaying = false;
        Require<Graphic>().Dissolve = 0;
    }

    protected override void OnUpdate()
    {
        if (IsPlaying)
        {
            elapsed += Clock.RealDelta;
            IsPlaying = elapsed < Duration;
            Show();
        }
    }

    private void Show()
    {
        var progress = Scalar.Clamp01(elapsed / Duration);
        Require<Graphic>().Dissolve = Vanishes ? progress : 1 - progress;
    }
}
