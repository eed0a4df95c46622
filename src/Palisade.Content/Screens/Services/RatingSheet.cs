/*
 * Builds the rating popup on the given canvas: a row of stars with a controller each, and one
 * controller for the whole popup. It ends by disabling the canvas, which that controller also
 * holds.
 */
namespace Palisade.Content.Screens;

/// <summary>The five-star rating popup, switched off until it is shown.</summary>
public static class RatingSheet
{
    private const int StarCount = 5;

    public static void Build(Canvas canvas)
    {
        var popup = canvas.Popup("Rating sheet", "popup.rateTitle", 860, 460);
        var stars = popup.Body.Row("Stars", 24, 0.5f);
        // The number goes into the star's name and nowhere else; the star controllers are not told
        // their position.
        for (int number = 1; number <= StarCount; number++)
        {
            var star = stars.Icon("star", 110).Named($"Star {number}").Blocking();
            star.Add(new RateStarButtonController
            {
                button = star.AsButton(),
                buttonImage = star,
                m_SlotColor = Theme.Edge,
                m_SelectedColor = Theme.Energy,
            });
        }

        var controller = canvas.Add(new RatePopupController
        {
            m_Canvas = canvas,
            cancelButton = popup.Buttons.Button("Not now", "word.later").Wide().OnKey(Key.Escape).Button,
            submitButton = popup.Buttons.Button("Rate", "popup.rateSubmit", ButtonStyle.Accent).Wide().Button,
        });
        // A tap outside the sheet goes to the controller, which must therefore be created first.
        popup.Dim.OnClick(controller.OnDisablerTapped);
        canvas.Enabled = false;
    }
}
