/*
 * Seats the player in a helicopter made for the stage, equips its gun and sends the zombies after
 * points on that helicopter. PostInitialize must make the helicopter before calling its base,
 * which starts the spawner and so asks UpdateSpawnTargetPoints for the follow targets. End brings
 * back the map helicopter that PreInitialize hid.
 */
namespace Palisade.Game.Stages;

/// <summary>Air support: the player mans a helicopter's door gun while zombies run after it.</summary>
public sealed class HelicopterGameMode : BonusGameMode
{
    public required Template<HelicopterController> helicopterTemplate;

    /// <summary>Where the helicopter hangs for the whole stage, measured from the bonus stage's centre.</summary>
    public Vector3 helicopterOffset;

    public int bonusWeaponID;

    private HelicopterController? helicopter;
    private Entity? mapHelicopter;
    private Transform[] zombieFollowTargets = [];

    protected override void PreInitialize()
    {
        base.PreInitialize();
        Managers.InventoryManager.Equip(bonusWeaponID);
        mapHelicopter = World.Find(SceneObjects.MAP_HELICOPTER);
        mapHelicopter?.SetActive(false);
    }

    protected override void PostInitialize()
    {
        Vector3 start = stageData.stageCenter + stageData.characterStartLocation + helicopterOffset;
        helicopter = helicopterTemplate.Instantiate(start, Quaternion.Identity);
        zombieFollowTargets = helicopter.ZombieFollowTargets;
        Character.Main.Transform.SetParent(helicopter.Transform);
        // The player is already parented, so the base sets the start location relative to the
        // helicopter.
        base.PostInitialize();
    }

    protected override void End()
    {
        // The base unparents the player; destroying the helicopter before that would take the
        // player along.
        base.End();
        helicopter?.Entity.Destroy();
        helicopter = null;
        mapHelicopter?.SetActive(true);
    }

    /// <summary>
    /// Picks may repeat, so a few follow points can fill all target slots.
    /// </summary>
    protected override Transform[] UpdateSpawnTargetPoints() =>
        [.. Enumerable.Range(0, targetPointCount).Select(_ => zombieFollowTargets.RandomElementFromArray())];
}
