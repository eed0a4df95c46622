namespace Palisade.Game.Services;

/// <summary>The social network that is told whenever the game comes to the front.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    /// <summary>Calls back whether or not it worked; <see cref="IsInitialized"/> says which.</summary>
    void Initialize(Action finished);

    void ActivateApp();
}
