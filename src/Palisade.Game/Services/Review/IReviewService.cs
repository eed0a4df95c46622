namespace Palisade.Game.Services;

/// <summary>The app store's in-app review. Whether the player is really asked is the store's decision.</summary>
public interface IReviewService
{
    /// <summary>Prepares a review and gives the information that launching it needs.</summary>
    void RequestReviewFlow(Action<ReviewError, string> finished);

    void LaunchReviewFlow(string reviewInfo, Action<ReviewError> finished);
}
