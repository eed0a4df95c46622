/*
 * Builds explosive barrels, each with its whole model, a collider and a hidden heap of loose
 * pieces for the explosion. Place assembles the barrel and adds it to the manager's list, from
 * which it also takes the barrel's turn and number; Pieces prepares the heap.
 */
namespace Palisade.Content.Scenes;

/// <summary>Explosive barrels for the stages.</summary>
public static class Barrels
{
    /// <summary>Grows with the zombies' health, so that a barrel fells all but the heaviest armour in every stage.</summary>
    private const int FirstStageDamage = 500;

    /// <summary>Stands a barrel on the ground at a world position and lists it with the manager.</summary>
    public static ExplosiveBarrelScript Place(BarrelManager manager, Transform parent, Vector3 position, int stageIndex)
    {
        var barrel = new Entity("Barrel", parent) { Layer = LayerIDs.EXPLODABLE_LAYER };
        barrel.Transform.Position = position;
        // Turns each new barrel 47 degrees further than the last, so that a group does not look
        // copied: 0, 47, 94 and so on.
        barrel.Transform.LocalEuler = new Vector3(0, manager.barrels.Count * 47, 0);
        // The number counts the barrels already listed for this stage, so the first gets 0. The
        // cast drops any fraction of the damage. The capsule reaches 0.1 beyond the model's radius
        // and 0.2 beyond each end.
        var script = barrel.Add(new ExplosiveBarrelScript
        {
            stageID = stageIndex,
            barrelDamage = (int)(FirstStageDamage * ZombieData.UnitHealthMultiplier(stageIndex)),
            barrelID = manager.barrels.Count(other => other.stageID == stageIndex),
            meshRenderer = barrel.Add(new MeshRenderer { Mesh = BarrelModel.Whole, DrawDistance = 160 }),
            collider = barrel.Add(new CapsuleCollider
            {
                Center = Vector3.Up * BarrelModel.Height / 2,
                Radius = BarrelModel.Radius + 0.1f,
                Height = BarrelModel.Height + 0.4f,
            }),
            explodedBarrel = Pieces(barrel.Child("Pieces")),
            explosionSoundClip = Catalog.Get<SoundClip>("explosion/barrel"),
        });
        // Must come after the turn and the number are worked out, since both count the barrels
        // listed before this one.
        manager.barrels.Add(script);
        return script;
    }

    private static ExplodedBarrel Pieces(Entity heap)
    {
        heap.Layer = 0;
        // Switched off before the bodies are added, so that the pieces neither show nor fall while
        // the barrel is whole.
        heap.SetActive(false);
        var pieces = heap.Add(new ExplodedBarrel { pieceColliders = [], pieceRigidbodies = [], initialPiecePositions = [] });
        // The three lists run in parallel: one index means the same piece in each, so add to all
        // or none. The colliders are a fifth smaller than the meshes, which leaves room between
        // pieces that start packed together.
        foreach (var (mesh, place) in BarrelModel.Pieces)
        {
            var piece = heap.Child("Piece", place);
            piece.Add(new MeshRenderer { Mesh = mesh });
            pieces.pieceColliders.Add(piece.Add(new BoxCollider { Size = mesh.Bounds.Size * 0.8f }));
            pieces.pieceRigidbodies.Add(piece.Add(new RigidBody { AngularDrag = 0.6f }));
            pieces.initialPiecePositions.Add(place);
        }

        return pieces;
    }
}
