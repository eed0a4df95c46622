namespace Palisade.Content.Screens;

/// <summary>A button's colour, by what it does.</summary>
public enum ButtonStyle
{
    Plain,

    /// <summary>The way forward: one on a screen.</summary>
    Accent,

    /// <summary>Buys, upgrades or claims.</summary>
    Positive,

    Danger,

    /// <summary>Spends diamonds or shows an ad.</summary>
    Premium,

    /// <summary>Only an outline: declines.</summary>
    Quiet,
}
