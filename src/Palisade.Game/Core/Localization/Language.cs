namespace Palisade.Game.Core;

/// <summary>The languages of the string table. The names are also its element names.</summary>
public enum Language
{
    en,
    count,
}
