/*
 * Builds the two faces of the local ad service on canvases supplied by the caller. Card stacks a
 * painted backdrop, a veil, the tip pages, a skip button and a foot with the countdown, then
 * passes the moving parts to an AdCard. Banner returns a plain entity, as it has nothing to
 * update.
 */
namespace Palisade.Content.Screens;

/// <summary>What the local ad service shows: a full-screen card with a play tip, and a slim banner.</summary>
public static class AdScreens
{
    /// <summary>
    /// A key serves three times: as the page's name, as the text key of the tip, and with "Title"
    /// appended as the key of its heading. A new tip therefore needs both texts.
    /// </summary>
    private static readonly (string Key, string Icon, Color Color)[] Tips =
    [
        ("popup.tipHeadshot", "headshot", Theme.Danger),
        ("popup.tipBarrels", "explosion", Theme.Accent),
        ("popup.tipTurrets", "turret", Theme.Diamond),
        ("popup.tipBoss", "boss", Theme.Danger),
        ("popup.tipArmour", "shield", Theme.Diamond),
        ("popup.tipDaily", "gift", Theme.Energy),
    ];

    public static AdCard Card(Canvas canvas)
    {
        var sheet = canvas.Element("Ad card");
        TitleArt.Paint(sheet.Backdrop());
        // Lies over the art and under the pages, so the text stays readable.
        sheet.Image("Veil", new BoxSprite(Theme.Ink.WithAlpha(0.86f), Theme.Ink.WithAlpha(0.45f), 0));
        // All pages are built at once, in the order of Tips and on the same spot. AdCard receives
        // them to show one at a time.
        Entity[] pages = [.. Tips.Select(tip => TipPage(sheet, tip.Key, tip.Icon, tip.Color))];
        sheet.Tag("popup.adTag", Theme.Edge, 160).At(Anchor.TopLeft, Theme.Margin, Theme.Margin + 16);
        var skip = sheet.Button("Skip ad", "popup.adSkip", ButtonStyle.Quiet, "close", 28)
            .At(Anchor.TopRight, Theme.Margin, Theme.Margin, 310, 68).OnKey(Key.Escape);

        var foot = sheet.BottomBar(150);
        return canvas.Add(new AdCard
        {
            m_Sheet = sheet.Entity,
            m_Pages = pages,
            m_CountdownText = foot.Text("", 36).DockTop(48, 26),
            m_TimeBar = foot.Bar("Time").At(Anchor.Bottom, 0, 36, 900, 22).Fill,
            m_CloseButton = skip.Button,
        });
    }

    /// <summary>Sits on the top edge, above the HUD's wave display, and lets the pointer through.</summary>
    public static Entity Banner(Canvas canvas)
    {
        // Shifted up by the corner size and made taller by the same amount, so the upper corners
        // fall off the screen and a strip of 30 remains visible.
        var banner = canvas.Image("Ad banner", Skin.Glass).At(Anchor.Top, 0, -Theme.Corner, 320, 30 + Theme.Corner);
        var line = banner.Element("Line").DockBottom(30, 1, 10);
        line.Text("popup.adBannerTag", Theme.SmallSize, Theme.Accent).Uppercase().DockLeft(28);
        line.Text("popup.adBanner", Theme.SmallSize, Theme.Dim).Inset(30, 0, 0, 0);
        return banner.Entity;
    }

    /// <summary>
    /// Emblem on the left, words on the right. The emblem takes 480 of the 1500 and the words start
    /// at 600, which leaves them 900.
    /// </summary>
    private static Entity TipPage(IElement sheet, string key, string icon, Color color)
    {
        var page = sheet.Element(key).At(Anchor.Center, 0, 130, 1500, 520);
        var emblem = page.Element("Emblem").At(Anchor.Left, 0, 0, 480, 480);
        emblem.Image("Glow", Skin.Glow, color.WithAlpha(0.22f));
        emblem.Image("Disc", Skin.Disc, Theme.Ink);
        emblem.Image("Ring", Skin.Ring, color);
        emblem.Icon(icon, 280, color);

        var words = page.Column("Words", 20, 0.5f).Inset(600, 0, 0, 0);
        words.Text("popup.adFieldNotes", 36, color).Uppercase().AlignLeft();
        words.Title(key + "Title", 76).AlignLeft();
        words.Divider();
        // The fixed height gives short and long tips the same layout.
        words.Paragraph(key, 48).AlignLeft().Height(190);
        return page.Entity;
    }
}
