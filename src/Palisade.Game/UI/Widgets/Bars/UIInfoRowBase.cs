/*
 * Init shows either the label or the sprite and prepares the bar; Refresh then updates the bar and
 * whichever name is in use.
 */
namespace Palisade.Game.UI;

/// <summary>One row of a stat card: a bar, named by a text or by a sprite.</summary>
public class UIInfoRowBase : Component
{
    public bool m_IsTextBased = true;
    public Label? m_InfoText;
    public Image? m_InfoSprite;
    public required UIDynamicFillBarWithText m_FillBar;

    public IEnumerator<Wait> Init()
    {
        m_InfoText?.Entity.SetActive(m_IsTextBased);
        m_InfoSprite?.Entity.SetActive(!m_IsTextBased);
        yield return Wait.For(m_FillBar.Init());
    }

    public void Refresh(float value, float maxValue, float projectionValue, string text, Sprite? sprite)
    {
        // The bar takes the projection before the maximum, unlike this method; all three are
        // floats, so a swap would still compile.
        m_FillBar.FillWithProjection(value, projectionValue, maxValue);
        if (m_IsTextBased)
        {
            m_InfoText?.Text = text;
        }
        else if (sprite is not null)
        {
            m_InfoSprite?.Sprite = sprite;
        }
    }
}
