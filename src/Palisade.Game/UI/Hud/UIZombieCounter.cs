/*
 * Turns wave and kill events into a target position, and lets the slider chase that target frame
 * by frame. The event handlers keep currentWave and killedZombiesInWave, from which UpdateTarget
 * works out targetValue; OnUpdate moves the slider towards it and, once it rests there, blinks the
 * skull. STAGE_STARTED has to come before the first START_NEW_WAVE, because it sets the wave from
 * which the later starts count up.
 */
namespace Palisade.Game.UI;

/// <summary>The stage's progress: a slider that the kills push along, with a skull that blinks after each move.</summary>
public sealed class UIZombieCounter : Component
{
    /// <summary>The part of the slider's range that one wave spans.</summary>
    public const float WAVE_SPAN = 33;

    /// <summary>
    /// Odd, so that the skull ends white: the first change after a move goes to white, and the
    /// fifth does so again.
    /// </summary>
    private const int BLINKS = 5;
    private const float blinkDuration = 0.125f;

    public required UIDynamicFillBar m_ProgressBar;
    public required Slider killedZombieSlider;
    public required Image skullCursorImage;
    public required Color skullColor;

    /// <summary>Slider units a second.</summary>
    public float sliderFillSpeed = 20;
    public bool m_IsForTablet;

    private float targetValue;
    private int killedZombiesInWave;
    private int currentWave = -1;
    private int blinkCount = BLINKS;
    private bool turningRed;
    private float blinkTimer;
    private bool hasGameStarted;

    /// <summary>
    /// While this is false, both the slider and the blink hold still, but kills go on changing the
    /// target.
    /// </summary>
    private bool IsRunning =>
        hasGameStarted && Managers.MissionManager is { InGame: true, IsPaused: false, CurrentSelectedBonusStage: -1 };

    protected override void OnStart()
    {
        if (MathUtils.ShouldDisable(m_IsForTablet))
        {
            return;
        }

        EventManager.AddListener(StageEvents.STAGE_STARTED, OnStageStarted);
        EventManager.AddListener(MissionEvents.RESTART_WAVE, () => BeginWave(-1));
        EventManager.AddListener<int>(MissionEvents.START_NEW_WAVE, OnWaveStarted);
        EventManager.AddListener<Zombie>(ZombieEvents.ZOMBIE_PASSED_BORDER, OnZombiePassedBorder);
        EventManager.AddListener<Zombie>(ZombieEvents.ZOMBIE_KILLED, OnZombieKilled);
    }

    protected override void OnUpdate()
    {
        if (!IsRunning)
        {
            return;
        }

        if (!Scalar.Approximately(killedZombieSlider.Value, targetValue))
        {
            // The minimum stops the slider from overshooting. Each moving frame also resets the
            // blink, so the skull keeps its colour until the slider arrives.
            killedZombieSlider.Value = MathF.Min(killedZombieSlider.Value + Clock.Delta * sliderFillSpeed, targetValue);
            ResetBlink(skullColor, blinksDone: 0);
        }
        else if (blinkCount != BLINKS)
        {
            Blink();
        }
    }

    private void OnStageStarted()
    {
        int firstWave = StageController.RetrieveFirstWaveOfStage(Managers.StageController.GetCurrentStageIndex());
        hasGameStarted = false;
        // One wave behind the wave to be played, because OnWaveStarted adds one. With a first wave
        // of 10 and wave 12 to play, this gives 1; the slider is set to 66 at once, and the start
        // of wave 2 keeps it there.
        currentWave = Managers.MissionManager.CurrentPlayedWave - firstWave - 1;
        killedZombiesInWave = 0;
        m_ProgressBar.SetFillAmount(0);
        targetValue = (currentWave + 1) * WAVE_SPAN;
        killedZombieSlider.Value = targetValue;
        ResetBlink(Color.White, BLINKS);
    }

    private void OnWaveStarted(int wave)
    {
        hasGameStarted = true;
        BeginWave(currentWave + 1);
    }

    private void BeginWave(int waveInStage)
    {
        killedZombiesInWave = 0;
        currentWave = waveInStage;
        UpdateTarget();
    }

    private void OnZombieKilled(Zombie zombie)
    {
        killedZombiesInWave++;
        UpdateTarget();
    }

    private void OnZombiePassedBorder(Zombie zombie)
    {
        // A zombie that got past the border counts as a kill here, since it too is gone from the
        // wave.
        if (zombie.HasPassedBorder)
        {
            OnZombieKilled(zombie);
        }
    }

    private void UpdateTarget()
    {
        MissionManager mission = Managers.MissionManager;
        if (mission.LastEndlessWaveID != -1)
        {
            return;
        }

        int zombies = Managers.StageController.RetrieveWave(mission.CurrentPlayedWave).waveZombieType.Length;
        // An empty wave keeps the old target, as the division below would have no valid result.
        if (zombies > 0)
        {
            // The cast is needed, because integer division would give 0 until the last kill. In
            // wave 1, with 5 of 20 zombies killed, the target is 33 + 0.25 * 33 = 41.25.
            targetValue = currentWave * WAVE_SPAN + (float)killedZombiesInWave / zombies * WAVE_SPAN;
        }
    }

    private void ResetBlink(Color color, int blinksDone)
    {
        skullCursorImage.Color = color;
        turningRed = false;
        blinkTimer = 0;
        blinkCount = blinksDone;
    }

    private void Blink()
    {
        blinkTimer += Clock.Delta / blinkDuration;
        if (blinkTimer > 1)
        {
            skullCursorImage.Color = turningRed ? skullColor : Color.White;
            blinkTimer = 0;
            turningRed = !turningRed;
            blinkCount++;
        }
    }
}
