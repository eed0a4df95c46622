/*
 * Shows one card at a time: Show stores the callback, picks the duration and the next tip, and
 * opens the sheet, and OnUpdate then runs the clock down. The card ends in Close, called with true
 * when the time is up and with false from the close button, which only rewarded cards display. A
 * stored callback is what marks the card as showing.
 */
namespace Palisade.Game.Services;

/// <summary>The full-screen card that stands in for an advertisement: a play tip over a bar that runs out in real time.</summary>
public sealed class AdCard : Component
{
    public const float REWARDED_SECONDS = 5;
    public const float INTERSTITIAL_SECONDS = 2;

    public required Entity m_Sheet;

    /// <summary>One page for each tip; they are shown in turn.</summary>
    public required Entity[] m_Pages;

    public required Label m_CountdownText;
    public required Image m_TimeBar;
    public required Button m_CloseButton;

    private Action<bool>? m_Closed;
    private string m_CountdownKey = "";
    private float m_Duration;
    private float m_Elapsed;
    private int m_SecondsShown;
    private int m_Page;

    public bool IsShowing => m_Closed != null;

    /// <param name="closed">Told whether the card was watched to its end.</param>
    public void Show(AdFormat format, Action<bool> closed)
    {
        bool rewarded = format == AdFormat.REWARDED;
        m_Closed = closed;
        m_Duration = rewarded ? REWARDED_SECONDS : INTERSTITIAL_SECONDS;
        m_CountdownKey = rewarded ? "popup.adRewardIn" : "popup.adContinueIn";
        m_Elapsed = 0;
        // The countdown starts at a positive number, so -1 makes the Repaint below write the text
        // even if the last card ended on the same number or used another key.
        m_SecondsShown = -1;
        m_CloseButton.Entity.SetActive(rewarded);
        // Needs at least one page, as a remainder by zero throws. OnCreate picks a random start
        // and the tips follow in order from there.
        m_Page = (m_Page + 1) % m_Pages.Length;
        for (int i = 0; i < m_Pages.Length; i++)
        {
            m_Pages[i].SetActive(i == m_Page);
        }

        Repaint();
        m_Sheet.SetActive(true);
    }

    protected override void OnCreate()
    {
        m_Page = Rng.Range(0, m_Pages.Length);
        m_CloseButton.Clicked.Add(() => Close(watchedToEnd: false));
        m_Sheet.SetActive(false);
    }

    protected override void OnUpdate()
    {
        // Paused time is not added, so a card cannot run out while the app is paused.
        if (!IsShowing || App.IsPaused)
        {
            return;
        }

        m_Elapsed += Clock.RealDelta;
        Repaint();
        if (m_Elapsed >= m_Duration)
        {
            Close(watchedToEnd: true);
        }
    }

    private void Repaint()
    {
        m_TimeBar.FillAmount = Scalar.Clamp01(m_Elapsed / m_Duration);
        // Rounds up, so a 5-second card at 0.4 seconds has 4.6 left and reads 5. The text is
        // looked up again only when this whole number changes.
        int seconds = (int)MathF.Ceiling(m_Duration - m_Elapsed);
        if (seconds != m_SecondsShown)
        {
            m_SecondsShown = seconds;
            m_CountdownText.Text = LocalizationManager.GetWithValue(m_CountdownKey, [seconds.ToString()]);
        }
    }

    private void Close(bool watchedToEnd)
    {
        // The field is emptied before the callback runs, so IsShowing is already false there and
        // the callback may show another card.
        Action<bool>? closed = m_Closed;
        m_Closed = null;
        m_Sheet.SetActive(false);
        closed?.Invoke(watchedToEnd);
    }
}
