/*
 * Names the course of a stage in pairs of start and end, with the end animation as a pair of its
 * own. Bonus stages have their own set, which adds pausing, resuming, aborting and reaching the
 * objective.
 */
namespace Palisade.Game.Core;

/// <summary>The start and end of stages and bonus stages.</summary>
public static class StageEvents
{
    public const string STAGE_END_ANIMATION_STARTED = "STAGE_END_ANIMATION_STARTED";
    public const string STAGE_END_ANIMATION_FINISHED = "STAGE_END_ANIMATION_FINISHED";
    public const string STAGE_STARTED = "STAGE_STARTED";
    public const string STAGE_CLEARED = "STAGE_CLEARED";
    public const string BONUS_STAGE_STARTED = "BONUS_STAGE_STARTED";
    public const string BONUS_STAGE_ENDED = "BONUS_STAGE_ENDED";
    public const string BONUS_STAGE_OBJECTIVE_REACHED = "BONUS_STAGE_OBJECTIVE_REACHED";
    public const string BONUS_STAGE_PAUSED = "BONUS_STAGE_PAUSED";
    public const string BONUS_STAGE_RESUMED = "BONUS_STAGE_RESUMED";
    public const string BONUS_STAGE_ABORTED = "BONUS_STAGE_ABORTED";
}
