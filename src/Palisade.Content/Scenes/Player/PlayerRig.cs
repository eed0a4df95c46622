/*
 * Assembles the player and the managers that serve it. Build adds managers to the scene's root,
 * then makes the player's entity with its cameras, arms, movement, shooting and boosters, and
 * returns the parts that other rigs need. Order matters, since later parts take references to
 * earlier ones: the cameras come before the arms, and the arms' gun before the character and the
 * aim assistance. Register is separate and sets up the shot templates and reticles by name.
 */
namespace Palisade.Content.Scenes;

/// <summary>The player: input, body, cameras, arms and gun, boosters, and all that shows what a shot did.</summary>
public static class PlayerRig
{
    // The player's origin is at the hips, so looking down leans the eye out over the parapet.
    private const float EyeHeight = 1.6f;
    /// <summary>
    /// In degrees. At a throwing speed of 26 units a second, a loft of 14 gives about 25.2 forward
    /// and 6.3 upward.
    /// </summary>
    private const float GrenadeLoft = 14;

    public static void Register()
    {
        CombatTemplates.Register();
        Reticles.Register();
    }

    public static PlayerParts Build(MainSceneParts scene)
    {
        scene.Root.Add(new InputManager());
        scene.Root.Add(new UnconstraintedDragManager());
        scene.Root.Add(new CommandManager());
        scene.Root.Add(new HitEffectsManager { m_HitEffectParams = Surfaces.Table() });

        var player = new Entity("Char") { Tag = Character.PLAYER_TAG };
        // Comes before the arms because ViewModel.Build requires the RayShooter that Cameras puts
        // on the eye.
        var (camera, weaponCamera) = Cameras(player);
        player.Add(new WeaponLight { Camera = weaponCamera });
        // ViewModel.Build hangs the arms at ShownArmsPosition below the shoulder, so that offset
        // is taken off here. The two cancel, and the shown arms end up at eye height plus the
        // pivot: 0.08, 1.46, -0.05 from the player's origin.
        var shoulder = player.Child("Shoulder", Vector3.Up * EyeHeight + ViewModel.ArmsPivot - Character.ShownArmsPosition);
        var arms = ViewModel.Build(shoulder, camera, weaponCamera);
        var movement = player.Add(new CharacterMovement
        {
            m_CharacterController = player.Add(new CharacterMover { Height = 1.8f }),
            m_ShoulderTransform = shoulder.Transform,
            m_CharacterSpeed = 3.5f,
            m_MaxSpeed = 3.5f,
        });
        var shooting = player.Add(new CharacterShooting { m_AudioSource = player.Add(new SoundSource()) });
        var character = player.Add(new Character { Gun = arms.m_Gun, m_Arms = arms, m_Shooting = shooting, m_Movement = movement });

        var assist = scene.Root.Add(
            new AimAssistManager { gun = arms.m_Gun, characterMovement = movement, FPSCameraTransform = camera.Transform });
        // Shares the assistance and the movement made above, whose settings it changes while the
        // game runs according to the kind of pointer.
        player.Add(new LookTuning { Assist = assist, Movement = movement });
        AddBoosters(player);
        scene.Root.Add(DamageNumbers());
        CombatOverlay.Build(scene.Root.Transform, camera);
        return new PlayerParts(character, movement, camera, weaponCamera);
    }

    private static (Camera World, Camera Weapon) Cameras(Entity player)
    {
        var eye = player.Child(SceneObjects.FPS_CAMERA, Vector3.Up * EyeHeight);
        eye.Tag = Camera.MainTag;
        // The listener and both cameras start disabled, because the game opens on the map, whose
        // menu camera has a listener of its own.
        eye.Add(new SoundListener { Enabled = false });
        eye.Add(new RayShooter());
        var world = eye.Add(new Camera { Near = 0.15f, CullingMask = ~ViewModel.LayerMask, Enabled = false });
        // Draws the weapon layer over the world's picture. It clears depth alone, so the picture
        // stays and a gun held against a wall is not cut off by it. The near plane of 0.02 keeps
        // parts that the world camera's 0.15 would clip. The two culling masks are opposites, so
        // nothing is drawn by both.
        var weapon = eye.Child(SceneObjects.WEAPON_CAMERA).Add(new Camera
        {
            Near = 0.02f,
            Far = 10,
            Depth = 1,
            Clear = CameraClear.Depth,
            CullingMask = ViewModel.LayerMask,
            Fog = false,
            Enabled = false,
        });
        eye.Add(new CameraController { m_Camera = world, m_WeaponCamera = weapon });
        return (world, weapon);
    }

    private static void AddBoosters(Entity player)
    {
        var hand = player.Child("Throwing hand", new Vector3(0.25f, EyeHeight - 0.15f, 0.7f));
        // The negative turn about X tips the hand upwards, so that the grenade leaves in an arc.
        hand.Transform.LocalEuler = new Vector3(-GrenadeLoft, 0, 0);
        player.Add(new CharacterBoosterFXController
        {
            grenadeObject = CombatTemplates.HandGrenade(),
            grenadeSpawnTransform = hand.Transform,
            healEffect = WeaponEffects.Heal(player.Transform),
        });
    }

    private static Animated3DTextManager DamageNumbers() => new()
    {
        dollarTextColor = Color.Hex(0x5BE36B),
        minAnimationDuration = 0.95f,
        maxAnimationDuration = 1.3f,
        minMoveUpDistance = 1.3f,
        maxMoveUpDistance = 2.8f,
        minMoveHorizontalDistance = 0.8f,
        maxMoveHorizontalDistance = 1.7f,
        minRandomCircleRadius = -0.7f,
        maxRandomCircleRadius = 0.7f,
    };
}
