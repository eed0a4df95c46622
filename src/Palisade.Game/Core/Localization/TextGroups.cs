namespace Palisade.Game.Core;

/// <summary>The groups of the string table. A key is a group's name, a dot and the entry's name.</summary>
public enum TextGroups
{
    menu,
    settings,
    trophy,
    armory,
    prompt,
    short_dialogue,
    daily_task,
    word,
    achievement_name,
    achievement_description,
    game_over,
    map,
    popup,
}
