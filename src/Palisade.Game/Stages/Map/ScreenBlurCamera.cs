namespace Palisade.Game.Stages;

/// <summary>A camera that runs for two frames at a time, so that its target keeps a blurred still of the scene.</summary>
public class ScreenBlurCamera : Component
{
    private Routine? m_DisableInAFrameRoutine;

    protected Camera m_Camera => field ??= Entity.Require<Camera>();

    public void ActivateCamera()
    {
        StopRoutine(m_DisableInAFrameRoutine);
        m_DisableInAFrameRoutine = StartRoutine(CaptureRoutine());
    }

    protected virtual void Initialize()
    {
        m_Camera.Blur = true;
        m_Camera.Enabled = false;
    }

    protected override void OnStart() => Initialize();

    private IEnumerator<Wait> CaptureRoutine()
    {
        m_Camera.Enabled = true;
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        m_Camera.Enabled = false;
    }
}
