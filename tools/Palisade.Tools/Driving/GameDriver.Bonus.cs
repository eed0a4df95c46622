namespace Palisade.Tools.Driving;

// The ways into and out of the bonus stages.
public sealed partial class GameDriver
{
    /// <summary>From the menu: taps a bonus mode's tile, accepts its panel and returns when the mode is running.</summary>
    public void StartBonusStage(FillableResourceType ticket)
    {
        var started = Next(StageEvents.BONUS_STAGE_STARTED);
        DismissAnnouncement();
        Tap(ticket.ToString());
        RunFor(1);
        PressWhenReady(Key.Enter);
        RunUntil(started);
    }

    /// <summary>Gives a bonus stage up, and returns when the map is back.</summary>
    public void LeaveBonusStage()
    {
        if (Managers.MissionManager.IsEndlessMode)
        {
            // The horde keeps the HUD of a normal stage, which has no exit button.
            PressWhenReady(Key.Escape);
            Tap("Pause screen/Main menu");
        }
        else
        {
            Tap("HUD/Leave");
        }

        ConfirmStageEnd();
    }
}
