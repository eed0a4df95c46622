/*
 * Turns key presses into triggers and toggles, then copies its public fields to the animator every
 * frame, so a value changed while running shows without a restart.
 */
namespace Palisade.Game.Stages;

/// <summary>Drives a zombie's animator by hand: A plays a hit, S toggles attacking and D toggles dying.</summary>
public sealed class TestZombieAnim : Component
{
    public required Animator animator;
    public int walkType;
    public int attackType;
    public int dieType;
    public int hitBodyPart;
    public int dieBodyPart;
    public bool isAttacking;
    public bool isDying;

    protected override void OnUpdate()
    {
        if (InputHost.WasPressed(Key.A))
        {
            animator.SetTrigger(AnimationParameters.HIT);
        }

        // Exclusive or flips the flag only on the frame of the press and leaves it alone
        // otherwise.
        isAttacking ^= InputHost.WasPressed(Key.S);
        if (InputHost.WasPressed(Key.D))
        {
            // The trigger fires on every press, including the one that turns isDying back off.
            animator.SetTrigger(AnimationParameters.DIE);
            isDying = !isDying;
        }

        animator.SetInt(AnimationParameters.WALK_TYPE, walkType);
        animator.SetInt(AnimationParameters.ATTACK_TYPE, attackType);
        animator.SetInt(AnimationParameters.DIE_TYPE, dieType);
        animator.SetInt(AnimationParameters.HIT_BODY_PART, hitBodyPart);
        animator.SetInt(AnimationParameters.DIE_BODY_PART, dieBodyPart);
        animator.SetBool(AnimationParameters.IS_ATTACKING, isAttacking);
        animator.SetBool(AnimationParameters.IS_DYING, isDying);
    }
}
