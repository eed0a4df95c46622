/*
 * Sets an image's fill directly or from a value and its maximum, through virtual methods that
 * subclasses extend.
 */
namespace Palisade.Game.UI;

/// <summary>A bar that is filled to a fraction.</summary>
public class UIDynamicFillBar : Component
{
    public required Image m_FillBar;

    public Image FillBar => m_FillBar;

    public float FillAmount => m_FillBar.FillAmount;

    public virtual void SetFillAmount(float amount) => m_FillBar.FillAmount = amount;

    public virtual void Fill(float value, float maxValue) => m_FillBar.FillAmount = Fraction(value, maxValue);

    /// <summary>
    /// A zero maximum gives an empty bar instead of a division by zero.
    /// </summary>
    protected static float Fraction(float value, float maxValue) => maxValue == 0 ? 0 : value / maxValue;
}
