namespace Palisade.Game.UI;

/// <summary>Gives each damaged enemy one of a fixed set of health bars, taking over the longest idle one if it must.</summary>
public sealed class ZombieHealthBarController : Component
{
    public required UIZombieHealthBar[] zombieHealthbars;

    public void OnZombieDamaged(Mob mob, int damage)
    {
        if (damage != 0 && !IsZombieInUse(mob))
        {
            GetFirstAvailableHealthbar()?.Initialize(mob, damage);
        }
    }

    protected override void OnStart() => EventManager.AddListener<Mob, int>(ZombieEvents.ZOMBIE_DAMAGED, OnZombieDamaged);

    private bool IsZombieInUse(Mob mob) => Array.Exists(zombieHealthbars, bar => bar.AttachedZombie == mob);

    private UIZombieHealthBar? GetFirstAvailableHealthbar() =>
        Array.Find(zombieHealthbars, bar => !bar.IsUsed) ?? zombieHealthbars.MaxBy(bar => bar.Timer);
}
