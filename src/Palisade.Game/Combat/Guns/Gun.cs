/*
 * Dresses one shared model as the equipped weapon and fires it. SetGunEssentials does the dressing
 * and has to run before GunFired, since it chooses the muzzle flash, the parts and the fire mode.
 * GunFired hands the shot to the current GunFireBase and adds the sound, shell, flash and moving
 * parts around it. The additional sound source carries the charge sound, which mission events
 * pause, resume or stop.
 */
namespace Palisade.Game.Combat;

/// <summary>The one model in the player's hands, dressed as whichever weapon is equipped.</summary>
public sealed partial class Gun : Component
{
    private const float CARTRIDGE_EFFECTS_Y_OFFSET = 0f;
    private const int LOUD_SET_CLIP_COUNT = 5;
    private const float LOUD_SET_VOLUME = 0.25f;
    private const float DEFAULT_SHOT_VOLUME = 0.06f;

    public required MeshRenderer m_WeaponMeshRenderer;
    public required SoundSource m_AudioSource;
    public required SoundSource m_AdditionalAudioSource;

    /// <summary>By <see cref="MuzzleFlashType"/>.</summary>
    public required ParticleEmitter[] m_MuzzleParticleSystems;

    /// <summary>Marks where and in which direction shells leave the gun.</summary>
    public required Transform m_ShellParticleSystem;

    /// <summary>By <see cref="WeaponClass"/>.</summary>
    public required GunFireBase[] m_GunFires;

    /// <summary>Bolts, slides and drums, by part index.</summary>
    public required MeshRenderer[] m_AdditionalPartRenderers;

    public required Transform m_VisibleBulletsTransform;
    public required Transform[] m_VisibleBulletTransforms;
    public required Renderer[] m_VisibleBulletRenderers;
    public required Renderer[] m_VisibleBulletTipRenderers;

    private ParticleEmitter? m_UsedMuzzleParticleSystem;
    private GunFireBase? m_GunFire;
    /// <summary>
    /// Null until the first SetGunEssentials; HeldWeapon throws while it is, whereas the reset,
    /// reload and charge sound methods allow for it.
    /// </summary>
    private Weapon? m_CurrentWeapon;

    /// <summary>
    /// Falls back to the first mode, so callers get one even before a weapon has been equipped.
    /// </summary>
    public GunFireBase CurrentGunFire => m_GunFire ?? m_GunFires[0];
    public Weapon? currentWeapon => m_CurrentWeapon;
    public Transform[] VisibleBulletTransforms => m_VisibleBulletTransforms;
    public Renderer[] VisibleBulletRenderers => m_VisibleBulletRenderers;
    public Renderer[] VisibleBulletTipRenderers => m_VisibleBulletTipRenderers;
    public SoundSource AdditionalAudioSource => m_AdditionalAudioSource;
    public Transform MuzzleDirection => m_UsedMuzzleParticleSystem?.Transform ?? Transform;

    /// <summary>The weapon shown, for callers that only run while there is one.</summary>
    public Weapon HeldWeapon => m_CurrentWeapon ?? throw new InvalidOperationException("No weapon is equipped.");

    public Transform GetAdditionalPart(int index) => m_AdditionalPartRenderers[index].Transform;

    /// <summary>
    /// The order matters. The current weapon must be stored before SetUpAttachments, which reads
    /// HeldWeapon, and OnEquip must follow it, because fitting the attachments settles the fire
    /// mode.
    /// </summary>
    public void SetGunEssentials(Weapon weapon)
    {
        SetUpReticles(weapon);
        m_AudioSource.Volume = ShotVolume(weapon);
        // Silences a charge sound that the previous weapon may have left running.
        m_AdditionalAudioSource.Stop();
        m_CurrentWeapon = weapon;
        m_WeaponMeshRenderer.Mesh = weapon.WeaponMesh;
        m_WeaponMeshRenderer.Material = weapon.WeaponMaterial ?? m_WeaponMeshRenderer.Material;
        m_ShellParticleSystem.LocalPosition = weapon.SheelPosition;
        SetUpMuzzle(weapon);
        SetUpParts(weapon);
        SetUpAttachments(weapon);
        CurrentGunFire.OnEquip();
        // An empty weapon is shown with its parts where the last shot left them, not at rest.
        ResetAnimations(magazineEmpty: weapon.RemainingBulletCount == 0);
        SetUpVisibleBullets(weapon);
    }

    /// <summary>Switches to the fire mode that a sight asks for.</summary>
    public void InitGunFire(WeaponAimAttachmentClass aimClass)
    {
        // The old mode must let go before it is replaced, so that its changes to the view do not
        // outlast it: ARScopedGun, for one, switches its scope camera and reticle off here.
        m_GunFire?.OnUnequip();
        // The cast makes the aim class the index, so the array must hold its modes in the order of
        // WeaponAimAttachmentClass.
        m_GunFire = m_GunFires[(int)aimClass];
        m_GunFire.Init(HeldWeapon);
    }

    /// <summary>Fires one shot, with its sound, shell, flash and moving parts.</summary>
    public void GunFired(Weapon weapon)
    {
        m_AudioSource.PlayOnce(weapon.WeaponShootClips.RandomElementFromArray());
        EjectShell(weapon);
        // The same mode supplies the screen point and takes the shot. GenericGun, for example,
        // gives the centre of the view from the hip and the projected aim point while aiming.
        CurrentGunFire.GunFired(weapon, CurrentGunFire.ScreenShootPosition(weapon));
        PlayAnimations(weapon, weapon.PlayWhenFiring);
        // A flash that is still playing is left to run, so rapid fire does not restart it with
        // each shot.
        if (m_UsedMuzzleParticleSystem is { IsPlaying: false } && !weapon.ShouldDisableMuzzleFlash)
        {
            PlayParticleSystems();
        }

        // These parts stay hidden until ShowHiddenParts, which a finished reload reaches through
        // ResetAnimations, or until a weapon is set up again.
        ShowPartsHiddenByFiring(weapon, false);
    }

    public void ToggleAim(bool newAim) => CurrentGunFire.AimToggled(newAim);

    public void ShowHiddenParts(Weapon weapon) => ShowPartsHiddenByFiring(weapon, true);

    public void ReloadOperationFinished()
    {
        ResetAnimations();
        m_CurrentWeapon?.ReloadOperationFinished();
    }

    public void PlayParticleSystems() => m_UsedMuzzleParticleSystem?.Play();

    public void StopParticleSystems() => m_UsedMuzzleParticleSystem?.Stop();

    public void ShowVisibleBullet(int index, bool shown)
    {
        // A bullet and its tip are separate renderers that share an index, so both arrays must
        // have the same order.
        m_VisibleBulletRenderers[index].Enabled = shown;
        m_VisibleBulletTipRenderers[index].Enabled = shown;
    }

    protected override void OnCreate()
    {
        EventManager.AddListener(GunEvents.STOP_FIRING_EFFECTS, StopParticleSystems);
        EventManager.AddListener(MissionEvents.PAUSE_GAME, PauseChargeSound);
        EventManager.AddListener(MissionEvents.GAME_OVER, PauseChargeSound);
        EventManager.AddListener(MissionEvents.RESUME_GAME, ResumeChargeSound);
        EventManager.AddListener(MissionEvents.CONTINUE_SECOND_CHANCE, ResumeChargeSound);
        EventManager.AddListener(MissionEvents.ABORT_GAME, StopChargeSound);
        EventManager.AddListener(MissionEvents.GAME_OVER_RETURN_TO_MAIN_MENU, StopChargeSound);
    }

    private static float ShotVolume(Weapon weapon)
    {
        // Zero means "no override", so this field cannot be used to mute a weapon.
        if (weapon.OverriddenShootVolume != 0f)
        {
            return weapon.OverriddenShootVolume;
        }

        // Without an override the number of clips decides: exactly five give 0.25, any other
        // number 0.06.
        return weapon.WeaponShootClips.Length == LOUD_SET_CLIP_COUNT ? LOUD_SET_VOLUME : DEFAULT_SHOT_VOLUME;
    }

    private void SetUpMuzzle(Weapon weapon)
    {
        // The side-on flash is modelled across the barrel, so a mirrored scale needs it turned round.
        var sideOnFlash = m_MuzzleParticleSystems[(int)MuzzleFlashType.FLASHY].Transform;
        sideOnFlash.LocalEuler = new Vector3(0f, weapon.MuzzleScale.Z < 0f ? 90f : 270f, 0f);

        // Must come before the two lines below: MuzzleDirection follows this field, and would
        // otherwise move the previous weapon's flash or, with none chosen yet, the gun itself.
        m_UsedMuzzleParticleSystem = m_MuzzleParticleSystems[(int)weapon.MuzzleFlashType];
        MuzzleDirection.LocalPosition = weapon.MuzzlePosition;
        MuzzleDirection.LocalScale = weapon.MuzzleScale;
    }

    private void SetUpVisibleBullets(Weapon weapon)
    {
        // Hides just the surplus: with 6 positions and 8 transforms, bullets 6 and 7 go. Those
        // below the count keep their present state here.
        for (var i = weapon.DefaultVisibleBulletPositions.Length; i < m_VisibleBulletTransforms.Length; i++)
        {
            Tween.Kill(m_VisibleBulletTransforms[i]);
            ShowVisibleBullet(i, false);
        }

        // A Z scale of -1 mirrors the whole row, so one set of bullets serves both directions.
        m_VisibleBulletsTransform.LocalScale = new Vector3(1f, 1f, weapon.VisibleBulletDirection ? 1f : -1f);
        m_VisibleBulletsTransform.LocalPosition = weapon.VisibleBulletsPosition;
    }

    private void EjectShell(Weapon weapon)
    {
        // Launchers and energy weapons name no cartridge and leave no shell.
        if (weapon.CartridgeType == CartridgeType.COUNT)
        {
            return;
        }

        var shell = Managers.ObjectManager.AvailableCartridge;
        shell.Transform.Position = m_ShellParticleSystem.Position + CARTRIDGE_EFFECTS_Y_OFFSET * Vector3.Up;
        shell.Transform.Rotation = m_ShellParticleSystem.Rotation;
        shell.SetParameters((int)weapon.CartridgeType);
    }

    private void ShowPartsHiddenByFiring(Weapon weapon, bool shown)
    {
        foreach (var part in weapon.PartsToHideWhenFiring)
        {
            // Switches the renderer and not the entity, whose active flag SetUpParts uses to say
            // whether the weapon has this part at all.
            m_AdditionalPartRenderers[part].Enabled = shown;
        }
    }

    private void PauseChargeSound()
    {
        m_AdditionalAudioSource.Volume = 0f;
        m_AdditionalAudioSource.Pause();
    }

    private void ResumeChargeSound()
    {
        // Pausing set the volume to zero, so it has to be read again from the current weapon's
        // charge data; with no weapon it stays at zero.
        m_AdditionalAudioSource.Volume = m_CurrentWeapon?.ChargeData.chargeClipsVolume ?? 0f;
        m_AdditionalAudioSource.Resume();
    }

    private void StopChargeSound()
    {
        m_AdditionalAudioSource.Volume = 0f;
        m_AdditionalAudioSource.Stop();
    }
}
