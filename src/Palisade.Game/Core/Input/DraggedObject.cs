/*
 * Follows a turret drag through three UI events. BeginDrag dresses the ghost as the chosen turret,
 * Drag moves it to where the pointer's ray meets the stage and remembers the slot it finds, and
 * EndDrag hands that slot to the TurretPlacer or reports a failure. The camera and the slots are
 * looked up when the main scene has loaded; before that, Drag does nothing.
 */
namespace Palisade.Game.Core;

/// <summary>The ghost of a turret being dragged over the stage: red over ground, green over a free slot, yellow over a full one.</summary>
public sealed class DraggedObject : Component
{
    public const float DRAGGED_OBJECT_HEIGHT_OFFSET = 36.5f;
    public const float DRAGGED_OBJECT_SCALE_MULTIPLIER = 4f;

    /// <summary>
    /// The ghost is put away here after a drag instead of being switched off.
    /// </summary>
    public static readonly Vector3 ParkingPosition = new(1997f);

    private static readonly Color Red = new(1f, 0f, 0f);
    private static readonly Color Green = new(0f, 1f, 0f);
    private static readonly Color Yellow = new(1f, 0.92f, 0.016f);

    public required MeshRenderer m_Renderer;

    /// <summary>The masks of the layers that the ghost may rest on, the slots' own among them.</summary>
    public required List<int> m_collisionSurfaces;

    /// <summary>
    /// Must have exactly one bit set, since OnStart turns it into a layer number.
    /// </summary>
    public required int m_TurretSlotLayerMask;

    private int m_CombinedCollisionLayerMask;
    private int m_TurretSlotLayer;
    private Camera? m_TargetCamera;
    private TurretSlot[] m_TurretSlots = [];
    private TurretSlot? m_CollidedSlot;
    private TurretInfo? m_DraggedInfo;

    protected override void OnStart()
    {
        // Merges the masks into one for the ray: 1 and 256 give 257.
        m_CombinedCollisionLayerMask = m_collisionSurfaces.Aggregate(0, (all, mask) => all | mask);
        // Entities carry a layer number, not a mask; the logarithm converts one to the other, so a
        // mask of 256 gives layer 8.
        m_TurretSlotLayer = BitOperations.Log2((uint)m_TurretSlotLayerMask);
        EventManager.AddListener(SceneEvents.MAIN_SCENE_LOAD_FINISHED, FindSceneObjects);
        EventManager.AddListener<TurretInfo>(UIEvents.UI_DRAG_BEGIN, BeginDrag);
        EventManager.AddListener(UIEvents.UI_DRAG, Drag);
        EventManager.AddListener(UIEvents.UI_DRAG_END, EndDrag);
    }

    private void FindSceneObjects()
    {
        m_TargetCamera = World.Find<PauseCamera>(includeInactive: true)?.Get<Camera>();
        m_TurretSlots = [.. World.FindAll<TurretSlot>()];
    }

    /// <summary>
    /// Clears the slot left from the previous drag, so a drop without any movement counts as
    /// failed. The position is not set here: the ghost stays where it was until the first Drag that
    /// hits something.
    /// </summary>
    private void BeginDrag(TurretInfo info)
    {
        m_Renderer.Mesh = info.mesh;
        m_Renderer.Material = info.material ?? Material.Default;
        m_Renderer.Tint = Red;
        Transform.Euler = info.turretRotationAngles;
        Transform.LocalScale = info.turretScale * DRAGGED_OBJECT_SCALE_MULTIPLIER;
        m_CollidedSlot = null;
        m_DraggedInfo = info;
        foreach (var slot in m_TurretSlots)
        {
            slot.UpdateVisual();
        }
    }

    private void Drag()
    {
        // Without a camera or a hit, the ghost keeps its last position, colour and slot.
        if (m_TargetCamera?.ScreenToRay(Touches.PointerPosition) is not { } ray
            || !Collisions.Raycast(ray, out var hit, float.PositiveInfinity, m_CombinedCollisionLayerMask))
        {
            return;
        }

        if (hit.Entity.Layer != m_TurretSlotLayer)
        {
            m_CollidedSlot = null;
            m_Renderer.Tint = Red;
        }
        else if (m_CollidedSlot == null && hit.Entity.GetInParent<TurretSlot>() is { } slot)
        {
            m_CollidedSlot = slot;
            m_Renderer.Tint = slot.IsAvailable ? Green : Yellow;
        }

        // Lifts the ghost above the point that was hit.
        Transform.Position = hit.Point + Vector3.Up * DRAGGED_OBJECT_HEIGHT_OFFSET;
    }

    private void EndDrag()
    {
        // The slots are reset before the placer acts, so the reset cannot undo what FillSlot
        // changes.
        foreach (var slot in m_TurretSlots)
        {
            slot.ResetVisual();
        }

        if (m_CollidedSlot != null && m_DraggedInfo != null && World.Find<TurretPlacer>() is { } placer)
        {
            // A full slot is passed on too; the yellow tint is a hint and does not stop the drop
            // here.
            placer.FillSlot(m_CollidedSlot.SlotId, m_DraggedInfo);
        }
        else
        {
            EventManager.NotifyEvent(TurretEvents.TURRET_PLACEMENT_FAILED);
        }

        Transform.Position = ParkingPosition;
    }
}
