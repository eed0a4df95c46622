namespace Palisade.Game.Economy;

/// <summary>Asks the player to accept the stage dialog.</summary>
public sealed class StartGameTutorialStep : TutorialStep
{
    public required Label acceptTutorialText;

    protected override Label HintLabel => acceptTutorialText;

    protected override void AddListeners() => Listen(TutorialEvents.STAGE_MID_SCREEN_ACCEPT_CLICKED, CompleteStep);
}
