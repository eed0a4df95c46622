namespace Palisade.Content.Screens;

/// <summary>The bar along a screen's top.</summary>
public sealed record TopBarView(Image Background, IconButtonView Back, Label Title, Stack Sections, Stack Counters)
    : View(Background);
