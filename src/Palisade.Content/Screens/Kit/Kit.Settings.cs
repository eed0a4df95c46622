/*
 * Builds the controls of a settings page out of the kit's panels, images and texts, and hands each
 * back with its behaviour attached or its parts exposed for a caller to drive. Slider, dropdown
 * and stepper share one field size, and a setting row keeps that width free beside its caption. A
 * dropdown is made closed: it holds DropdownList as a delegate, which builds the list from the
 * options and the value of that moment.
 */
namespace Palisade.Content.Screens;

// Controls that hold a value.
public static partial class Kit
{
    private const float FieldWidth = 400;
    private const float FieldHeight = 64;

    /// <summary>A button that looks like a switch, for a component that holds the state and enables <c>On</c>.</summary>
    public static SwitchView Switch(this IElement parent, string name)
    {
        var off = parent.Panel(name, Skin.SwitchOff).Size(112, 56);
        return new SwitchView(off.AsButton(), off, off.Image("On", Skin.SwitchOn));
    }

    public static Toggle Checkbox(this IElement parent, string name)
    {
        var box = parent.Panel(name, Skin.Card).Size(56, 56);
        return box.Add(new Toggle { Checkmark = box.Icon("check", 36, Theme.Accent) });
    }

    public static Slider Slider(this IElement parent, string name)
    {
        const float knobSize = 44;
        var area = parent.Image(name, color: Color.Clear).Size(FieldWidth, FieldHeight);
        // Insetting the track by half a knob, 22 at either side, leaves it 356 of the 400 wide, so
        // a knob centred on either end stays inside the area.
        var bar = area.Bar("Track", height: 18).Wide(knobSize / 2);
        var knob = bar.Image("Handle", Skin.Knob).Size(knobSize, knobSize);
        return area.Add(new Slider { Fill = bar.Fill, Handle = knob.Layout });
    }

    /// <summary>The options are shown as they are.</summary>
    public static Dropdown Dropdown(this IElement parent, string name, params string[] options)
    {
        var field = parent.Panel(name, Skin.Card).Size(FieldWidth, FieldHeight);
        field.Icon("down", 28, Theme.Accent).At(Anchor.Right, 20);
        var dropdown = new Dropdown { Caption = field.Text().AlignLeft().Inset(22, 0, 60, 0), BuildList = DropdownList };
        dropdown.Options.AddRange(options);
        return field.Add(dropdown);
    }

    /// <summary>A text between two arrow buttons.</summary>
    public static StepperView Stepper(this IElement parent, string name)
    {
        var well = parent.Image(name, Skin.Well).Size(FieldWidth, FieldHeight);
        return new StepperView(
            well,
            well.IconButton("Previous", "left", FieldHeight).At(Anchor.Left).Button,
            well.Text().Wide(FieldHeight + 8),
            well.IconButton("Next", "right", FieldHeight).At(Anchor.Right).Button);
    }

    /// <summary>A line of a settings page: an icon and a caption. Pin its control to its right.</summary>
    public static LayoutRect SettingRow(this IElement parent, string name, string caption, string icon)
    {
        var row = parent.Element(name).Height(92);
        row.Icon(icon, 44, Theme.Dim).At(Anchor.Left);
        row.Text(caption, 36).AlignLeft().Inset(68, 0, FieldWidth + Theme.Gap, 0);
        row.Divider().DockBottom(2);
        return row;
    }

    private static Entity DropdownList(Dropdown dropdown)
    {
        const int aboveEveryScreen = 30_000;
        const float padding = 8;
        var overlay = Canvas.Create("Options", dropdown.Transform, aboveEveryScreen);
        // The overlay hangs from the dropdown, so the negative inset stretches this invisible
        // blocker far beyond the field, and a click beside the list closes it.
        overlay.Blocker("Outside", 0).Inset(-2 * Canvas.ReferenceSize.X).OnClick(dropdown.Close).OnKey(Key.Escape, showsCap: false);
        // Three options give 3 * 64 + 2 * 8 = 208; the inset below takes the 16 off again, leaving
        // 64 a row.
        var height = dropdown.Options.Count * FieldHeight + 2 * padding;
        var rows = overlay.Panel("List", Skin.Popup).DockTop(height, FieldHeight + padding).Column("Rows", 0).Inset(padding);
        foreach (var (index, option) in dropdown.Options.Index())
        {
            var isChosen = index == dropdown.Value;
            // Choosing by index keeps options with the same text apart.
            var row = rows.Image(option, Skin.Rounded, isChosen ? Theme.Edge : Theme.Panel).OnClick(() => dropdown.Choose(index));
            row.Text(option, color: isChosen ? Theme.Accent : Theme.Text).AlignLeft().Wide(14);
        }

        return overlay.Entity;
    }
}
