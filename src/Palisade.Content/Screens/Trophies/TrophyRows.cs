/*
 * Builds the views that show an achievement's progress and prizes: list rows, the unlock toast and
 * the in-game trackers. Each builder lays out its parts, gives them to a game component and
 * returns that component, which holds the references for later updates. They share the emblem,
 * progress bar and prize slot helpers. The widths are constants that depend on each other, because
 * text, prizes and the claim button sit side by side in fixed columns. TrophyScreen uses the rows,
 * and borrows the claim button and prize slots for its daily bonus.
 */
namespace Palisade.Content.Screens;

/// <summary>The row of an achievement or daily task, and the unlock toast that is made of the same pieces.</summary>
public static class TrophyRows
{
    /// <summary>The room that the prizes and the claim button take at a row's right end.</summary>
    public const float RightColumns = 580;

    /// <summary>
    /// Clears the claim button, which is 204 wide and 24 from the edge and so ends at 228.
    /// </summary>
    public const float PrizeInset = 250;

    private const float RowHeight = 118;
    /// <summary>
    /// Applies to list rows; the toast and the trackers keep RowHeight on tablets too.
    /// </summary>
    private const float TabletRowHeight = 168;
    /// <summary>
    /// Clears the emblem, which starts at 20 and is 90 wide, with 22 to spare.
    /// </summary>
    private const float TextLeft = 132;
    private const float PrizeWidth = 146;
    /// <summary>
    /// Two slots with their gap take 2 * 146 + 8 = 300, so in a row they end at 250 + 300 = 550,
    /// inside RightColumns. A third would reach 704 and run into the text.
    /// </summary>
    private const int MostPrizes = 2;

    /// <summary>Light enough for a black gun to show on it.</summary>
    private static readonly Sprite PrizeFrame = new BoxSprite(Theme.Edge.Shade(1.45f), Theme.Raised, Theme.Corner);

    /// <summary>
    /// TrophyScreen wraps this in a template, so it must return a complete new row at each call.
    /// Without levels the level label is not made and m_LevelText stays null.
    /// </summary>
    public static UIAchievementSlot Row(bool hasLevels)
    {
        var row = LayoutRect.Create("Row").Height(MathUtils.IsForTablet() ? TabletRowHeight : RowHeight).Wide();
        row.Image("Background", Skin.Panel);
        var middle = row.Element("Middle").Inset(TextLeft, 0, RightColumns, 0).Height(96);
        var heading = middle.Row("Heading", 14).DockTop(44);
        var claim = ClaimButton(row, "Claim");
        var slot = row.Add(new UIAchievementSlot
        {
            m_AchievementIcon = Emblem(row),
            m_AchievementNameText = heading.Text("", 36).Uppercase().Hug(),
            m_LevelText = hasLevels ? heading.Text("", 26, Theme.Accent).Hug() : null,
            m_AchievementDescriptionText = middle.Caption().AlignLeft().Inset(0, 40, 220, 18),
            m_AchievementProgressText = middle.Text("", 30).AlignRight().At(Anchor.BottomRight, 0, 18, 220),
            m_ProgressBar = ProgressBar(middle),
            m_PrizeSlots = PrizeSlots(row, PrizeInset),
            m_FinishText = row.Title("trophy.finished", 30, Theme.Money).At(Anchor.Right, 24, 0, 204),
            m_ClaimButton = claim.Button,
            m_BounceComponent = claim.Pulse(),
        });
        // Connected last because the handler belongs to the slot, and the slot needs the button
        // before it can be made.
        claim.OnClick(slot.OnClaimButtonClicked);
        return slot;
    }

    /// <summary>Fades in under the wave display, clear of the crosshair, and never takes the pointer.</summary>
    public static UIAchievementNotification Toast(Canvas canvas)
    {
        var toast = canvas.Group("Unlock toast").At(Anchor.Top, 0, 150, 860, RowHeight).With(Kit.StaysClear());
        return toast.Add(new UIAchievementNotification
        {
            m_CanvasGroup = toast,
            m_BGImage = toast.Image("Background", Skin.SelectedCard),
            m_AchievementIcon = Emblem(toast),
            m_AchievementDescription = ToastText(toast),
            m_PrizeSlots = PrizeSlots(toast, 16),
        });
    }

    /// <summary>Two progress cards that wait beyond the right edge until they are asked to slide in.</summary>
    public static UIIngameAchievementTrackManager Trackers(Canvas canvas)
    {
        const float width = 760;
        // Starts width + margin beyond the right edge. The end position lies width + 2 * margin
        // further left, which leaves the panel one margin inside the edge. The height holds two
        // cards and the gap of 8: 2 * 118 + 8 = 244.
        var panel = canvas.Column("Trackers", 8).At(Anchor.TopRight, -width - Theme.Margin, 290, width, 2 * RowHeight + 8);
        return panel.Add(new UIIngameAchievementTrackManager
        {
            m_AchievementTrackers = [Tracker(panel), Tracker(panel)],
            m_StartAnchoredPosition = panel.Layout.AnchoredPosition,
            m_EndAchoredPosition = panel.Layout.AnchoredPosition - new Vector2(width + 2 * Theme.Margin, 0),
        });
    }

    /// <summary>
    /// Leaves the click unconnected; Row and the daily bonus each attach their own handler
    /// afterwards.
    /// </summary>
    public static ButtonView ClaimButton(IElement parent, string name) =>
        parent.Button(name, "word.Claim", ButtonStyle.Positive, textSize: 34).At(Anchor.Right, 24, 0, 204, 76).Silent();

    /// <summary>Empty slots that run leftwards from a point near the parent's right edge.</summary>
    public static PrizeSlot[] PrizeSlots(IElement parent, float inset) =>
    [
        .. Enumerable.Range(0, MostPrizes).Select(index =>
        {
            // Index 0 is nearest the right edge: with an inset of 250 the slots start at 250 and
            // 404. Frame, picture and amount are hidden separately, so showing the frame alone
            // gives an empty box.
            var frame = parent.Image("Prize", PrizeFrame).At(Anchor.Right, inset + index * (PrizeWidth + 8), 0, PrizeWidth, 92).Hidden();
            return new PrizeSlot
            {
                prizeFrame = frame,
                prizeItemImage = frame.Image("Picture").Inset(6, 6, 6, 26).Hidden(),
                prizeAmountText = frame.Text("", 26).DockBottom(32, 1, 6).Hidden(),
            };
        }),
    ];

    private static UIIngameAchievementTracker Tracker(IElement panel)
    {
        var card = panel.Image("Tracker", Skin.Panel).Height(RowHeight);
        // The right inset is 2 * 146 + 40 = 332, and the prizes end at 16 + 300 = 316, so the text
        // stops 16 short of them.
        var middle = card.Element("Middle").Inset(20, 8, 2 * PrizeWidth + 40, 16);
        var tracker = card.Add(new UIIngameAchievementTracker
        {
            m_Background = card,
            m_AchievementDescription = middle.Text("", 30).AlignLeft().DockTop(40),
            m_ProgressText = middle.Caption().AlignLeft().DockBottom(34, 18),
            m_AchievementProgressDisplay = ProgressBar(middle),
            m_PrizeSlots = PrizeSlots(card, 16),
        });
        // Puts the new tracker in its unloaded state. It comes after the initializer, when the
        // parts are in place.
        tracker.UnloadAchievement();
        return tracker;
    }

    private static UIProgressBar ProgressBar(IElement parent)
    {
        var bar = parent.Bar("Progress", height: 16).DockBottom(16);
        // The fill serves as both m_FillImage and m_ActualFill, so a change made through one is
        // seen through the other.
        return bar.Add(new UIProgressBar { m_BackgroundImage = bar.Track, m_FillImage = bar.Fill, m_ActualFill = bar.Fill });
    }

    private static Image Emblem(IElement parent)
    {
        var disc = parent.Image("Emblem", Skin.Pill).At(Anchor.Left, 20, 0, 90, 90);
        // Returns the icon and not the disc, so swapping the picture for an achievement leaves the
        // disc behind it.
        return disc.Icon("trophy", 56, Theme.Accent);
    }

    /// <summary>
    /// The heading is fixed text; the lower label is returned for the achievement's description.
    /// The right inset of 328 clears prizes that end at 316.
    /// </summary>
    private static Label ToastText(IElement toast)
    {
        var words = toast.Element("Words").Inset(TextLeft, 14, 2 * PrizeWidth + 36, 14);
        words.Title("trophy.unlocked", 28, Theme.Accent).AlignLeft().DockTop(42);
        return words.Text("", 34).AlignLeft().DockBottom(46);
    }
}
