namespace Palisade.Game.Economy;

/// <summary>The end-of-stage popup: lists the stage's counters and offers to pay its earnings again for a rewarded ad.</summary>
public sealed class StatisticsPopup : UIPopupBase
{
    public const string moneyRewardPrefix = "<color=#00B923><sprite index=1 tint=1></color> ";
    public const string diamondRewardPrefix = "<color=#3DC7FF><sprite index=0 tint=1></color> ";

    public required Label zombieKilledText;
    public required Label bossKilledText;
    public required Label headshotCountText;
    public required Label stageRewardText;
    public required Label moneyGainedText;
    public required Label diamondGainedText;
    public required Button doubleRewardButton;
    public required UIBouncingButton doubleRewardBouncingButton;

    public void Initialize(StatisticsPopupData stagePopupData)
    {
        if (stagePopupData.confirmationCallback is { } callback)
        {
            Answer(m_ConfirmationButton, () => DoAndClose(callback));
        }

        StatisticsManager.StageStatistic stats = stagePopupData.stageStats;
        zombieKilledText.Text = stats.zombieKilled.ToString();
        bossKilledText.Text = stats.bossKilled.ToString();
        headshotCountText.Text = stats.headshotCount.ToString();
        stageRewardText.Text = moneyRewardPrefix + stats.stageReward;
        ShowEarnings(stats, times: 1);

        doubleRewardButton.Interactable = true;
        Answer(doubleRewardButton, () => AdManager.Instance.ShowRewarded(() => DoubleReward(stats)));
    }

    private void DoubleReward(StatisticsManager.StageStatistic stats)
    {
        if (!doubleRewardButton.Interactable)
        {
            return;
        }

        doubleRewardButton.Interactable = false;
        doubleRewardBouncingButton.StopBounce();
        EventManager.NotifyEvent(EconomyEvents.CLAIM_REWARD, stats.moneyGained);
        EventManager.NotifyEvent(EconomyEvents.CLAIM_DIAMOND_REWARD, stats.stageDiamondReward);
        Managers.DataManager.RequestSave();
        ShowEarnings(stats, times: 2);

        int stage = StageController.GetStageIndexOfWave(Managers.MissionManager.CurrentPlayedWave);
        AppmetricaSender.Instance.SendRewardedWatch("DoubleMoney" + stage);
    }

    private void ShowEarnings(StatisticsManager.StageStatistic stats, long times)
    {
        moneyGainedText.Text = moneyRewardPrefix + times * stats.moneyGained;
        diamondGainedText.Text = diamondRewardPrefix + times * stats.stageDiamondReward;
    }

    /// <summary>A copy of the stage's counters, and what to do when the player has seen them.</summary>
    public readonly record struct StatisticsPopupData(StatisticsManager.StageStatistic stageStats, Action? confirmationCallback);
}
