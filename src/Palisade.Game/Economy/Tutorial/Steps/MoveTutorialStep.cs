namespace Palisade.Game.Economy;

/// <summary>Asks the player to walk.</summary>
public sealed class MoveTutorialStep : FightTutorialStep
{
    protected override void AddListeners() => Listen(CharacterEvents.CHARACTER_MOVED, CompleteStep);
}
