namespace Palisade.Game.Combat;

/// <summary>Shows the full-screen scope picture, and keeps it out of the way of pauses and boss entrances.</summary>
public sealed class ScopeOverlay : Component
{
    public required Entity m_Scope;

    private bool m_WasActive;

    protected override void OnStart()
    {
        EventManager.AddListener(GunEvents.OPEN_SCOPE, () => m_Scope.SetActive(true));
        EventManager.AddListener(GunEvents.CLOSE_SCOPE, Close);
        EventManager.AddListener<Weapon>(GunEvents.GUN_EQUIPPED, _ => Close());
        EventManager.AddListener<Weapon, WeaponAttachmentType>(GunEvents.GUN_ATTACHMENT_CHANGE, (_, _) => Close());
        EventManager.AddListener(MissionEvents.PAUSE_GAME, Suspend);
        EventManager.AddListener(CinematicEvents.WAVE_ENTRANCE_ANIMATION_STARTED, Suspend);
        EventManager.AddListener(MissionEvents.RESUME_GAME, Restore);
        EventManager.AddListener(CinematicEvents.WAVE_ENTRANCE_ANIMATION_FINISHED, Restore);
    }

    private void Close()
    {
        m_Scope.SetActive(false);
        m_WasActive = false;
    }

    private void Suspend()
    {
        // A second pause on top of the first must not forget that the scope was open.
        m_WasActive |= m_Scope.IsActiveSelf;
        m_Scope.SetActive(false);
    }

    private void Restore()
    {
        m_Scope.SetActive(m_WasActive || m_Scope.IsActiveSelf);
        m_WasActive = false;
    }
}
