/*
 * Names what happens to zombies from spawning to death; hits and damage have separate events, and
 * so do the deaths of zombies and bosses.
 */
namespace Palisade.Game.Core;

/// <summary>Zombies and bosses.</summary>
public static class ZombieEvents
{
    public const string ZOMBIE_SPAWNED = "ZOMBIE_SPAWNED";
    public const string ZOMBIE_KILLED = "ZOMBIE_KILLED";
    public const string ZOMBIE_PASSED_BORDER = "ZOMBIE_PASSED_BORDER";
    public const string ZOMBIE_WANDER_OVER = "ZOMBIE_WANDER_OVER";
    public const string ZOMBIE_HIT = "ZOMBIE_HIT";
    public const string ZOMBIE_DAMAGED = "ZOMBIE_DAMAGED";
    public const string BOSS_KILLED = "BOSS_KILLED";
}
