namespace Palisade.Game.UI;

/// <summary>A bar that moves to its new value on real time; a loss shows as a shrinking trail behind it.</summary>
public class UIDynamicGradualFillBar : UIDynamicFillBarWithText
{
    private const float FILL_DURATION = 0.5f;

    public bool m_FillFromZero;
    public Image? m_Background;

    private Routine? m_UpdateFillRoutine;

    public override void SetFillAmount(float amount)
    {
        StopRoutine(m_UpdateFillRoutine);
        SetFills(amount, amount, amount);
    }

    public override void FillTheBars(float concreteTarget, float projectionTarget, float negativeProjectionTarget)
    {
        StopRoutine(m_UpdateFillRoutine);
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

        m_UpdateFillRoutine = StartRoutine(UpdateFill(from, to));
    }

    public void Activate() => SetShown(true);

    public void DeActivate() => SetShown(false);

    private IEnumerator<Wait> UpdateFill(Vector3 from, Vector3 to)
    {
        for (float elapsed = 0; elapsed < FILL_DURATION; elapsed += Clock.RealDelta)
        {
            Vector3 fills = Vector3.Lerp(from, to, elapsed / FILL_DURATION);
            SetFills(fills.X, fills.Y, fills.Z);
            yield return Wait.Frame;
        }

        SetFills(to.X, to.Y, to.Z);
    }

    private void SetShown(bool isShown)
    {
        m_FillBar.Enabled = isShown;
        m_ProjectionFillBar.Enabled = isShown;
        m_NegativeProjectionFillBar.Enabled = isShown;
        m_Background?.Enabled = isShown;
    }
}
