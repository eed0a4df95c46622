/*
 * Build sets up a disabled camera looking straight down, the picker for slots, the planning board
 * and the parked ghost. From then on OnLateUpdate follows the camera's Enabled flag, which other
 * code switches, and shows or hides the markers and the board to match.
 */
namespace Palisade.Content.Scenes;

/// <summary>
/// The view from above on which turrets are placed: its camera, the slots' markers and the ghost of a dragged turret.
/// </summary>
public sealed class PlacementView : Component
{
    /// <summary>
    /// The camera's Far is twice this, so the view reaches as far below the platform as the camera
    /// stands above it.
    /// </summary>
    private const float CameraHeight = 70;
    private const float HalfViewHeight = 15.5f;
    private const float HalfViewWidth = 22;

    public required Camera Camera { get; init; }

    public required TurretSlot[] Slots { get; init; }

    public required Entity Board { get; init; }

    public static void Build(Transform platform, TurretPlacer placer)
    {
        var slots = LayerTable.Mask(TurretSlots.Layer);
        var entity = platform.Entity.Child("PauseCamera", new Vector3(0, CameraHeight, 1.5f));
        entity.Transform.LocalEuler = new Vector3(90, 0, 0);
        var camera = entity.Add(new Camera
        {
            Orthographic = true,
            Far = 2 * CameraHeight,
            Depth = 5,
            Clear = CameraClear.Color,
            Background = Theme.Ink,
            Enabled = false,
        });
        entity.Add(new CameraFogDisabler());
        // The picker sees only the slots' layer, while the placement mask is inverted and takes
        // each layer but Weapon.
        entity.Add(new PauseCamera
        {
            m_PhysicsRaycaster = entity.Add(new ScenePicker { Mask = slots }),
            m_TurretPlacementMask = ~LayerTable.Mask("Weapon"),
        });
        entity.Add(new PlacementView { Camera = camera, Slots = placer.m_TurretSlots, Board = BuildBoard(platform) });

        var ghost = new Entity("Turret ghost") { Transform = { Position = DraggedObject.ParkingPosition } };
        ghost.Add(new DraggedObject
        {
            m_Renderer = ghost.Add(new MeshRenderer()),
            m_collisionSurfaces = [Layers.BULLET_COLLISION_LAYER, slots],
            m_TurretSlotLayerMask = slots,
        });
    }

    protected override void OnLateUpdate()
    {
        // Keeps both extents in view on any screen shape: an aspect of 1.78 needs 22 / 1.78 =
        // 12.4, so 15.5 holds, while 1.25 needs 17.6 and widens the view.
        Camera.OrthographicSize = MathF.Max(HalfViewHeight, HalfViewWidth / Camera.Aspect);
        Board.SetActive(Camera.Enabled && Managers.MissionManager.IsBonusStageSelected);
        foreach (var slot in Slots)
        {
            // Written each frame, so a marker switched elsewhere lasts only until the next late
            // update.
            slot.m_SelectionIndicator.Enabled = Camera.Enabled;
        }
    }

    /// <summary>During a bonus stage the post waits off the map, with nothing to see or to drag a turret over.</summary>
    private static Entity BuildBoard(Transform platform)
    {
        var board = platform.Entity.Child("Planning board");
        board.Layer = LayerIDs.DIRT_LAYER;
        board.Add(new MeshRenderer { Mesh = PlanningBoard.Mesh, Material = new Material { Unlit = true }, CastsShadow = false });
        // Centred 1 below the board and 2 high, the box has its top exactly at the board's own
        // level.
        board.Add(new BoxCollider { Center = Vector3.Down, Size = new Vector3(PlanningBoard.Size, 2, PlanningBoard.Size) });
        board.SetActive(false);
        return board;
    }
}
