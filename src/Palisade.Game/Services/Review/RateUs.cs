/*
 * Listens for stage starts and, on three chosen stages, runs a review in two steps: a request,
 * then a launch after LAUNCH_DELAY. The information given by the first step is carried through the
 * delay into the second. An error in the request is logged and ends the attempt.
 */
namespace Palisade.Game.Services;

/// <summary>Asks the store for a review a little way into the third, fifth and eighth stage.</summary>
public sealed class RateUs : Component
{
    /// <summary>
    /// Stage indices count from 0, so 2, 4 and 7 are the third, fifth and eighth stage.
    /// </summary>
    public const int FIRST_RATE_US_STAGE = 2;
    public const int SECOND_RATE_US_STAGE = 4;
    public const int THIRD_RATE_US_STAGE = 7;

    private const float LAUNCH_DELAY = 10;

    public required IReviewService m_Service;

    public bool IsReviewReadyToLunch { get; private set; }

    public void ShowInAppRating() => this.WaitFrameAndPerform(() => m_Service.RequestReviewFlow(OnReviewPrepared));

    protected override void OnStart() => EventManager.AddListener(StageEvents.STAGE_STARTED, OnStageStarted);

    private static void OnLaunchFinished(ReviewError error) =>
        LogUtils.Log(error == ReviewError.NONE ? "finished" : "review launch error: " + error);

    private void OnStageStarted()
    {
        if (Managers.StageController.GetCurrentStageIndex() is FIRST_RATE_US_STAGE or SECOND_RATE_US_STAGE or THIRD_RATE_US_STAGE)
        {
            ShowInAppRating();
        }
    }

    private void OnReviewPrepared(ReviewError error, string reviewInfo)
    {
        if (error != ReviewError.NONE)
        {
            LogUtils.Log("PrepareReviewObject has error " + error);
            return;
        }

        this.WaitAndPerform(LAUNCH_DELAY, () => Launch(reviewInfo));
    }

    private void Launch(string reviewInfo)
    {
        // Set as soon as a launch begins, whatever its result, and not cleared again by this
        // class.
        IsReviewReadyToLunch = true;
        LogUtils.Log("launchFlowOperationRoutine");
        m_Service.LaunchReviewFlow(reviewInfo, OnLaunchFinished);
    }
}
