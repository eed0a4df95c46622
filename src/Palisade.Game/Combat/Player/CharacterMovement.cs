/*
 * Keeps pitch and yaw as running angles, writes them to the transform once a frame, and moves the
 * player in the direction faced. Character calls UpdateMovement each frame, which runs Look and
 * then Walk, so a step follows the new heading. Other code turns the view by adding to the angles,
 * because a rotation written straight to the transform is replaced by the next Look. Stage events
 * swap the limits and reset the angles.
 */
namespace Palisade.Game.Combat;

/// <summary>Turns the view from the look-drag and walks the player from the stick, within the stage's limits.</summary>
public sealed class CharacterMovement : Component
{
    private const float FULL_TURN = 360f;
    private const float DEFAULT_PITCH_LIMIT = 45f;

    public required CharacterMover m_CharacterController;
    public required Transform m_ShoulderTransform;
    public float m_CharacterSpeed = 2f;
    public float m_MaxSpeed = 2f;
    public float m_DecreasedSensitivityMultiplier = 1f;
    public float m_RotationSpeed = 3f;
    public float m_MinRotationSpeed = 1f;
    public float m_MaxRotationSpeed = 30f;

    private float m_MinX = -DEFAULT_PITCH_LIMIT;
    private float m_MaxX = DEFAULT_PITCH_LIMIT;
    private float m_MinY;
    private float m_MaxY = FULL_TURN;
    private float m_RotX;
    private float m_RotY;

    /// <summary>Raised every frame with the change of yaw.</summary>
    public event Action<float>? OnHorizontalRotation;

    /// <summary>Raised every frame with the sideways input.</summary>
    public event Action<float>? OnHorizontalMovement;

    public bool IsRotationEnabled { get; set; } = true;
    public bool IsMovementEnabled { get; set; } = true;

    /// <summary>The squared length of this frame's step.</summary>
    public float Speed { get; private set; }

    /// <summary>
    /// The exact comparison works because ResetRotationConstraints and the field defaults use these
    /// same two values.
    /// </summary>
    private bool TurnsFreely => m_MinY == 0f && m_MaxY == FULL_TURN;

    /// <summary>
    /// Game time, except while a tutorial step holds the clock: the player must still be able to aim at what the step
    /// asks them to shoot.
    /// </summary>
    private static float LookFrameTime =>
        Clock.Scale == 0f && TutorialStep.IsClockHeld ? MathF.Min(Clock.RealDelta, Clock.MaxDelta) : Clock.Delta;

    public void UpdateMovement()
    {
        if (Managers.MissionManager.IsPaused)
        {
            return;
        }

        if (IsRotationEnabled)
        {
            Look();
        }

        if (IsMovementEnabled)
        {
            Walk();
        }
    }

    /// <summary>
    /// No limit is checked here; Look clamps the accumulated pitch when it next runs.
    /// </summary>
    public void AddToRotationX(float degrees) => m_RotX += degrees;

    /// <summary>Turns the view, unless that would carry it past a limit.</summary>
    public void AddToRotationY(float degrees)
    {
        // A turn that goes too far is dropped whole, not shortened: with limits 80 and 100, a yaw
        // of 99 plus 3 stays at 99.
        var yaw = m_RotY + degrees;
        if (yaw >= m_MinY && yaw <= m_MaxY)
        {
            m_RotY = yaw;
        }
    }

    public void LookAtTheBoss(Transform boss) => LookAtTheTransform(boss);

    public void LookAtTheTransform(Transform target)
    {
        // The target is taken at the player's own height, which keeps the view level. The angles
        // are then read back so that the next Look does not undo the turn.
        Transform.LookAt(target.Position.WithY(Transform.Position.Y));
        m_RotX = Scalar.DeltaAngle(0f, Transform.Euler.X);

        // Limits may straddle north. A yaw outside them would refuse every later turn, so it is brought inside.
        var middle = (m_MinY + m_MaxY) / 2f;
        // The yaw is first expressed as the angle nearest the middle of the limits: with -30 and
        // 30, 350 becomes -10 and is kept, while 90 is cut to 30.
        m_RotY = Math.Clamp(middle + Scalar.DeltaAngle(middle, Transform.Euler.Y), m_MinY, m_MaxY);
    }

    public void UpdateRotationConstraints()
    {
        if (!Managers.MissionManager.IsBonusStageSelected)
        {
            var stage = Managers.StageController.CurrentStageData.Stage;
            SetLimits(stage.rotationConstraintX, stage.rotationConstraintY);
            // An ordinary stage starts facing the middle of its range: limits 80 and 100 give 90.
            m_RotY = (m_MinY + m_MaxY) / 2f;
        }
        else
        {
            var bonus = Managers.StageController.GetCurrentBonusStage();
            SetLimits(bonus.rotationConstraintX, bonus.rotationConstraintY);
            // Not clamped, so the bonus stage's start angle must lie within its own limits or
            // AddToRotationY can refuse turns.
            m_RotY = bonus.characterStartRotationY;
        }

        m_RotX = 0f;
    }

    /// <summary>
    /// Changes the limits only and leaves the view where it is. A yaw outside 0 to 360 is wrapped
    /// by the next Look.
    /// </summary>
    public void ResetRotationConstraints() =>
        SetLimits(new Vector2(-DEFAULT_PITCH_LIMIT, DEFAULT_PITCH_LIMIT), new Vector2(0f, FULL_TURN));

    protected override void OnStart()
    {
        // Takes over the starting pose, so the first Look does not snap the view to zero.
        m_RotY = Transform.LocalEuler.Y;
        m_RotX = m_ShoulderTransform.LocalEuler.X;
        EventManager.AddListener(StageEvents.STAGE_STARTED, UpdateRotationConstraints);
        EventManager.AddListener(StageEvents.BONUS_STAGE_STARTED, UpdateRotationConstraints);
        EventManager.AddListener(StageEvents.BONUS_STAGE_ENDED, ResetRotationConstraints);
        EventManager.AddListener(StageEvents.BONUS_STAGE_ABORTED, ResetRotationConstraints);
        EventManager.AddListener(CinematicEvents.STAGE_CONSTRUCTED, TeleportToStage);
        EventManager.AddListener<Transform>(CinematicEvents.WAVE_ENTRANCE_FINISH_FADEIN_STARTED, LookAtTheBoss);
        EventManager.AddListener<float>(UIEvents.UI_MOUSE_SENSITIVITY_CHANGED, SetSensitivity);
    }

    /// <summary>
    /// Each vector holds the minimum in X and the maximum in Y. They must be in that order, since
    /// Math.Clamp throws when the minimum is the larger.
    /// </summary>
    private void SetLimits(Vector2 pitch, Vector2 yaw) => (m_MinX, m_MaxX, m_MinY, m_MaxY) = (pitch.X, pitch.Y, yaw.X, yaw.Y);

    /// <summary>
    /// Maps a setting from 0 to 1 onto the speed range: with the default bounds, 0.5 gives 15.5.
    /// </summary>
    private void SetSensitivity(float sensitivity) => m_RotationSpeed = Scalar.Lerp(m_MinRotationSpeed, m_MaxRotationSpeed, sensitivity);

    private void TeleportToStage()
    {
        // The mover is off while the position is written directly, and on again before the next
        // step.
        m_CharacterController.Enabled = false;
        Character.Main.AdjustToNewStage();
        m_CharacterController.Enabled = true;
    }

    private void Look()
    {
        var input = new Vector2(Managers.InputManager.HorizontalRotationInput, Managers.InputManager.VerticalRotationInput);
        if (input != Vector2.Zero)
        {
            EventManager.NotifyEvent(CharacterEvents.CHARACTER_ROTATED);
        }

        var assist = Managers.AimAssistManager.DecreaseSensitivity ? m_DecreasedSensitivityMultiplier : 1f;
        var turn = assist * input * m_RotationSpeed * LookFrameTime;
        // Listeners get the turn asked for, even when a yaw limit then refuses it.
        OnHorizontalRotation?.Invoke(turn.X);
        if (TurnsFreely)
        {
            // Wraps instead of stopping: 350 plus 20 becomes 10.
            m_RotY = Scalar.Repeat(m_RotY + turn.X, FULL_TURN);
        }
        else
        {
            AddToRotationY(turn.X);
        }

        m_RotX = Math.Clamp(m_RotX, m_MinX, m_MaxX) - turn.Y;
        Transform.LocalEuler = new Vector3(m_RotX, m_RotY, 0f);
    }

    private void Walk()
    {
        var (horizontal, vertical) = Managers.InputManager.MovementInput;
        if (horizontal != 0f || vertical != 0f)
        {
            // Raised for input alone, even when no step follows. A real step raises it again
            // below, so listeners must cope with two in one frame.
            EventManager.NotifyEvent(CharacterEvents.CHARACTER_MOVED);
        }

        OnHorizontalMovement?.Invoke(horizontal * Clock.Delta);
        var velocity = Transform.DirectionToWorld(new Vector3(horizontal, 0f, vertical)) * m_CharacterSpeed;
        // Stops diagonals from being faster: input (1, 1) at speed 2 gives about 2.83, which is
        // scaled back to 2.
        if (velocity.Length() > m_MaxSpeed)
        {
            velocity = velocity.Normalized * m_MaxSpeed;
        }

        // Nothing pulls the player down, so a step taken while looking up must not leave the deck.
        var step = velocity.Flat * Clock.Delta;
        // Squared, so it suits comparison with zero but is no distance: a step of 0.04 gives
        // 0.0016.
        Speed = step.LengthSquared();
        if (Speed > 0f)
        {
            m_CharacterController.Move(step);
            EventManager.NotifyEvent(CharacterEvents.CHARACTER_MOVED);
        }
    }
}
