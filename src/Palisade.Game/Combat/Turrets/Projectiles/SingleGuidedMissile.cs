namespace Palisade.Game.Combat;

/// <summary>Homes on its target and strikes it as a blast. If the target dies, it flies on to where it last saw it.</summary>
public sealed class SingleGuidedMissile : ProjectileBase
{
    private const float IMPACT_DISTANCE = 1;

    protected override IEnumerator<Wait> AttackRoutine(Mob target)
    {
        var lastSeen = target.ZombieAimCenter;
        while (target.IsStanding)
        {
            lastSeen = target.ZombieAimCenter;
            FlyTowards(lastSeen);
            if (Vector3.Distance(Transform.Position, lastSeen) < IMPACT_DISTANCE)
            {
                HitWithBlast(target);
                Finish(Transform.Position);
                yield break;
            }

            yield return Wait.Frame;
        }

        while (Vector3.Distance(Transform.Position, lastSeen) > IMPACT_DISTANCE)
        {
            FlyTowards(lastSeen);
            yield return Wait.Frame;
        }

        Finish(lastSeen);
    }

    // The step ends at the point, or a long frame would carry the missile past it.
    private void FlyTowards(Vector3 point)
    {
        Transform.LookAt(point);
        Transform.Position = Vector3.MoveTowards(Transform.Position, point, Data.maxProjectileSpeed * Clock.Delta);
    }
}
