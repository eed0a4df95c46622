namespace Palisade.Game.UI;

/// <summary>A bar with its value as a text, and two bars behind it that show what an upgrade would add or take away.</summary>
public class UIDynamicFillBarWithText : UIDynamicFillBar
{
    public required Image m_ProjectionFillBar;
    public required Image m_NegativeProjectionFillBar;
    public Label? m_Text;
    public bool m_UsingProjection;

    private LayoutRect? m_TextTransform;
    private float m_MaxWidth;

    public IEnumerator<Wait> Init()
    {
        m_ProjectionFillBar.Entity.SetActive(m_UsingProjection);
        m_NegativeProjectionFillBar.Entity.SetActive(false);
        yield return Wait.Frame;

        // Measured once: by a second time the label would already have been narrowed.
        if (m_Text is not null && m_TextTransform is null)
        {
            m_TextTransform = m_Text.Layout;
            m_MaxWidth = m_TextTransform.Size.X;
        }
    }

    public override void Fill(float value, float maxValue)
    {
        float fill = Fraction(value, maxValue);
        FillTheBars(fill, fill, 0);
        if (m_Text is not null)
        {
            SetTextValueWithFillAmount(value.ToString(), fill);
        }
    }

    public void FillWithProjection(float value, float projectionValue, float maxValue)
    {
        if (!m_UsingProjection)
        {
            Fill(value, maxValue);
            return;
        }

        float change = projectionValue - value;
        float current = Fraction(value, maxValue);
        float projected = Fraction(projectionValue, maxValue);
        m_NegativeProjectionFillBar.Entity.SetActive(change <= 0);
        FillTheBars(change <= 0 ? projected : current, projected, current);

        string changeText = change == 0 ? "" : (change > 0 ? "+" : "-") + MathF.Abs(change);
        SetTextValueWithFillAmount(value + changeText, MathF.Max(current, projected));
    }

    public virtual void FillTheBars(float concreteTarget, float projectionTarget, float negativeProjectionTarget) =>
        SetFills(concreteTarget, projectionTarget, negativeProjectionTarget);

    /// <summary>Shows a text in a label as wide as the filled part of the bar.</summary>
    public void SetTextValueWithFillAmount(string text, float fillAmount)
    {
        m_Text?.Text = text;
        if (m_TextTransform is { } layout)
        {
            layout.SizeDelta += new Vector2(Scalar.Lerp(0, m_MaxWidth, fillAmount) - layout.Size.X, 0);
        }
    }

    protected void SetFills(float concrete, float projection, float negativeProjection)
    {
        m_FillBar.FillAmount = concrete;
        m_ProjectionFillBar.FillAmount = projection;
        m_NegativeProjectionFillBar.FillAmount = negativeProjection;
    }
}
