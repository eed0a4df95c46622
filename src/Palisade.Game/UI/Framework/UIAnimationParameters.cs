/*
 * Hashes each trigger name once, when the class is initialised, so that animators can be addressed
 * by number instead of by text. The quoted string, not the field's name, is what gets hashed: a
 * field can be renamed freely, but a changed string gives another number, which no longer matches
 * the trigger in the animator.
 */
namespace Palisade.Game.UI;

/// <summary>The animator triggers of windows, buttons, cards and notification lines.</summary>
public static class UIAnimationParameters
{
    public static readonly int OPEN_WINDOW = Animator.Hash("OpenWindow");
    public static readonly int CLOSE_WINDOW = Animator.Hash("CloseWindow");
    public static readonly int BUTTON_NORMAL = Animator.Hash("Normal");
    public static readonly int BUTTON_HIGHLIGHT = Animator.Hash("Highlighted");
    public static readonly int BUTTON_PRESS = Animator.Hash("Pressed");
    public static readonly int BUTTON_SELECT = Animator.Hash("Selected");
    public static readonly int BUTTON_DISABLE = Animator.Hash("Disabled");
    public static readonly int BUTTON_PRESSUP = Animator.Hash("PressedUp");
    public static readonly int CARD_FLIP = Animator.Hash("Flip");
    public static readonly int SHRINK = Animator.Hash("Shrink");
    public static readonly int EXPAND = Animator.Hash("Expand");
    public static readonly int FADEIN = Animator.Hash("FadeIn");
    public static readonly int FADEOUT = Animator.Hash("FadeOut");
}
