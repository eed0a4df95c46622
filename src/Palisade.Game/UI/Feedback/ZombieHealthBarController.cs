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

    // Plain loops: this runs for every hit of a fight.
    private bool IsZombieInUse(Mob mob)
    {
        foreach (var bar in zombieHealthbars)
        {
            if (bar.AttachedZombie == mob)
            {
                return true;
            }
        }

        return false;
    }

    private UIZombieHealthBar? GetFirstAvailableHealthbar()
    {
        UIZombieHealthBar? idlest = null;
        foreach (var bar in zombieHealthbars)
        {
            if (!bar.IsUsed)
            {
                return bar;
            }

            if (idlest is null || bar.Timer > idlest.Timer)
            {
                idlest = bar;
            }
        }

        return idlest;
    }
}
