/*
 * Sets IsInitialized a frame after Initialize and just before the callback, which can therefore
 * read the outcome; activations are written whatever it says.
 */
namespace Palisade.Game.Services;

/// <summary>Records the game's activations in a file.</summary>
public sealed class LocalSocialService : LocalService, ISocialService
{
    public required JsonLinesFile m_File;

    public bool IsInitialized { get; private set; }

    public void Initialize(Action finished) => Later(() =>
    {
        IsInitialized = !Fails;
        finished();
    });

    public void ActivateApp() => m_File.Append(JsonLinesFile.Line("app_activated"));
}
