/*
 * Assembles the trophy screen from an achievements page and a daily tasks page, with a column of
 * tabs to switch between them. Both pages are made first, since the tabbed window needs them as
 * its windows and the trophy canvas needs their scroll views. Rows are not built here: List gives
 * each page a template that calls TrophyRows.Row. The daily page adds a bonus header with a
 * countdown, a bar, a prize and a claim button. Tab numbers 0 and 1 must keep matching the order
 * of the window list.
 */
namespace Palisade.Content.Screens;

/// <summary>The trophy screen: two tabs down the left, and the achievements or the daily tasks beside them.</summary>
public static class TrophyScreen
{
    private const float TabWidth = 300;
    /// <summary>
    /// Starts the lists right of the tab column, with a gap of 24, so widening the tabs moves the
    /// lists along.
    /// </summary>
    private const float ListLeft = Theme.Margin + TabWidth + 24;
    private const float ListTop = Theme.TopBarHeight + 16;
    private const float RowGap = 10;

    public static void Build(InterfaceParts ui)
    {
        var screen = ui.Root.Screen("Trophies", CanvasSignatures.TROPHY_CANVAS, WindowSignatures.TROPHY_WINDOW);
        screen.BlurredBackdrop(0.72f);
        var bar = screen.TopBar("trophy.title");
        bar.Back.GoesBack();
        bar.Counters.Balances(screen);

        var content = screen.Element("Content").Inset(ListLeft, ListTop, Theme.Margin - 12, 16);
        UIAchievementCanvas achievements = Achievements(content);
        UIDailyTaskCanvas tasks = DailyTasks(content);

        var column = screen.Column("Tabs").At(Anchor.TopLeft, Theme.Margin, ListTop + 12, TabWidth, 480);
        // The options start empty because their click handlers refer to this variable, which
        // cannot be used inside its own initializer. They are filled in by the next statement.
        var tabs = column.Add(new UIVerticalTabbedWindow { m_TabOptions = [], m_ActualWindows = [achievements, tasks] });
        // The number in each handler picks from m_ActualWindows, so 0 must stay achievements and 1
        // daily tasks.
        tabs.m_TabOptions =
        [
            Tab(column, "Achievements tab", "trophy.achievements", "trophy", () => tabs.OnTabSelectionMade(0),
                () => Managers.AchievementManager.GetNumberOfAchievementsReadyToRedeem() > 0),
            Tab(column, "Daily tasks tab", "trophy.dailyTasks", "tasks", () => tabs.OnTabSelectionMade(1),
                () => Managers.DailyTaskManager.GetNumberOfAchievementsReadyToRedeem() > 0),
        ];
        // The scroll views are taken from the lists that the pages already hold, so the pages must
        // have been built by now.
        screen.Register(new UITrophyCanvas
        {
            m_TrophyWindow = tabs,
            achievementListScroll = achievements.m_List.m_AchievementContentScrollBar,
            dailyTaskListScroll = tasks.m_List.m_AchievementContentScrollBar,
        });
    }

    /// <summary>
    /// Builds one tab and returns its option with the two parts that mark it as selected. The badge
    /// takes a function, not a value, so that it can follow prizes that become ready or are claimed
    /// after the screen is built.
    /// </summary>
    private static UIVerticalTabbedWindowOption Tab(
        IElement column, string name, string text, string icon, Action select, Func<bool> hasPrize)
    {
        var tab = column.Panel(name, Skin.Card).Height(200).OnClick(select).Silent();
        var selected = tab.Image("Selected", Skin.SelectedCard);
        tab.Icon(icon, 88, Theme.Text).At(Anchor.Top, 0, 30);
        tab.Text(text, 36).Uppercase().DockBottom(48, 22, 12);
        tab.Badge("!").ShownWhile(hasPrize);
        var strip = tab.Image("Strip", Skin.Disc, Theme.Accent).DockRight(6, -15, 40);
        return tab.Add(new UIVerticalTabbedWindowOption { m_SelectedBackground = selected, m_SelectedStrip = strip });
    }

    private static UIAchievementCanvas Achievements(IElement parent)
    {
        var page = parent.Layout.Screen("Achievements", CanvasSignatures.ACHIEVEMENTS_CANVAS, WindowSignatures.ACHIEVEMENTS_WINDOW);
        // These rows have a level label; those of the daily tasks leave it out.
        return page.Register(new UIAchievementCanvas { m_List = List(page.ScrollColumn("List", RowGap), hasLevels: true) });
    }

    private static UIDailyTaskCanvas DailyTasks(IElement parent)
    {
        // Shared by header and list so they move together: the list starts at 132 + 10 = 142,
        // below a header that is 132 - 10 = 122 high.
        const float headerHeight = 132;
        var page = parent.Layout.Screen("Daily tasks", CanvasSignatures.DAILY_TASK_CANVAS, WindowSignatures.DAILY_TASK_WINDOW);
        var list = page.ScrollColumn("List", RowGap).Inset(0, headerHeight + RowGap, 0, 0);
        var header = page.Panel("Daily bonus", Skin.SelectedCard).DockTop(headerHeight - RowGap, 12, 12);
        header.Icon("gift", 76, Theme.Accent).At(Anchor.Left, 28);
        header.Title("trophy.dailyBonus", 36).AlignLeft().At(Anchor.TopLeft, 132, 16, 300);

        // Uses the rows' right column width as its offset, which lines the countdown up with the
        // end of the bonus bar and keeps it off the prize and button.
        var clock = header.Row("Countdown", 2, align: 1).At(Anchor.TopRight, TrophyRows.RightColumns, 20, 400, 40);
        clock.Caption("trophy.resetsIn").AlignRight().Width(170);
        // Adds a separator and a pair of digits to the row and returns the digits. Each call
        // appends, so the order of the calls in the initializer below, hour, minute, second, is
        // the order on screen. The empty separator before the hours still takes its width of 10.
        Label Digits(string separator)
        {
            clock.Text(separator, 30).Width(10);
            return clock.Text("00", 30).Width(30);
        }

        var prize = AssetStore.Load<Prize>("Prizes/daily-bonus");
        // PrizeSlots makes two; the bonus has one prize, so it takes the slot nearest the button
        // and the other stays hidden.
        PrizeSlot prizeSlot = TrophyRows.PrizeSlots(header, TrophyRows.PrizeInset)[0];
        var bar = header.Bar("Bar").Inset(132, 74, TrophyRows.RightColumns, 20);
        var claim = TrophyRows.ClaimButton(header, "Claim daily bonus");
        var canvas = page.Register(new UIDailyTaskCanvas
        {
            m_List = List(list, hasLevels: false),
            m_ResetsInHour = Digits(""),
            m_ResetsInMinute = Digits(":"),
            m_ResetsInSecond = Digits(":"),
            m_ProgressBar = bar.Add(new UIDynamicGradualFillBar
            {
                m_FillBar = bar.Fill,
                m_ProjectionFillBar = bar.ExtraFill("Gain", Theme.Text),
                m_NegativeProjectionFillBar = bar.ExtraFill("Loss", Color.Clear),
            }),
            m_ProgressBarClaimButton = claim.Button,
            m_ProgressBarClaimBouncingComponent = claim.Pulse(),
            m_PrizeForCompletingProgressBar = prize,
            m_PrizeSlot = prizeSlot,
        });
        // Has to wait for the canvas, whose method it calls, while the canvas itself needs the
        // finished button.
        claim.OnClick(canvas.OnClaimButtonClicked);
        return canvas;
    }

    /// <summary>
    /// Ties a list to its scroll view: new rows belong under the content, while the scroll view
    /// itself is kept for scrolling. The template holds a function, so hasLevels is fixed for each
    /// list when it is made.
    /// </summary>
    private static AchievementList List(ScrollView scroll, bool hasLevels) => new()
    {
        m_SlotTemplate = new Template<UIAchievementSlot>(() => TrophyRows.Row(hasLevels)),
        m_LayoutTransform = scroll.Content,
        m_AchievementContentScrollBar = scroll,
    };
}
