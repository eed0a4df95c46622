namespace Palisade.Game.UI;

/// <summary>What a transition button leads to. Only NONE changes its behaviour: the event's name decides the rest.</summary>
public enum ButtonTransitionType
{
    SCENE,
    CANVAS,
    WINDOW,
    COUNT,
    NONE,
}
