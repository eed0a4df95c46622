/*
 * Holds the equipped weapon and drives it from input events and the frame loop. A fire command
 * goes to ProcessFireStatus, which shoots or, with an empty magazine, may start a reload; OnUpdate
 * later ends the firing state and checks once whether the magazine ran dry. Reload only begins the
 * process, and OnReloadFinished completes it when the arms call back. The arms learn of shots,
 * reloads and aim switches through the events that OnStart connects.
 */
namespace Palisade.Game.Combat;

/// <summary>Turns the fire, reload and aim commands into shots, reloads and aim switches of the equipped weapon.</summary>
public sealed class CharacterShooting : Component
{
    public required SoundSource m_AudioSource;

    /// <summary>How long the firing state outlasts a shot.</summary>
    public float m_FiringFadeTime = 0.2f;

    private Weapon? m_EquippedWeapon;
    /// <summary>
    /// The moment the firing state runs out, not the moment of the shot: a shot at 10 with a fade
    /// of 0.2 stores 10.2.
    /// </summary>
    private float m_LastFireTime;
    /// <summary>
    /// False while a shot still awaits its check for an empty magazine. It starts true, so OnUpdate
    /// reloads nothing before the first shot.
    /// </summary>
    private bool m_ProcessedLastFireReloadCheck = true;

    public event Action<Weapon>? OnWeaponFire;
    public event Action? OnFiringStarts;
    public event Action? OnFiringEnds;
    public event Action? OnReloadStarts;
    public event Action? OnToggleAim;

    /// <summary>Goes by the sight that is fitted, since a scoped weapon's scope can be taken off.</summary>
    public bool IsScopedWeaponEquippedAndAiming =>
        m_EquippedWeapon is { Aiming: true } && Character.Main.Gun.CurrentGunFire is FullScopedGun;

    private static bool IsBoosterCasting => Managers.BoosterManager.IsBoosterCasting;

    public void OnWeaponEquip(Weapon weapon)
    {
        m_EquippedWeapon?.OnUnequipped();
        m_EquippedWeapon = weapon;
        weapon.OnEquipped();
    }

    /// <summary>Completes the reload; the arms call it when the gun is up again.</summary>
    public void OnReloadFinished()
    {
        if (m_EquippedWeapon is not { } weapon)
        {
            return;
        }

        weapon.ReloadWeapon();
        weapon.PostReload();
        EventManager.NotifyEvent(GunEvents.GUN_RELOADED, weapon);
    }

    public void PostFire() => m_EquippedWeapon?.PostFire();

    protected override void OnCreate()
    {
        // The lambda reads OnFiringEnds when the booster starts, so handlers that OnStart adds
        // later are called too.
        EventManager.AddListener<BoosterType>(BoosterEvents.BOOSTER_USE_STARTED, _ => OnFiringEnds?.Invoke());
        EventManager.AddListener(MissionEvents.ABORT_GAME, OnGameAborted);
        EventManager.AddListener(MissionEvents.RESTART_WAVE, LeaveAim);
        EventManager.AddListener(StageEvents.STAGE_STARTED, OnStageStarted);
        EventManager.AddListener(StageEvents.BONUS_STAGE_STARTED, OnStageStarted);
        EventManager.AddListener(InputEvents.AIM_COMMAND, SwitchAim);
        EventManager.AddListener(InputEvents.FIRE_COMMAND, ProcessFireStatus);
        EventManager.AddListener(InputEvents.RELOAD_COMMAND, Reload);
        EventManager.AddListener<string, ButtonTriggerType>(InputButtonEvents.FIRE_COMMAND_BUTTON, OnFireButton);
    }

    protected override void OnStart()
    {
        var arms = Arms.Instance;
        OnWeaponFire += arms.WeaponFired;
        OnFiringStarts += arms.FiringStarts;
        OnFiringEnds += arms.FiringEnds;
        OnReloadStarts += arms.ReloadWeapon;
        OnToggleAim += arms.ToggleAim;
    }

    protected override void OnUpdate()
    {
        if (m_EquippedWeapon is not { } weapon)
        {
            return;
        }

        // Comes before the pause check, so the weapon is ticked on paused frames as well.
        weapon.Tick(Clock.Delta);
        if (Managers.MissionManager.IsPaused)
        {
            return;
        }

        // This holds on each unpaused frame after the fade, not just the first, so EndFire and the
        // listeners of the end events must bear repeated calls.
        if (Clock.Time > m_LastFireTime)
        {
            EndFiring(weapon);
        }

        // The delay counts from the end of the fade: with 10.2 stored and a delay of 0.5, the
        // check comes after 10.7. The flag is set first, so a shot gets one check even if Reload
        // declines.
        if (!m_ProcessedLastFireReloadCheck && Clock.Time > m_LastFireTime + weapon.LastFireReloadTimeDelay)
        {
            m_ProcessedLastFireReloadCheck = true;
            if (weapon.RemainingBulletCount <= 0)
            {
                Reload();
            }
        }
    }

    protected override void OnApplicationPause(bool paused) => PostFire();

    private void OnFireButton(string action, ButtonTriggerType trigger)
    {
        if (trigger == ButtonTriggerType.UP)
        {
            PostFire();
        }
    }

    private void ProcessFireStatus()
    {
        if (m_EquippedWeapon is not { } weapon || IsBoosterCasting)
        {
            return;
        }

        // The weapon hears of the command even when it is empty or cannot fire yet.
        weapon.FireCommandReceived();
        if (weapon.RemainingBulletCount <= 0)
        {
            // Without these tests a held button would repeat the dry click during a reload or
            // straight after the last shot.
            if (!weapon.Reloading && weapon.FireCooldownEnded)
            {
                Play(weapon.WeaponDryShootClip);
                Reload();
            }

            return;
        }

        if (weapon.CanFire)
        {
            Fire(weapon);
        }
    }

    private void Fire(Weapon weapon)
    {
        // Shots that follow while the weapon is still firing skip the start-up, so a burst
        // announces its start once.
        if (!weapon.Firing)
        {
            weapon.PreFire();
            OnFiringStarts?.Invoke();
        }

        m_ProcessedLastFireReloadCheck = false;
        m_LastFireTime = Clock.Time + m_FiringFadeTime;
        weapon.FireWeapon();
        OnWeaponFire?.Invoke(weapon);
        EventManager.NotifyGunFireEvent(weapon);
        EventManager.NotifyGunRecoilEvent(new Vector3(weapon.CrosshairExpandMultiplier * Clock.Delta));
    }

    private void EndFiring(Weapon weapon)
    {
        EventManager.NotifyGunFireEnded(weapon);
        weapon.EndFire();
        OnFiringEnds?.Invoke();
    }

    private void Reload()
    {
        // Declines without a weapon, during a reload, with a full magazine or while a booster is
        // being cast.
        if (m_EquippedWeapon is not { Reloading: false } weapon
            || weapon.RemainingBulletCount == weapon.BulletCount
            || IsBoosterCasting)
        {
            return;
        }

        weapon.PreReload();
        // Closes the burst before the arms are told to reload, without waiting for the fade.
        EndFiring(weapon);
        OnReloadStarts?.Invoke();
        EventManager.NotifyEvent(GunEvents.GUN_RELOAD_STARTED);
    }

    private void SwitchAim()
    {
        if (m_EquippedWeapon is not { CanSwitchAim: true } weapon || IsBoosterCasting)
        {
            return;
        }

        Play(weapon.Aiming ? weapon.WeaponAimInClip : weapon.WeaponAimOutClip);
        OnToggleAim?.Invoke();
        // The clip above is chosen by the state before the switch, while the event below reports
        // the state after it.
        weapon.SwitchAim();
        EventManager.NotifyEvent(GunEvents.GUN_SWITCH_AIM, weapon, weapon.Aiming);
    }

    private void LeaveAim()
    {
        if (m_EquippedWeapon is { Aiming: true })
        {
            // Goes through the usual checks, so a weapon that cannot switch aim now, or a booster
            // being cast, leaves the aim as it is.
            SwitchAim();
        }
    }

    private void OnStageStarted()
    {
        LeaveAim();
        m_EquippedWeapon?.OnEquipped();
    }

    private void OnGameAborted()
    {
        LeaveAim();
        // Drops the pending check, so a last shot before the abort does not start a reload
        // afterwards.
        m_ProcessedLastFireReloadCheck = true;
    }

    private void Play(SoundClip? clip)
    {
        if (clip != null)
        {
            m_AudioSource.PlayOnce(clip);
        }
    }
}
