namespace Palisade.Game.UI;

/// <summary>The progress bar of achievements, daily tasks and weapon classes.</summary>
public sealed class UIProgressBar : Component
{
    public required Image m_BackgroundImage;
    public required Image m_FillImage;

    /// <summary>The image that carries the colour; it may be the fill image itself.</summary>
    public required Image m_ActualFill;
    public Image? m_BorderFrame;

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void UpdateBar(float currentAmount, float maxAmount) => UpdateBar(maxAmount == 0 ? 0 : currentAmount / maxAmount);

    public void UpdateBar(float progressPercentage) => m_FillImage.FillAmount = progressPercentage;

    public void ChangeProgressColor(Color color) => m_ActualFill.Color = color;

    private void SetShown(bool isShown)
    {
        m_BackgroundImage.Enabled = isShown;
        m_FillImage.Enabled = isShown;
        m_ActualFill.Enabled = isShown;
        m_BorderFrame?.Enabled = isShown;
    }
}
