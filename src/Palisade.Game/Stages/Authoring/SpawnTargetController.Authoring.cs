namespace Palisade.Game.Stages;

// Aids for laying out spawn and target points.
public sealed partial class SpawnTargetController
{
    public void SaveTransformsForBonus(BonusGameMode mode) => mode.SetSpawnTargetPoints(spawnPoints, targetPoints);

    public void SaveTransformsForZombiePath(CustomZombiePath path, int length)
    {
        if (path.startPositions.Length > 0)
        {
            Log.Error("Kardeş array dolu eski stage'i silcektin az kalsın ;)");
            return;
        }

        path.SetSpawnTargetPoints(spawnPoints, targetPoints, length);
    }

    public void LoadZombiePath(CustomZombiePath path) => path.Place(spawnPoints, targetPoints);

    /// <summary>Draws the first target points onto the player's collider, at ground level and facing the player.</summary>
    public void NormalizeTargetsToChar(int length)
    {
        foreach (Transform target in targetPoints[..length])
        {
            target.Position = charCollider.ClosestPoint(target.Position).Flat;
            target.LookAt(charRef.Position.Flat);
        }
    }

    /// <summary>Makes everything on the obstacle layers solid, which is what keeps it out of the walkable area.</summary>
    public void SetExcludedNavmeshObjets()
    {
        int obstacles = Layers.CONCRETE_OBSTACLE_LAYER | Layers.METAL_OBSTACLE_LAYER | Layers.WOOD_OBSTACLE_LAYER;
        foreach (Collider collider in World.FindAll<Collider>())
        {
            if ((obstacles & (1 << collider.Entity.Layer)) != 0)
            {
                collider.IsTrigger = false;
            }
        }
    }
}
