namespace Palisade.Game.UI;

/// <summary>A bar that moves to its new value on real time; a loss shows as a shrinking trail behind it.</summary>
public class UIDynamicGradualFillBar : UIDynamicFillBarWithText
{
    private const float FILL_DURATION = 0.5f;

    public bool m_FillFromZero;
    public Image? m_Background;

    // The fill under way, stepped by the update rather than by a routine, since every hit of a fight starts one.
    private Vector3 m_FillFrom;
    private Vector3 m_FillTo;
    private float m_FillElapsed;
    private int m_FillFrame;
    private bool m_IsFilling;

    public override void SetFillAmount(float amount)
    {
        m_IsFilling = false;
        SetFills(amount, amount, amount);
    }

    public override void FillTheBars(float concreteTarget, float projectionTarget, float negativeProjectionTarget)
    {
        m_IsFilling = false;
        if (!IsActiveAndEnabled)
        {
            SetFills(concreteTarget, projectionTarget, negativeProjectionTarget);
            return;
        }

        // Each vector holds the main, the projection and the negative bar's fill.
        float current = FillAmount;
        Vector3 from;
        Vector3 to;
        if (m_FillFromZero)
        {
            from = new Vector3(current, m_ProjectionFillBar.FillAmount, negativeProjectionTarget);
            to = new Vector3(concreteTarget, projectionTarget, negativeProjectionTarget);
        }
        else if (current > concreteTarget)
        {
            from = new Vector3(concreteTarget, concreteTarget, current);
            to = new Vector3(concreteTarget);
        }
        else
        {
            from = new Vector3(current, projectionTarget, current);
            to = new Vector3(projectionTarget, projectionTarget, current);
        }

        (m_FillFrom, m_FillTo, m_FillElapsed, m_FillFrame, m_IsFilling) = (from, to, 0f, Clock.Frame, true);
        SetFills(from.X, from.Y, from.Z);
    }

    public void Activate() => SetShown(true);

    public void DeActivate() => SetShown(false);

    protected override void OnUpdate()
    {
        // As a routine would, a fill shows its start for the rest of the frame that began it, even one begun before this update.
        if (!m_IsFilling || Clock.Frame == m_FillFrame)
        {
            return;
        }

        m_FillElapsed += Clock.RealDelta;
        Vector3 fills = m_FillElapsed < FILL_DURATION ? Vector3.Lerp(m_FillFrom, m_FillTo, m_FillElapsed / FILL_DURATION) : m_FillTo;
        m_IsFilling = m_FillElapsed < FILL_DURATION;
        SetFills(fills.X, fills.Y, fills.Z);
    }

    // Like a routine, a fill under way lapses when the bar is switched off.
    protected override void OnDisable() => m_IsFilling = false;

    private void SetShown(bool isShown)
    {
        m_FillBar.Enabled = isShown;
        m_ProjectionFillBar.Enabled = isShown;
        m_NegativeProjectionFillBar.Enabled = isShown;
        m_Background?.Enabled = isShown;
    }
}
