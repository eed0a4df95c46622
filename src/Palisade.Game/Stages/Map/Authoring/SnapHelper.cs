namespace Palisade.Game.Stages;

/// <summary>Remembers where objects come to rest on the ground beneath them, and puts them there.</summary>
public sealed class SnapHelper : DataAsset
{
    /// <summary>Positions by the object's name followed by its parent's.</summary>
    public Dictionary<string, Vector3> positions = [];

    public void Read(IEnumerable<Entity> objects)
    {
        foreach (Entity visible in objects.Where(IsVisible))
        {
            if (positions.TryGetValue(KeyOf(visible), out Vector3 position))
            {
                visible.Transform.Position = position;
            }
        }
    }

    public void Fill(IEnumerable<Entity> objects)
    {
        positions.Clear();
        foreach (Entity entity in objects)
        {
            if (RestingPlaceOf(entity) is { } place)
            {
                positions[KeyOf(entity)] = place;
            }
        }
    }

    /// <summary>What a ray straight down from a visible mesh hits first; null for any other object, or over nothing.</summary>
    public static Vector3? RestingPlaceOf(Entity entity) =>
        IsVisible(entity) && Collisions.Raycast(new Ray(entity.Transform.Position, Vector3.Down), out RayHit hit, float.MaxValue, ~0)
            ? hit.Point
            : null;

    private static bool IsVisible(Entity entity) => entity.Get<MeshRenderer>() is { Enabled: true };

    private static string KeyOf(Entity entity) => entity.Name + entity.Transform.Parent?.Entity.Name;
}
