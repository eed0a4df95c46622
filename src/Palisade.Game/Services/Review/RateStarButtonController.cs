/*
 * Passes its button's clicks on through a static event that carries the star itself, so one
 * listener can serve all stars; the colour changes only when SetSelected is called, not on the
 * click.
 */
namespace Palisade.Game.Services;

/// <summary>One star of the rating popup.</summary>
public sealed class RateStarButtonController : Component
{
    public required Button button;
    public required Image buttonImage;
    public Color m_SlotColor = Color.White;
    public Color m_SelectedColor = Color.White;

    static RateStarButtonController() => World.OnReset(() => ButtonTapped = null);

    public static event Action<RateStarButtonController>? ButtonTapped;

    public void SetSelected(bool selected) => buttonImage.Color = selected ? m_SelectedColor : m_SlotColor;

    protected override void OnCreate() => button.Clicked.Add(() => ButtonTapped?.Invoke(this));
}
