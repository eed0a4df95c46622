/*
 * Turns a tap on a star into a rating from 1 upwards and lights that star and those before it.
 * Taps arrive through the static RateStarButtonController.ButtonTapped event, and SetStarCount
 * keeps StarCount and the stars in step. Submit and cancel both only hide the canvas.
 */
namespace Palisade.Game.Services;

/// <summary>A five-star rating popup. No flow opens it, and the rating is sent nowhere.</summary>
public sealed class RatePopupController : Component
{
    public const string APP_URL = "";
    public const int MAX_NUMBER_OF_DISPLAY_COUNT = 3;
    public const int MIN_NUMBER_OF_STARS_REQUIRED_TO_REDIRECT_TO_STORE = 4;

    public required Button submitButton;
    public required Button cancelButton;
    public required Canvas m_Canvas;

    private RateStarButtonController[] rateStarButtonControllers = [];

    static RatePopupController() => World.OnReset(() => Instance = null);

    public static RatePopupController? Instance { get; private set; }

    public int StarCount { get; private set; }

    public bool IsVisible => m_Canvas.Enabled;

    public bool ShouldShow => true;

    public void Show()
    {
        // Hide leaves the last rating in StarCount, so it is cleared here, which also keeps submit
        // disabled until a star is tapped.
        SetStarCount(0);
        m_Canvas.Enabled = true;
    }

    public void Hide()
    {
        m_Canvas.Enabled = false;
        submitButton.Interactable = false;
    }

    public void OnBackButtonSignalReceived() => Hide();

    public void OnDisablerTapped() => Hide();

    protected override void OnCreate()
    {
        if (Instance is { IsDestroyed: false })
        {
            Entity.Destroy();
            return;
        }

        Instance = this;
        // The order of this array must match the stars' sibling order, because a tap is counted by
        // SiblingIndex but the stars are lit by array index.
        rateStarButtonControllers = [.. Entity.GetAllInChildren<RateStarButtonController>()];
        submitButton.Clicked.Add(Hide);
        cancelButton.Clicked.Add(Hide);
        RateStarButtonController.ButtonTapped += OnStarTapped;
    }

    /// <summary>
    /// The event is static and would otherwise go on calling a destroyed popup. For a duplicate
    /// that never subscribed, the removal does nothing.
    /// </summary>
    protected override void OnDestroy() => RateStarButtonController.ButtonTapped -= OnStarTapped;

    /// <summary>
    /// Sibling indices start at 0: the third star has index 2, gives a count of 3 and lights
    /// entries 0 to 2.
    /// </summary>
    private void OnStarTapped(RateStarButtonController star) => SetStarCount(star.Transform.SiblingIndex + 1);

    private void SetStarCount(int count)
    {
        StarCount = count;
        submitButton.Interactable = count > 0;
        for (int i = 0; i < rateStarButtonControllers.Length; i++)
        {
            rateStarButtonControllers[i].SetSelected(i < count);
        }
    }
}
