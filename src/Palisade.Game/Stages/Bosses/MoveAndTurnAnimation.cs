namespace Palisade.Game.Stages;

/// <summary>The boss walks into the picture, turns to the post and roars. It can be hurt from its first step.</summary>
public sealed class MoveAndTurnAnimation : CustomAnimation
{
    public const float TURN_ANGLE = 90f;

    private const float ARRIVAL_DISTANCE = 0.1f;
    private const float BREATH_SHARE = 0.25f;

    // The player can do nothing during the entrance, so a boss that is jostled off its mark must not hold it up for ever.
    private const float LONGEST_WALK = 10f;

    public required Transform mobEndTransform;

    protected override IEnumerator<Wait> Perform(Boss boss)
    {
        NavAgent navmeshAgent = boss.m_NavMeshAgent;
        Vector3 mark = mobEndTransform.Position;
        navmeshAgent.Enabled = true;
        navmeshAgent.IsStopped = false;
        navmeshAgent.SetDestination(mark);
        boss.m_Animator.SetTrigger(AnimationParameters.ENTER);

        float deadline = Clock.Time + LONGEST_WALK;
        while (boss.IsAlive && Clock.Time < deadline && Vector3.Distance(boss.Transform.Position, mark) >= ARRIVAL_DISTANCE)
        {
            yield return Wait.Frame;
        }

        if (!boss.IsAlive)
        {
            yield break;
        }

        navmeshAgent.ResetPath();
        boss.m_Animator.SetTrigger(AnimationParameters.ROTATE_RIGHT);
        yield return Wait.Seconds(ROTATE_DURATION);

        boss.Transform.Rotate(new Vector3(0, TURN_ANGLE, 0));
        boss.m_Animator.SetTrigger(AnimationParameters.TAUNT);
        yield return Wait.Seconds(BREATH_SHARE * TAUNT_DURATION);
        audioSource.PlayOnce(screamClip);
        yield return Wait.Seconds((1 - BREATH_SHARE) * TAUNT_DURATION);
    }
}
