namespace Palisade.Game.Core;

/// <summary>What happened to an on-screen input button.</summary>
public enum ButtonTriggerType
{
    DOWN,
    UP,
    CLICK,
    COUNT,
}
