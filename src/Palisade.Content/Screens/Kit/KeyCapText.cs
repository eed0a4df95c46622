namespace Palisade.Content.Screens;

/// <summary>Keeps a key cap's text, and its width, true to the player's keyboard layout.</summary>
internal sealed class KeyCapText : Widget
{
    private const float Padding = 20;

    private int shownVersion = -1;

    public required Label Label { get; init; }

    public required Key[] Keys { get; init; }

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        if (shownVersion != KeyNames.Version)
        {
            shownVersion = KeyNames.Version;
            Label.Text = string.Concat(Keys.Select(KeyNames.Of));
            Layout.SetWidth(MathF.Max(Layout.Size.Y, Label.PreferredWidth + Padding));
        }
    }
}
