/*
 * Pulses a button with one endless tween that is keyed to the component. StartBounce clears any
 * earlier pulse and schedules Pulse for a frame later; Pulse starts the tween, which hands
 * ShowPulse a phase between 0 and 1 for the scale and the optional colours. StopBounce ends it and
 * restores the scale.
 */
namespace Palisade.Game.UI;

/// <summary>Draws attention to a button with a pulse of size and, if asked, of colour. It runs on real time.</summary>
public sealed class UIBouncingButton : Component
{
    /// <summary>
    /// Added to a scale of 1 at full phase: 0.06 gives 1.06 at the peak and 1.03 halfway.
    /// </summary>
    public float m_ScaleOffset = 0.06f;

    /// <summary>Seconds for one way of the pulse.</summary>
    public float m_BounceTime = 0.5f;
    public Image[] m_Images = [];
    public Label[] m_Texts = [];
    public Color m_DefaultColor = Color.White;
    public Color m_BounceColor = Color.White;
    public bool m_ChangeColor;
    /// <summary>
    /// Starts the pulse once, in OnStart; OnDisable stops it only if m_BounceOnEnable is set too.
    /// </summary>
    public bool m_bounceByDefault;
    public bool m_BounceOnEnable;

    private bool isBouncing;

    public bool IsBouncing => isBouncing;

    public void StartBounce()
    {
        if (!Entity.IsActive)
        {
            return;
        }

        StopBounce();
        isBouncing = true;
        this.WaitFrameAndPerform(Pulse);
    }

    public void StopBounce()
    {
        // Cancels a Pulse still waiting for its frame, which has no tween to kill yet.
        isBouncing = false;
        Tween.Kill(this);
        Transform.LocalScale = Vector3.One;
    }

    protected override void OnStart()
    {
        if (m_bounceByDefault)
        {
            StartBounce();
        }
    }

    protected override void OnEnable()
    {
        if (m_BounceOnEnable)
        {
            StartBounce();
        }
    }

    protected override void OnDisable()
    {
        if (m_BounceOnEnable)
        {
            StopBounce();
        }
    }

    private void Pulse()
    {
        // The pulse may have been stopped, or started twice, within the frame.
        if (isBouncing && !Tween.IsTweening(this))
        {
            Tween.Value(this, 0f, 1f, m_BounceTime, ShowPulse).WithLoops(Tween.Forever, LoopMode.Yoyo).InRealTime();
        }
    }

    private void ShowPulse(float phase)
    {
        Transform.LocalScale = Vector3.One * (1 + m_ScaleOffset * phase);
        if (!m_ChangeColor)
        {
            return;
        }

        Color color = Color.Lerp(m_DefaultColor, m_BounceColor, phase);
        foreach (Label text in m_Texts)
        {
            text.Color = color;
        }

        foreach (Image image in m_Images)
        {
            image.Color = color;
        }
    }
}
