/*
 * Renders the screen kit without running a game: each picture gets a new world, a canvas filled by
 * one Show method, and a few steps to settle. Shoot is the shared path, and it takes the Show
 * method as a delegate, so the same widgets can be drawn at two window sizes. ShowWidgets splits
 * its canvas among ShowButtons, ShowFigures, ShowSettings and ShowList, while ShowHud and
 * ShowPopup lay theirs over the sample scene. The texts and figures are fixed samples, picked to
 * show states and extremes side by side.
 */
namespace Palisade.Tools;

/// <summary>Every widget and icon of the screen kit, on their own and over the sample scene.</summary>
public sealed class KitShots : ShotSet
{
    public override void Take(Studio studio)
    {
        Shoot(studio, "icons", 1920, 1080, ShowIcons);
        Shoot(studio, "widgets", 1920, 1080, ShowWidgets);
        Shoot(studio, "widgets-small", 1024, 768, ShowWidgets);
        Shoot(studio, "hud", 1920, 1080, ShowHud);
        Shoot(studio, "popup", 1280, 720, ShowPopup);
    }

    /// <summary>
    /// Builds a world of the given size, lets describe fill a canvas, opens a dropdown if there is
    /// one, and saves the result under the name.
    /// </summary>
    private static void Shoot(Studio studio, string name, int width, int height, Action<Canvas> describe)
    {
        if (!studio.Wants(name))
        {
            return;
        }

        studio.NewWorld(width, height);
        World.Build(() => describe(Canvas.Create("Sample")));
        // One step has to pass before the dropdown's screen centre is read below, so that the
        // layout has been worked out.
        studio.Step();
        // Only a canvas with a Dropdown takes this branch. The click goes through the input host
        // like a player's, so the list is shown open.
        if (World.Find<Dropdown>() is { } dropdown)
        {
            InputHost.MoveMouse(dropdown.Layout.ScreenCenter);
            InputHost.Press(Key.MouseLeft);
            InputHost.Release(Key.MouseLeft);
        }

        // Time for the click to be handled and for the list to open; a canvas without a dropdown
        // just settles.
        studio.Step(0.3f);
        studio.Save(name);
    }

    /// <summary>
    /// Draws each icon twice, as an image and as a tinted sprite inside its label, so that a name
    /// which works in only one of the two ways stands out.
    /// </summary>
    private static void ShowIcons(Canvas canvas)
    {
        canvas.Backdrop();
        var grid = canvas.Grid("Icons", 14, 160, 8).Inset(Theme.Margin);
        foreach (var name in Icons.Names)
        {
            var cell = grid.Panel(name);
            cell.Icon(name, 96).At(Anchor.Top, 0, 14);
            cell.Text($"<sprite name={name} tint=1> {name}", Theme.SmallSize, Theme.Dim).DockBottom(40, 4, 4);
        }
    }

    private static void ShowWidgets(Canvas canvas)
    {
        canvas.Backdrop();
        var bar = canvas.TopBar();
        // One tab is selected and the next is not, to show both looks together.
        bar.Sections.Tab("Weapons", "Weapons", isLarge: true).Select(true);
        bar.Sections.Tab("Turrets", "Turrets", isLarge: true);
        bar.Counters.Counter("Energy", "energy").Amount.Text = "45/50";
        var money = bar.Counters.Counter("Money", "money", 250);
        money.Amount.Text = "86420";
        money.PlusButton();
        bar.Counters.Counter("Diamonds", "diamond", 200).PlusButton();

        // The bottom inset of 330 clears the bottom bar of 300 and leaves a gap of 30. Change the
        // two together.
        var columns = canvas.Row("Columns", 32).Inset(Theme.Margin, 160, Theme.Margin, 330);
        ShowButtons(columns.Grid("Buttons", 2, Theme.ButtonHeight, 28));
        ShowFigures(columns.Panel("Figures").Column("Rows", 8).Inset(32, 24));
        ShowSettings(columns.Panel("Settings").Flex(1.25f).Column("Rows", 0).Inset(32, 12));
        ShowList(canvas.BottomBar(300));
    }

    /// <summary>
    /// Fills a grid of two columns with the button styles and with the extras a button can carry:
    /// key hint, badge, icon, sprite in the text.
    /// </summary>
    private static void ShowButtons(Grid grid)
    {
        grid.Button("Accent", "Play", ButtonStyle.Accent).OnKey(Key.Enter).Background.Shine = 0.35f;
        grid.Button("Plain", "Trophies", icon: "trophy").Badge("2");
        grid.Button("Positive", "<sprite index=1 tint=1> 12600", ButtonStyle.Positive);
        grid.Button("Premium", "Double it", ButtonStyle.Premium, "ad");
        grid.Button("Danger", "Give up", ButtonStyle.Danger);
        grid.Button("Quiet", "No thanks", ButtonStyle.Quiet);
        // It keeps the Positive style while disabled, so it can be compared with the enabled one
        // above.
        grid.Button("Disabled", "Disabled", ButtonStyle.Positive).Button.Interactable = false;
        // The label is longer than its cell is meant for, which puts the shrinking of text to the
        // test.
        grid.Button("Long", "A text that has to shrink");
        var small = grid.Row("Small");
        small.IconButton("Settings", "gear");
        small.IconButton("More", "plus", style: ButtonStyle.Accent);
        small.Checkbox("Check").IsOn = true;
        // A dissolve of 0.4 holds the title partway through its effect.
        grid.Title("Cleared", Theme.HeadingSize, Theme.Money).Dissolve = 0.4f;
    }

    /// <summary>
    /// Shows text with inline colours and sprites, stat bars, value rows, a wrapped paragraph and
    /// the ways to draw a texture.
    /// </summary>
    private static void ShowFigures(Stack rows)
    {
        // Sprite indexes in the text follow the order given to WithSprites: 0 is "star" and 1 is
        // "star-empty", so this line ends in one full and one empty star.
        rows.Text("Warden AR <color=#3DC7FF>| Rare <size=-14><sprite index=0 tint=1><sprite index=1 tint=1>", 48)
            .WithSprites("star", "star-empty").AlignLeft();
        var damage = rows.StatRow("Damage", "Damage");
        damage.Value.Text = "45<color=#00B923>+9</color>";
        // The extra fill has to exceed the main one to be seen: 0.6 against 0.45 leaves 0.15 of
        // the bar for the gain.
        damage.Bar.Filled(0.45f).ExtraFill("Gain", Theme.Money).FillAmount = 0.6f;
        // Nearly empty on purpose: at 0.02 the fill is narrower than its rounded or sliced ends
        // may need.
        rows.StatRow("Speed", "Speed", Theme.Diamond).Bar.Filled(0.02f);
        rows.ValueRow("Kills", "Zombies killed", "38");
        rows.ValueRow("Reward", "Stage reward", "<color=#00B923><sprite index=1 tint=1></color> 13250");
        rows.Paragraph("A dependable rifle that wraps its description over as many lines as it needs to.", 28, Theme.Dim)
            .AlignLeft();
        // The colour runs from top to bottom, and the left quarter, 8 of the 32 columns, is partly
        // transparent, so stretching and slicing can be told apart.
        var texture = Texture.Paint(32, 32, uv => Color.Lerp(Theme.Diamond, Theme.Accent, uv.Y).WithAlpha(uv.X < 0.25f ? 0.4f : 1));
        var pictures = rows.Row("Pictures").Height(48);
        pictures.Picture("Stretched", texture);
        pictures.Image("Whole", Sprite.FromTexture(texture)).Width(100);
        // A border of 12 on each side leaves 8 of the 32 pixels in the middle to stretch.
        pictures.Image("Sliced", Sprite.FromTexture(texture, border: 12));
    }

    private static void ShowSettings(Stack rows)
    {
        rows.SettingRow("Sound", "Sound", "sound").Switch("Switch").At(Anchor.Right);
        // Hiding the "on" part shows the switch in its off look beside the one above.
        rows.SettingRow("Music", "Music", "music").Switch("Switch").At(Anchor.Right).On.Hidden();
        rows.SettingRow("Look", "Sensitivity", "mouse").Slider("Slider").At(Anchor.Right).Value = 0.3f;
        rows.SettingRow("Mode", "Mode", "skull").Stepper("Stepper").At(Anchor.Right).Label.Text = "Horde";
        // Shoot finds this dropdown and clicks it open. Two of its entries hold letters outside
        // ASCII, which the font must have.
        rows.SettingRow("Language", "Language", "globe").Dropdown("Dropdown", "English", "Français", "Türkçe").At(Anchor.Right);
    }

    private static void ShowList(Image bar)
    {
        var tabs = bar.Row("Tabs").DockTop(60, 10, Theme.Margin);
        string[] icons = ["gun", "rifle", "turret", "grenade", "medkit", "scope", "crate"];
        var list = bar.ScrollRow("List").Inset(28, 74, 28, 20);
        // Tab and card number 2 are both selected, so the two rows agree.
        foreach (var (index, icon) in icons.Index())
        {
            tabs.Tab(icon, icon).Width(150).Select(index == 2);
            var card = list.Content.Card(icon).Width(330).Select(index == 2);
            card.Icon(icon, 110).At(Anchor.Center, 0, 10);
            // Seven icons give indexes 0 to 6, so the bars run from empty to full in sixths.
            // Another icon needs a larger divisor to stay within 1.
            card.Bar("Level", height: 16).Filled(index / 6f).DockBottom(16, 12, 16);
            card.Tag("New", index % 2 == 0 ? Theme.Accent : Theme.Danger, 76).At(Anchor.TopRight, 12, 12);
        }
    }

    /// <summary>
    /// Lays the controls of a run over the sample scene, along with two labels that stand in the
    /// world itself.
    /// </summary>
    private static void ShowHud(Canvas canvas)
    {
        SampleScene.Build();
        var number = new Entity("Number")
            .Add(new WorldLabel { Text = "210", Color = Theme.Accent, Size = 0.9f, FacesCamera = true });
        number.Transform.Position = new Vector3(2, 4.5f, 10);
        var sign = LayoutRect.Create("Sign").Size(320, 100).Add(new Canvas { IsWorldSpace = true });
        sign.Panel("Board").Title("Keep out", Theme.HeadingSize, Theme.Danger);
        sign.Transform.Position = new Vector3(-3, 2.6f, 14);
        // Canvas units shrink to world units here: 320 by 100 at 0.015 makes a sign of 4.8 by 1.5.
        sign.Transform.LocalScale = new Vector3(0.015f);

        canvas.RoundButton("Pause", "pause", 92).At(Anchor.TopLeft, 40, 32).OnKey(Key.Escape);
        var health = canvas.Panel("Base", Skin.Glass).At(Anchor.TopLeft, 156, 32, 420, 92).StatRow("Health", "Base", Theme.Money);
        health.Wide(20).Bar.Filled(0.72f);
        canvas.Title("Wave 2/3", Theme.HeadingSize).At(Anchor.Top, 0, 24);
        canvas.Bar("Progress").At(Anchor.Top, 0, 84, 440).Filled(0.5f);
        canvas.Counter("Money", "money").At(Anchor.TopRight, 40, 40).Amount.Text = "86420";
        canvas.RoundButton("Grenade", "grenade").At(Anchor.Left, 40, 120).OnKey(Key.G).Badge("3", Theme.Accent);
        // Disabled, to be compared with the enabled grenade button and its badge.
        canvas.RoundButton("Medkit", "medkit").At(Anchor.Left, 40, -20).OnKey(Key.H).Button.Interactable = false;
        canvas.Stick("Stick").At(Anchor.BottomLeft, 90, 90);
        canvas.RoundButton("Fire", "bullet", 180).At(Anchor.BottomRight, 70, 90).OnKey(Key.MouseLeft);
        canvas.RoundButton("Aim", "aim").At(Anchor.BottomRight, 70, 320).OnKey(Key.MouseRight);
        var reload = canvas.RoundButton("Reload", "reload").At(Anchor.BottomRight, 290, 70);
        // The ring stands at 0.65, as if caught in the middle of a reload.
        reload.Ring("Timer").FillAmount = 0.65f;
        reload.OnKey(Key.R);
        canvas.Text("Text over the view has a shadow", 40).Shadowed().At(Anchor.Bottom, 0, 160);
    }

    /// <summary>
    /// Shows a popup over the sample scene, with its close button, rows, a total and two buttons
    /// that share the width.
    /// </summary>
    private static void ShowPopup(Canvas canvas)
    {
        SampleScene.Build();
        var popup = canvas.Popup("Cleared", "Stage cleared", 840, 680);
        popup.CloseButton();
        var rows = popup.Body.Column("Rows", 4);
        rows.ValueRow("Kills", "Zombies killed", "38");
        rows.ValueRow("Bosses", "Bosses killed", "1");
        rows.ValueRow("Headshots", "Headshots", "21");
        // The spacer takes up the free height, which pushes the total down to the foot of the
        // popup.
        rows.Spacer();
        rows.Image("Total", Skin.Well).Height(130).Text(
            "<color=#00B923><sprite index=1 tint=1></color> 15905        <color=#3DC7FF><sprite index=0 tint=1></color> 2", 60);
        popup.Buttons.Button("Double", "Double it", ButtonStyle.Positive).Wide();
        popup.Buttons.Button("Continue", "Continue", ButtonStyle.Accent).Wide().OnKey(Key.Enter);
    }
}
