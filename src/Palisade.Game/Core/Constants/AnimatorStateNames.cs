namespace Palisade.Game.Core;

/// <summary>The states of an enemy's animator that code asks for.</summary>
public static class AnimatorStateNames
{
    public static readonly int IDLE = Animator.Hash("Idle");
    public static readonly int WALK = Animator.Hash("Walk");
    public static readonly int ATTACK = Animator.Hash("Attack");
    public static readonly int DIE = Animator.Hash("Die");
}
