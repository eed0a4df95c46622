/*
 * Ties the player's parts together: it keeps the equipped weapon, passes each change to the
 * shooting and arms components and then to the global events, and runs the movement once a frame.
 * The object tagged as the player registers itself as Main on creation, which other code uses to
 * reach it. Placing the player in a scene or stage also brings the arms back into view.
 */
namespace Palisade.Game.Combat;

/// <summary>The player: holds the equipped weapon and takes its place whenever a scene or stage is built.</summary>
public sealed class Character : Component
{
    public const string PLAYER_TAG = "Player";
    public static readonly Vector3 ShownArmsPosition = new(0f, 0.07308483f, -0.0472641f);

    private const float HEIGHT_ABOVE_STAGE = 3f;
    private static readonly Vector3 HiddenArmsPosition = new(50f, 0f, 0f);

    public required Gun Gun;
    public required Arms m_Arms;
    public required CharacterShooting m_Shooting;
    public required CharacterMovement m_Movement;

    /// <summary>
    /// Main is static and would outlive the world it belongs to, so a reset clears it.
    /// </summary>
    static Character() => World.OnReset(() => Main = null!);

    public event Action<Weapon>? OnWeaponEquip;

    public static Character Main { get; private set; } = null!;

    public Weapon? CurrentEquippedWeapon { get; private set; }
    public bool IsFullScopeOpen => m_Shooting.IsScopedWeaponEquippedAndAiming;

    /// <summary>
    /// Stores the weapon before telling anyone, so handlers already read the new one. Null empties
    /// the hands without raising either event.
    /// </summary>
    public void Equip(Weapon? weapon)
    {
        CurrentEquippedWeapon = weapon;
        if (weapon != null)
        {
            OnWeaponEquip?.Invoke(weapon);
            EventManager.NotifyEvent(GunEvents.GUN_EQUIPPED, weapon);
        }
    }

    /// <summary>
    /// The arms are moved 50 units aside rather than switched off; RevealParts undoes it by
    /// restoring the position.
    /// </summary>
    public void HideParts() => m_Arms.Transform.LocalPosition = HiddenArmsPosition;

    public void RevealParts() => m_Arms.Transform.LocalPosition = ShownArmsPosition;

    public void AdjustToNewScene() => PlaceAt(Managers.SceneController.CurrentSceneData.characterLocation);

    public void AdjustToNewStage() =>
        PlaceAt(Managers.StageController.CurrentStageData.Stage.stageCenter + Vector3.Up * HEIGHT_ABOVE_STAGE);

    protected override void OnCreate()
    {
        // An object with another tag can carry this component without taking over Main.
        if (Entity.Tag == PLAYER_TAG)
        {
            Main = this;
        }
    }

    protected override void OnStart()
    {
        OnWeaponEquip += m_Shooting.OnWeaponEquip;
        OnWeaponEquip += m_Arms.EquipNewWeapon;
        EventManager.AddListener(SceneEvents.MAIN_SCENE_LOAD_FINISHED, AdjustToNewScene);
        EventManager.AddListener(SaveEvents.LOADING_SAVE_COMPLETED, AdjustToNewScene);
    }

    protected override void OnUpdate() => m_Movement.UpdateMovement();

    private void PlaceAt(Vector3 position)
    {
        Transform.Position = position;
        RevealParts();
    }
}
