namespace Palisade.Game.Core;

/// <summary>Tutorial steps, and the screens that they wait for.</summary>
public static class TutorialEvents
{
    public const string TUTORIAL_STEP_COMPLETED = "TUTORIAL_STEP_COMPLETED";
    public const string TUTORIAL_STEP_FAILED = "TUTORIAL_STEP_FAILED";
    public const string STAGE_MID_SCREEN_OPENED = "STAGE_MID_SCREEN_OPENED";
    public const string STAGE_MID_SCREEN_ACCEPT_CLICKED = "STAGE_MID_SCREEN_ACCEPT_CLICKED";
}
