namespace Palisade.Game.Combat;

/// <summary>A pooled turret projectile that flies by itself and switches itself off after its impact.</summary>
public abstract class ProjectileBase : Component
{
    private const float LINGER_TIME = 0.1f;

    public int damage;

    protected Mob? target;

    private ProjectileModel? data;
    private Action? m_Deactivate;

    // Pooled projectiles fly again and again; each keeps its routine object for the next flight.
    private Routine? m_Attack;

    public event Action? Launched;

    /// <summary>The projectile has struck and is about to be switched off.</summary>
    public event Action? Exploded;

    protected ProjectileModel Data => data ?? throw new InvalidOperationException($"{this} has not been launched.");

    public void Init(ProjectileModel data, Mob target)
    {
        this.data = data;
        this.target = target;
        Launched?.Invoke();
        // A pool that ran short may send one still in flight; its last flight ends here.
        StopRoutine(m_Attack);
        m_Attack = RestartRoutine(m_Attack, AttackRoutine(target));
    }

    public void ExplodeAtPoint(Vector3 impactPoint)
    {
        var effect = Managers.ObjectManager.AvailableHitEffect;
        effect.Transform.Position = impactPoint;
        effect.Transform.Rotation = Transform.Rotation;
        effect.SetParameters(Data.impactClips.Length > 0 ? Data.impactClips.RandomElementFromArray() : null, (int)Data.particleIndex);
        Exploded?.Invoke();
    }

    public void Deactivate() => Entity.SetActive(false);

    protected abstract IEnumerator<Wait> AttackRoutine(Mob target);

    protected void Finish(Vector3 impactPoint)
    {
        ExplodeAtPoint(impactPoint);
        this.WaitAndPerform(LINGER_TIME, m_Deactivate ??= Deactivate);
    }

    protected void HitWithBlast(Mob enemy) =>
        enemy.TakeExplosionDamage(Transform.Position, Blast.HitOn(enemy, damage, showDamage: true));
}
