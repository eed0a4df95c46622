/*
 * Builds the framed warning strip and returns the notice component that holds its entity and its
 * empty text. The text starts at 104, clear of the icon that ends at 80.
 */
namespace Palisade.Content.Screens;

/// <summary>The strip that reports trouble with the save file.</summary>
public static class SaveNoticeStrip
{
    public static UISaveNotice Build(Canvas canvas)
    {
        var strip = canvas.Image("Save notice", Skin.Popup).At(Anchor.Top, 0, 150, 1160, 132).With(Kit.StaysClear());
        strip.Image("Frame", Skin.Frame, Theme.Danger);
        strip.Icon("warning", 52, Theme.Danger).At(Anchor.Left, 28);
        return canvas.Add(new UISaveNotice { m_Strip = strip.Entity, m_Text = strip.Paragraph().AlignLeft().Inset(104, 18, 28, 18) });
    }
}
