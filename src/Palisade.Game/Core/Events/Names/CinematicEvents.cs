/*
 * Holds the bus names that mark the steps of a stage's construction and a wave's entrance, from
 * its start through the fade-in to its finish.
 */
namespace Palisade.Game.Core;

/// <summary>Stage sequences and boss entrances.</summary>
public static class CinematicEvents
{
    public const string STAGE_CONSTRUCTED = "STAGE_CONSTRUCTED";
    public const string WAVE_ENTRANCE_ANIMATION_STARTED = "WAVE_ENTRANCE_ANIMATION_STARTED";
    public const string WAVE_ENTRANCE_FINISH_FADEIN_STARTED = "WAVE_ENTRANCE_FINISH_FADEIN_STARTED";
    public const string WAVE_ENTRANCE_ANIMATION_FINISHED = "WAVE_ENTRANCE_ANIMATION_FINISHED";
}
