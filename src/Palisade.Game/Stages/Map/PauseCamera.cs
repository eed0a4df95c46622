namespace Palisade.Game.Stages;

/// <summary>Draws the scene behind the in-run armory and the turret placement screen, and lets the player pick in it.</summary>
public sealed class PauseCamera : Component
{
    /// <summary>Passes pointer clicks to the scene objects that this camera sees.</summary>
    public required Component m_PhysicsRaycaster;

    public int m_DefaultMask;
    public int m_TurretPlacementMask = ~0;

    private Camera m_Camera => field ??= Entity.Require<Camera>();

    protected override void OnStart()
    {
        SwitchOff();
        EventManager.AddListener(UIEvents.UI_INVENTORY_OPEN, SwitchOn);
        EventManager.AddListener(UIEvents.UI_INVENTORY_CLOSE, SwitchOff);
        EventManager.AddListener(MissionEvents.ABORT_GAME, SwitchOff);
        EventManager.AddListener(UIEvents.UI_TURRET_PLACEMENT_OPEN, () => m_Camera.CullingMask = m_TurretPlacementMask);
        EventManager.AddListener(UIEvents.UI_TURRET_PLACEMENT_CLOSED, () => m_Camera.CullingMask = m_DefaultMask);
        EventManager.AddListener<TurretInfo>(TurretEvents.TURRET_PURCHASED, _ => m_Camera.CullingMask = m_TurretPlacementMask);
    }

    private void SwitchOn()
    {
        m_Camera.CullingMask = m_DefaultMask;
        m_Camera.Enabled = true;
        m_PhysicsRaycaster.Enabled = true;
    }

    private void SwitchOff()
    {
        m_Camera.Enabled = false;
        m_PhysicsRaycaster.Enabled = false;
    }
}
