namespace Palisade.Game.Stages;

/// <summary>The state of one boss.</summary>
public sealed class BossData(BossInfo info)
{
    public BossInfo data = info;

    public int Health { get; set; } = info.maxHealth;
    public int CurrentAttackType { get; private set; }
    public int WalkAnimationIndex { get; set; }
    public int AttackAnimationIndex { get; set; }
    public bool BeingUsed { get; private set; }

    /// <summary>Draws the kind of the next blow.</summary>
    public int UpdateAttackType() => CurrentAttackType = Rng.Range(0, data.attackTypeToDamageMultiplierMap.Count);

    public float GetDamageMultiplier(int type) => data.attackTypeToDamageMultiplierMap[type];

    public void ResetData() => Health = data.maxHealth;

    public void UpdateData(BossInfo newInfo)
    {
        data = newInfo;
        ResetData();
    }

    /// <summary>Lowers the health and tells whether none is left.</summary>
    public bool TakeDamage(int damage)
    {
        Health -= damage;
        return Health <= 0;
    }

    public void Use() => BeingUsed = true;

    public void FinishUse() => BeingUsed = false;
}
