namespace Palisade.Content.Scenes;

/// <summary>The player's post as an object: its model, the deck and parapet that hold the player, and the base's border.</summary>
public static class Post
{
    private const int Sides = 8;
    private const float BorderRadius = 4;
    private const float WallThickness = 0.6f;
    private const float WallHeight = PostModel.ParapetHeight + 0.15f;

    /// <summary>Builds the post on an entity, whose origin is the stage centre, and returns the border's trigger.</summary>
    public static Collider Build(Entity site)
    {
        site.Child("Model").Add(new MeshRenderer { Mesh = PostModel.Mesh, IsStatic = true });

        // None of it stops a bullet: the player must be able to shoot whatever stands at the stakes.
        var solids = site.Child("Solids");
        solids.Layer = LayerIDs.NAVMESH_OBSTACLE_LAYER;
        for (int side = 0; side < Sides; side++)
        {
            var sector = solids.Child("Side");
            sector.Transform.LocalEuler = new Vector3(0, 360f / Sides * side, 0);
            sector.Add(Slab(0, PostModel.StakeRadius, 0, PostModel.DeckHeight));
            sector.Add(Slab(PostModel.DeckRadius - WallThickness, PostModel.DeckRadius, PostModel.DeckHeight, WallHeight));
        }

        var border = site.Child("Border");
        border.Layer = LayerIDs.NAVMESH_OBSTACLE_LAYER;
        border.Add(new FinishPoint());
        return border.Add(new SphereCollider { Radius = BorderRadius, IsTrigger = true });
    }

    /// <summary>One side's share of an octagonal ring between two radii and two heights.</summary>
    private static BoxCollider Slab(float inner, float outer, float bottom, float top) => new()
    {
        Center = new Vector3(0, (bottom + top) / 2, (inner + outer) / 2),
        Size = new Vector3(2 * outer * MathF.Tan(MathF.PI / Sides), top - bottom, outer - inner),
    };
}
