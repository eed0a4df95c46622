/*
 * Builds a tile for each bonus ticket found among the "Refills" assets and links the tiles to the
 * menu window. Build sorts twice: by stage first, so that the tiles join the column in that order,
 * then by ticket type for the array it returns. Bind runs later, once the window that holds the
 * array exists.
 */
namespace Palisade.Content.Screens;

/// <summary>The ticket tiles of the three bonus modes, shown in the order in which they unlock.</summary>
internal static class BonusTiles
{
    public const float IconSize = 96;

    /// <summary>The tiles in the order of their ticket types, as the menu window wants them.</summary>
    public static UIBonusGameResource[] Build(IElement column) =>
    [
        .. AssetStore.LoadAll<BonusFillableResourceInfo>("Refills")
            .OrderBy(ticket => ticket.bonusGameMode.BonusStageID)
            .Select(ticket => Tile(column, ticket))
            .OrderBy(tile => tile.type),
    ];

    public static void Bind(UIBonusGameResource[] tiles, UIMenuWindow window)
    {
        // Matched to the tiles by index, so this order must follow the ascending ticket types. A
        // fourth tile would run past the end and throw.
        Action[] open = [window.OpenHelicopterMidScreen, window.OpenHordeMidScreen, window.OpenTowerMidScreen];
        for (var i = 0; i < tiles.Length; i++)
        {
            tiles[i].frameImage.OnClick(open[i]);
        }
    }

    private static UIBonusGameResource Tile(IElement column, BonusFillableResourceInfo ticket)
    {
        var frame = column.Panel(ticket.resourceType.ToString()).Height(184);
        var icon = frame.Image("Mode", ticket.missionIcon, Theme.Text).At(Anchor.Top, 0, 18, IconSize, IconSize).Shadowed();
        // Name, refill time and unlock text all dock to the same strip, 44 high and 16 above the
        // bottom, so showing two at once would overlap them.
        var name = frame.Text("", 32).Uppercase().DockBottom(44, 16, 12);
        var timer = frame.Text("", 30, Theme.Accent).Named("Refill time").DockBottom(44, 16, 12).Hidden();
        // For any other kind of constraint this is null, and the unlock text is given an empty
        // value.
        var stage = (ticket.bonusGameMode.BonusGameFeature.m_Constraint as StageConstraint)?.m_StageIndex;
        var condition = LocalizationManager.GetWithValue("menu.unlocksAt", $"{stage}");
        var tickets = frame.Row("Tickets", 6).At(Anchor.TopLeft, 14, 10, 90, 34).ShownWhile(() => ticket.IsActive);
        tickets.Icon("ticket", 26, Theme.Accent);
        // Sets the colour again every frame while the tile is shown, so a colour given to the icon
        // elsewhere would not last.
        frame.Add(new Repainter(() => icon.Color = ticket.IsActive ? Theme.Text : Theme.Dim.Shade(0.6f)));

        return frame.Add(new UIBonusGameResource
        {
            type = ticket.resourceType,
            amountChangeEventName = ticket.amountChangeEventName,
            bonusGameMode = ticket.bonusGameMode,
            amountText = tickets.Text("", 26).Hug(),
            remainingTimeText = timer,
            gameModeImage = icon,
            lockImage = frame.Icon("lock", 32, Theme.Dim).At(Anchor.TopRight, 14, 14),
            lockText = frame.Text(condition, 30, Theme.Dim).DockBottom(44, 16, 12),
            adImage = frame.Icon("ad", 38, Theme.Diamond).At(Anchor.TopRight, 14, 10),
            frameImage = frame,
            frameShine = frame.Shine(),
            missionNameText = name,
        });
    }
}
