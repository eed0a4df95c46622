/*
 * Keeps one picture crosshair current, chosen by the equipped weapon, and shows or hides it as
 * stages, pauses and wave entrances begin and end. Equipping only prepares the new crosshair and
 * sets a flag; ShowIf brings it up at the next stage start or resume. A separate routine polls
 * what the centre of the view rests on and switches the crosshair's look.
 */
namespace Palisade.Game.Combat;

/// <summary>Shows the equipped weapon's crosshair and marks it while it rests on something worth shooting.</summary>
public sealed class CrosshairController : Component
{
    private const float TARGET_CHECK_INTERVAL = 0.1f;

    /// <summary>By <see cref="CrosshairType"/>.</summary>
    public required Quillmark.Crosshair[] m_NewCrosshairs;

    public required Camera fpsCamera;

    /// <summary>The simple shapes, if a scene has any; they follow the events by themselves.</summary>
    public Crosshair[] m_Crosshairs = [];

    private CrosshairType m_ActiveCrosshair = CrosshairType.CROSS;

    // A weapon has been equipped whose crosshair is yet to be shown.
    private bool m_Equipped;
    private bool m_WasActive;

    public Quillmark.Crosshair Current => m_NewCrosshairs[(int)m_ActiveCrosshair];

    protected override void OnStart()
    {
        EventManager.AddListener<Weapon>(GunEvents.GUN_EQUIPPED, OnEquipped);
        EventManager.AddListener<Weapon, WeaponAttachmentType>(GunEvents.GUN_ATTACHMENT_CHANGE, (weapon, _) => OnEquipped(weapon));
        EventManager.AddListener(StageEvents.STAGE_STARTED, OnStageStarted);
        EventManager.AddListener(StageEvents.BONUS_STAGE_STARTED, OnStageStarted);
        EventManager.AddListener(MissionEvents.PAUSE_GAME, Suspend);
        EventManager.AddListener(MissionEvents.RESUME_GAME, Restore);
        EventManager.AddListener(CinematicEvents.WAVE_ENTRANCE_ANIMATION_STARTED, Suspend);
        EventManager.AddListener(CinematicEvents.WAVE_ENTRANCE_ANIMATION_FINISHED, Restore);
        EventManager.AddListener(MissionEvents.ABORT_GAME, () => Current.Entity.SetActive(false));
        StartRoutine(WatchForTargets());
    }

    private void OnEquipped(Weapon weapon)
    {
        // The old crosshair must be reset and switched off before m_ActiveCrosshair changes,
        // because Current follows that field. An attachment change takes the same path, since it
        // may come with the same crosshair type.
        Current.ResetParameters();
        Current.Entity.SetActive(false);
        m_Equipped = true;
        m_ActiveCrosshair = weapon.CrosshairType;
        Current.Init(weapon);
    }

    private void OnStageStarted()
    {
        Current.ResetParameters();
        ShowIf(true);
    }

    private void Suspend()
    {
        // A second pause on top of the first must not forget that the crosshair was up.
        m_WasActive |= Current.Active;
        Current.Toggle(false);
    }

    private void Restore() => ShowIf(m_Equipped || m_WasActive);

    /// <summary>
    /// Both flags are used up here, whatever the outcome. If two suspensions overlap, the first
    /// Restore shows the crosshair and the second finds no flag and does nothing; false never hides
    /// anything.
    /// </summary>
    private void ShowIf(bool wanted)
    {
        m_Equipped = false;
        m_WasActive = false;
        if (wanted)
        {
            Current.Entity.SetActive(true);
            // While the weapon is aiming, the entity is active but its images stay hidden, and the
            // crosshair's own aim listener shows them once aiming ends. No weapon counts as not
            // aiming.
            Current.Toggle(Character.Main.CurrentEquippedWeapon is not { Aiming: true });
        }
    }

    private IEnumerator<Wait> WatchForTargets()
    {
        while (true)
        {
            // Waiting first means the continue below also passes through a wait; otherwise the
            // loop would spin without yielding during a pause.
            yield return Wait.Seconds(TARGET_CHECK_INTERVAL);
            if (Managers.MissionManager is not { InGame: true, IsPaused: false })
            {
                continue;
            }

            if (IsOnTarget())
            {
                Current.ShowAlternates();
            }
            else
            {
                Current.HideAlternates();
            }
        }
    }

    private bool IsOnTarget()
    {
        var ray = fpsCamera.ViewportToRay(new Vector2(0.5f));
        // The hit's layer number becomes a bit to test against the mask: layer 3 gives 8. A hit on
        // a layer outside DAMAGABLE_LAYER counts as no target.
        return Collisions.Raycast(ray, out var hit, float.PositiveInfinity, Layers.BULLET_COLLISION_LAYER)
            && ((1 << hit.Entity.Layer) & Layers.DAMAGABLE_LAYER) != 0;
    }
}
