/*
 * Builds four inactive sheets, one for a normal stage and three for the bonus modes, and fills the
 * fields of each sheet's UIMidScreen with the labels and images it is to update. Panel makes the
 * frame that they share and records it in the panels list; Bonus, Loadout and Rewards add the
 * contents. The buttons have no click handlers until Bind connects them to the menu window.
 */
namespace Palisade.Content.Screens;

/// <summary>The panels that stand between the menu and a run: what the player takes along, and what there is to win.</summary>
internal sealed class StartPanels
{
    private const float Width = 1060;
    private const float Height = 740;
    private const float CardHeight = 290;

    private static readonly Sprite EveningSky = new BoxSprite(Color.Hex(0x3E4C88), Color.Hex(0xF2996A), Theme.Corner);

    /// <summary>
    /// Filled by Panel in the order of construction. The stage panel has to come first, because
    /// StageAccept reads entry 0.
    /// </summary>
    private readonly List<(UIMidScreen Panel, ButtonView Accept, ButtonView Close)> panels = [];
    private readonly Label place;
    private readonly Label story;

    public StartPanels(IElement menu, UIBonusGameResource[] tiles)
    {
        // The title is left blank because the sheet's title label becomes the panel's stage number
        // text below.
        var (sheet, panel) = Panel(menu, "Stage panel", "", $"<sprite name=energy tint=1>{MissionManager.ENERGY_COST_PER_STAGE}");
        place = sheet.Body.Text("", 46, Theme.Accent).DockTop(56, -8);
        story = sheet.Body.Paragraph("", 32, Theme.Text.Shade(0.85f)).DockTop(80, 48, 20);
        panel.stageNumberText = sheet.Title;
        (panel.softCurrencyRewardText, panel.hardCurrencyRewardText) = Rewards(sheet, "menu.firstClearReward");
        Loadout(sheet, panel);
        Stage = panel;

        // The figures are about the most that a run of each mode pays, before the stage's multiplier.
        Helicopter = Bonus(menu, tiles, FillableResourceType.HELICOPTER_TICKET, "menu.helicopterBrief", 9000);
        Horde = Bonus(menu, tiles, FillableResourceType.ENDLESS_WAVE_TICKET, "menu.hordeBrief", 25000);
        Tower = Bonus(menu, tiles, FillableResourceType.SNIPER_TICKET, "menu.towerBrief", 15000);
    }

    public UIMidScreen Stage { get; }

    public UIMidScreen Helicopter { get; }

    public UIMidScreen Horde { get; }

    public UIMidScreen Tower { get; }

    public Entity StageAccept => panels[0].Accept.Entity;

    public void Bind(UIMenuWindow window)
    {
        // The constructor has made all the panels by now, so each one gets its handlers, and each
        // handler keeps hold of its own panel.
        foreach (var (panel, accept, close) in panels)
        {
            accept.OnClick(() => window.Accept(panel));
            close.OnClick(() => window.Close(panel));
        }
    }

    /// <summary>Names the selected stage's location on the stage panel.</summary>
    public void Describe(string title, string description) => (place.Text, story.Text) = (title, description);

    /// <summary>
    /// Adds the well with the gun and booster counts, and hands the labels to the panel. Only the
    /// panels for the stage and the endless waves call it; on the other two these fields stay
    /// unset.
    /// </summary>
    private static void Loadout(PopupView sheet, UIMidScreen panel)
    {
        var card = sheet.Body.Image("Loadout", Skin.Well).At(Anchor.BottomLeft, 0, 8, 560, CardHeight);
        card.Heading("menu.loadout").DockTop(36, 14, 24);
        card.Image("Light", Skin.Glow, Theme.Dim.WithAlpha(0.3f)).Inset(110, 100, 256, 120);
        panel.gunImage = card.Image("Gun").Inset(24, 52, 170, 66);
        panel.gunNameText = card.Text("", 36).At(Anchor.BottomLeft, 24, 16, 366, 48);
        var boosters = card.Column("Boosters", 20, 0.5f).DockRight(130, 20);
        panel.grenadeCountText = Amount(boosters, "grenade", 40);
        panel.medkitCountText = Amount(boosters, "medkit", 40);
    }

    /// <summary>
    /// Shares the lower part of the sheet with the loadout or picture well: 560 and 364 wide, they
    /// leave 136 of the sheet's 1060 for margins and the gap between them.
    /// </summary>
    private static (Label Money, Label Diamonds) Rewards(PopupView sheet, string heading)
    {
        var card = sheet.Body.Image("Rewards", Skin.Well).At(Anchor.BottomRight, 0, 8, 364, CardHeight);
        card.Heading(heading).DockTop(36, 14, 24);
        var rows = card.Column("Amounts", 20, 0.5f).Inset(32, 36, 20, 0);
        return (Amount(rows, "money", 54), Amount(rows, "diamond", 54));
    }

    /// <summary>
    /// The row's measures all scale with the text size. At 54 the row is 75.6 high, the icon 67.5
    /// wide and the text starts at 86.4, which leaves 18.9 between icon and text.
    /// </summary>
    private static Label Amount(IElement column, string icon, float size)
    {
        var row = column.Element(icon).Height(size * 1.4f);
        row.Icon(icon, size * 1.25f).At(Anchor.Left);
        return row.Text("", size).AlignLeft().Inset(size * 1.6f, 0, 0, 0);
    }

    /// <summary>
    /// The resource type chooses the ticket asset, the menu tile and the contents of the left well,
    /// so a new mode needs an entry in each of these.
    /// </summary>
    private UIMidScreen Bonus(IElement menu, UIBonusGameResource[] tiles, FillableResourceType type, string brief, int baseReward)
    {
        // First throws if no refill asset has this type, so a missing asset stops the menu from
        // being built.
        var ticket = AssetStore.LoadAll<BonusFillableResourceInfo>("Refills").First(info => info.resourceType == type);
        var (sheet, panel) = Panel(menu, $"{type} panel", ticket.missionName, "<sprite name=ticket tint=1> 1");
        sheet.Body.Paragraph(brief, 36).DockTop(110, 4, 40);
        // The tiles must stand in the order of the enum, whose bonus types start at 1: a type with
        // the value 2 takes tiles[1]. A type with the value 0 would throw here.
        panel.gameResource = tiles[(int)type - 1];
        panel.baseBonusStageReward = baseReward;
        (panel.bonusSoftCurrencyRewardText, panel.bonusHardCurrencyRewardText) = Rewards(sheet, "menu.possibleRewards");
        if (type == FillableResourceType.ENDLESS_WAVE_TICKET)
        {
            Loadout(sheet, panel);
        }
        else
        {
            // These modes hand the player a weapon of their own.
            var card = sheet.Body.Image("Picture", Skin.Well).At(Anchor.BottomLeft, 0, 8, 560, CardHeight);
            card.Image("Sky", EveningSky);
            card.Image("Sun", Skin.Glow, Theme.Energy.WithAlpha(0.55f)).Size(170, 150);
            // Two-way choice: whatever is not the helicopter gets the watchtower's portrait, so a
            // further mode without a loadout needs a case of its own.
            Func<Texture> portrait = type == FillableResourceType.HELICOPTER_TICKET ? HelicopterModel.Portrait : WatchtowerModel.Portrait;
            // Wrapped in a delegate, so that building the menu does not itself have to produce the
            // portrait.
            card.Image("Mode", new DeferredSprite(() => Sprite.FromTexture(portrait()))).Inset(8);
        }

        return panel;
    }

    /// <summary>
    /// Makes the sheet, its two buttons and its UIMidScreen, and adds them to the panels list. A
    /// panel made in another way would be missed by Bind, and its buttons would do nothing.
    /// </summary>
    private (PopupView Sheet, UIMidScreen Panel) Panel(IElement menu, string name, string title, string cost)
    {
        var sheet = menu.Sheet(name, title, Width, Height).Inactive();
        var close = sheet.Buttons.Button("Close", "word.back").Width(300).Silent().OnKey(Key.Escape);
        var accept = sheet.Buttons.Button("Start", "menu.start", ButtonStyle.Accent, textSize: 44).Wide().OnKey(Key.Enter);
        accept.Image("Cost", Skin.Pill).At(Anchor.Right, 18, 0, 104, 54).Text(cost, 34, Theme.Accent);
        var panel = sheet.Add(new UIMidScreen());
        panels.Add((panel, accept, close));
        return (sheet, panel);
    }
}
