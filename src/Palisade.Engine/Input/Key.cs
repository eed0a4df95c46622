namespace Palisade.Engine.Input;

/// <summary>The keys and mouse buttons in use. Letters name a place on a QWERTY keyboard, whatever the layout prints there.</summary>
public enum Key
{
    MouseLeft,
    MouseRight,
    W,
    A,
    S,
    D,
    R,
    G,
    H,
    F,
    Space,
    Tab,
    Escape,
    Enter,
    Alt,
}
