namespace Palisade.Game.Economy;

/// <summary>Asks the player to go back to the menu.</summary>
public sealed class CloseInventoryTutorialStep : TutorialStep
{
    protected override void AddListeners() => ListenToCanvasTransitions(canvas => CompleteIf(canvas == CanvasSignatures.MENU_CANVAS));
}
