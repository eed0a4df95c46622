/*
 * Builds the statistics popup and the banner that precedes it. The popup's sheet starts without a
 * title, and two event listeners set it according to how the run ended. The banner hangs under the
 * header blocker passed in by the popup host, so it needs that blocker active and the sheet
 * inactive to be seen.
 */
namespace Palisade.Content.Screens;

/// <summary>The end of a run: the banner of the slow-motion moment, and the popup with the run's figures.</summary>
internal static class StageReport
{
    public static StatisticsPopup Build(IElement parent, IElement headerBlocker)
    {
        var sheet = parent.Sheet("Statistics", "", 880, 760, dim: 0.6f);
        var rows = sheet.Body.Column("Rows", 0);
        var earnings = sheet.Body.Image("Earnings", Skin.Well).DockBottom(150, 8);
        earnings.Heading("popup.earned").Align(TextAlignment.Center).DockTop(36, 14);
        // Heading and totals nearly fill the 150-high well: 50 from the top and 98 from the
        // bottom.
        var totals = earnings.Row("Totals", 90, 0.5f).DockBottom(84, 14);
        var twice = sheet.Buttons.Button("Double reward", "popup.doubleReward", ButtonStyle.Positive, "ad").Wide();
        var proceed = sheet.Buttons.Button("Confirm", "word.continue", ButtonStyle.Accent).Wide().Silent().OnKey(Key.Enter);

        // The condition reads the sheet's own state, so the banner gives way as soon as the report
        // opens.
        Banner(headerBlocker).ShownWhile(() => !sheet.Entity.IsActive);
        // Both listeners write to the same label, so the event raised last decides the title.
        TitleOn(UIEvents.UI_TRIGGER_STAGE_STATS_POPUP, sheet.Title, "popup.statsCleared");
        TitleOn(UIEvents.UI_TRIGGER_STAGE_STATS_POPUP_ABORT, sheet.Title, "popup.statsEnded");
        // The order of the figures on screen is the order of these assignments, since each call to
        // Figure appends a row.
        return sheet.Add(new StatisticsPopup
        {
            m_Background = sheet.Frame,
            m_ConfirmationButton = proceed.Button,
            zombieKilledText = Figure(rows, "skull", "popup.zombiesKilled"),
            bossKilledText = Figure(rows, "boss", "popup.bossesKilled"),
            headshotCountText = Figure(rows, "headshot", "popup.headshots"),
            stageRewardText = Figure(rows, "flag", "popup.stageReward"),
            moneyGainedText = totals.Text("", 62).Hug(),
            diamondGainedText = totals.Text("", 62).Hug(),
            doubleRewardButton = twice.Button,
            doubleRewardBouncingButton = twice.Add(new UIBouncingButton { m_BounceOnEnable = true, m_ScaleOffset = 0.04f }),
        });
    }

    /// <summary>
    /// Adds one row and returns just its value label for the popup to fill. The caption starts at
    /// 62, clear of the icon that ends at 44, and leaves 200 on the right for the value.
    /// </summary>
    private static Label Figure(IElement rows, string icon, string caption)
    {
        var row = rows.ValueRow(icon, caption).Height(70);
        row.Icon(icon, 40, Theme.Dim).At(Anchor.Left, 4);
        row.Caption.Inset(62, 0, 200, 0);
        return row.Value;
    }

    /// <summary>
    /// Lies 300 below the top of its parent, outside the blocker's own height of 170, but still
    /// depends on it for being active.
    /// </summary>
    private static LayoutRect Banner(IElement headerBlocker)
    {
        var banner = headerBlocker.Element("Banner").DockTop(170, 300);
        banner.Scrim(0.72f).Size(1100, 130);
        banner.Title("popup.statsCleared", 110).Wide().Shine(isPlaying: true);
        banner.Image("Rule", Skin.Disc, Theme.Accent).At(Anchor.Bottom, 0, 8, 560, 6);
        return banner;
    }

    /// <summary>
    /// The text is looked up when the event arrives, not when the screen is built. The event's data
    /// is ignored.
    /// </summary>
    private static void TitleOn(string eventName, Label title, string key) =>
        EventManager.AddListener<StatisticsPopup.StatisticsPopupData>(
            eventName, _ => title.Text = LocalizationManager.GetWithValue(key));
}
