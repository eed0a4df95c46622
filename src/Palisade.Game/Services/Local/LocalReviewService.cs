/*
 * Answers both steps a frame later, with Fails read at that moment; a successful launch is written
 * to the file before its callback runs, and the review information is a fixed text that launching
 * ignores.
 */
namespace Palisade.Game.Services;

/// <summary>Records each review request in a file and never interrupts the player.</summary>
public sealed class LocalReviewService : LocalService, IReviewService
{
    public required JsonLinesFile m_File;

    public void RequestReviewFlow(Action<ReviewError, string> finished) =>
        Later(() => finished(Fails ? ReviewError.REQUEST_FAILED : ReviewError.NONE, "local"));

    public void LaunchReviewFlow(string reviewInfo, Action<ReviewError> finished) => Later(() =>
    {
        if (!Fails)
        {
            m_File.Append(JsonLinesFile.Line("review_requested"));
        }

        finished(Fails ? ReviewError.LAUNCH_FAILED : ReviewError.NONE);
    });
}
