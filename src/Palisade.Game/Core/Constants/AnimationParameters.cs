/*
 * Turns the animator's parameter names into integer hashes once, when the class is initialised, so
 * that callers pass a number instead of a text. The text given to Hash is what has to match the
 * animator, not the field's name.
 */
namespace Palisade.Game.Core;

/// <summary>The animator parameters of enemies, turrets and arms.</summary>
public static class AnimationParameters
{
    public static readonly int WALK_TYPE = Animator.Hash("WalkType");
    public static readonly int WALK = Animator.Hash("Walk");
    public static readonly int ATTACK_TYPE = Animator.Hash("AttackType");
    public static readonly int DIE_TYPE = Animator.Hash("DieType");
    public static readonly int DIE_BODY_PART = Animator.Hash("DieBodyPart");
    public static readonly int IS_ATTACKING = Animator.Hash("IsAttacking");
    /// <summary>
    /// AnimatorStateNames.DIE hashes the same text and so has the same value, but that one names a
    /// state and this one a parameter.
    /// </summary>
    public static readonly int DIE = Animator.Hash("Die");
    public static readonly int IS_DYING = Animator.Hash("IsDying");
    public static readonly int RESET = Animator.Hash("Reset");
    public static readonly int HIT = Animator.Hash("Hit");
    public static readonly int HIT_BODY_PART = Animator.Hash("HitBodyPart");
    public static readonly int IS_RUNNING = Animator.Hash("IsRunning");
    public static readonly int FIRE = Animator.Hash("Fire");
    public static readonly int RELOAD = Animator.Hash("Reload");
    public static readonly int BACK_TO_DEFAULT = Animator.Hash("BackToDefault");
    public static readonly int ENTER = Animator.Hash("Enter");
    public static readonly int TAUNT = Animator.Hash("Taunt");
    public static readonly int ROTATE_RIGHT = Animator.Hash("RotateRight");
}
