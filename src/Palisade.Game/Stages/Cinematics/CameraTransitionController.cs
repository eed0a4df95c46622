/*
 * Keeps one view on screen by turning cameras on and off in answer to stage, mission and entrance
 * events. Initialize must run first, since it finds the cameras, shows the map and then
 * subscribes. Each transition goes through Switch, which sets cameras and listeners together. A
 * boss entrance uses a camera of its own, so DisableAll turns these off and
 * TransitionToGameFromAnimation brings the player's view back.
 */
namespace Palisade.Game.Stages;

/// <summary>Switches between the map's camera and the player's, each with its sound listener, and shakes the one in use.</summary>
public sealed class CameraTransitionController : Component
{
    private const float SHAKE_DURATION = 1f;
    private const float SHAKE_STRENGTH = 8f;
    private const int SHAKE_VIBRATO = 10;
    private const float SHAKE_RANDOMNESS = 90f;

    private Camera m_MenuCamera = null!;
    private Camera m_FPSCamera = null!;
    private Camera m_WeaponCamera = null!;
    private SoundListener m_MenuAudioListener = null!;
    private SoundListener m_FPSAudioListener = null!;
    /// <summary>
    /// Whether the weapon camera is to come on again after an entrance; the scope events change it
    /// in the meantime.
    /// </summary>
    private bool m_WasWeaponCameraActive;

    /// <summary>The jolt of a heavy impact.</summary>
    public static void Shake(Camera camera) =>
        camera.Transform.ShakeRotation(SHAKE_DURATION, SHAKE_STRENGTH, SHAKE_VIBRATO, SHAKE_RANDOMNESS, fadeOut: true);

    public void Initialize()
    {
        m_MenuCamera = SceneObjects.Require(SceneObjects.MENU_CAMERA).Require<Camera>();
        m_FPSCamera = SceneObjects.Require(SceneObjects.FPS_CAMERA).Require<Camera>();
        m_WeaponCamera = SceneObjects.Require(SceneObjects.WEAPON_CAMERA).Require<Camera>();
        m_MenuAudioListener = m_MenuCamera.Entity.Require<SoundListener>();
        m_FPSAudioListener = m_FPSCamera.Entity.Require<SoundListener>();
        TransitionToMainMenu();

        EventManager.AddListener(StageEvents.STAGE_STARTED, TransitionToGame);
        EventManager.AddListener(MissionEvents.ABORT_GAME, TransitionToMainMenu);
        EventManager.AddListener(CinematicEvents.WAVE_ENTRANCE_ANIMATION_STARTED, DisableAll);
        EventManager.AddListener(CinematicEvents.WAVE_ENTRANCE_ANIMATION_FINISHED, TransitionToGameFromAnimation);
        EventManager.AddListener(CameraEvents.SHAKE_CAMERA, ShakeCamera);

        // A reload may leave the scope, or go back into it, while an entrance has the screen.
        EventManager.AddListener(GunEvents.OPEN_SCOPE, () => m_WasWeaponCameraActive = false);
        EventManager.AddListener(GunEvents.CLOSE_SCOPE, () => m_WasWeaponCameraActive = true);
    }

    public void TransitionToGame() => Switch(menu: false, firstPerson: true, weapon: true);

    public void TransitionToMainMenu() => Switch(menu: true, firstPerson: false, weapon: false);

    /// <summary>Leaves the screen to the camera of a boss entrance.</summary>
    public void DisableAll()
    {
        // Read before Switch, which turns the weapon camera off and would leave nothing but false
        // to remember.
        m_WasWeaponCameraActive = m_WeaponCamera.Enabled;
        Switch(menu: false, firstPerson: false, weapon: false);
    }

    public void TransitionToGameFromAnimation() => Switch(menu: false, firstPerson: true, m_WasWeaponCameraActive);

    /// <summary>
    /// Takes the first enabled camera in this order, and falls back on the weapon camera when the
    /// other two are off.
    /// </summary>
    public void ShakeCamera() => Shake(m_MenuCamera.Enabled ? m_MenuCamera : m_FPSCamera.Enabled ? m_FPSCamera : m_WeaponCamera);

    private void Switch(bool menu, bool firstPerson, bool weapon)
    {
        m_MenuCamera.Enabled = menu;
        m_FPSCamera.Enabled = firstPerson;
        m_WeaponCamera.Enabled = weapon;
        m_MenuAudioListener.Enabled = menu;
        // Follows the menu flag and not firstPerson, so that one listener stays on during an
        // entrance, when all three cameras are off.
        m_FPSAudioListener.Enabled = !menu;
    }
}
