/*
 * Initialize binds the bar to a mob, and OnLateUpdate then moves it over the mob's head while hit
 * events reach UpdateFillbarValue, which animates the fill and restarts the idle timer.
 * AttachedZombie is the state they share: null means that the bar is free, and both paths then do
 * nothing. Deactivate brings the bar back to that state on timeout, on death, and when the game is
 * aborted or the wave restarted.
 */
namespace Palisade.Game.UI;

/// <summary>A health bar that follows one enemy's head until it dies or has gone unhurt for a while.</summary>
public sealed class UIZombieHealthBar : Widget
{
    private static readonly Vector3 defaultPosition = new(-2000f);

    public required UIDynamicGradualFillBar fillbar;
    public required Camera FPSCamera;
    public required Canvas healthBarCanvas;
    public float timeoutDuration = 6f;

    public Mob? AttachedZombie { get; private set; }
    public bool IsUsed => AttachedZombie != null;

    /// <summary>Seconds since the health last changed.</summary>
    public float Timer { get; private set; }

    public void Initialize(Mob zombie, int damage)
    {
        Deactivate();
        // Adds the damage back so that the bar starts at the health before the hit: with 60 of 100
        // left after a hit of 40 it starts at 0.6 + 0.4 = 1, and UpdateFillbarValue then drains it
        // to 0.6.
        fillbar.SetFillAmount(zombie.RemainingHealthPercentage() + (float)damage / zombie.MaxHealth);
        AttachedZombie = zombie;
        UpdateFillbarPosition(zombie);
        fillbar.Activate();
        UpdateFillbarValue();
        fillbar.FillBar.Color = Managers.UIManager.GetMobHealthbarColor(zombie.HealthBarColor);
    }

    public void Deactivate()
    {
        fillbar.DeActivate();
        fillbar.SetFillAmount(1f);
        Transform.LocalPosition = defaultPosition;
        AttachedZombie = null;
        Timer = 0f;
    }

    protected override void OnStart()
    {
        // The hit info is ignored: each bar compares its fill with its own mob's health, so a hit
        // on another mob changes nothing.
        EventManager.AddListener<Zombie.ZombieHitInfo>(ZombieEvents.ZOMBIE_HIT, _ => UpdateFillbarValue());
        EventManager.AddListener(MissionEvents.ABORT_GAME, Deactivate);
        EventManager.AddListener(MissionEvents.RESTART_WAVE, Deactivate);
        Deactivate();
    }

    protected override void OnLateUpdate()
    {
        if (AttachedZombie is not { } zombie || !FPSCamera.Enabled)
        {
            return;
        }

        UpdateFillbarPosition(zombie);
        Timer += Clock.Delta;
        if (Timer >= timeoutDuration || !zombie.IsStanding)
        {
            Deactivate();
        }
    }

    private void UpdateFillbarValue()
    {
        if (AttachedZombie is not { } zombie || Scalar.Approximately(fillbar.FillAmount, zombie.RemainingHealthPercentage()))
        {
            return;
        }

        Timer = 0f;
        fillbar.Fill(zombie.RemainingHealthPercentage(), 1f);
        if (!zombie.IsAlive)
        {
            Deactivate();
        }
    }

    private void UpdateFillbarPosition(Mob zombie)
    {
        // Viewport coordinates run from 0 to 1, so taking off 0.5 gives the offset from the
        // centre: X = 0.75 on a canvas 1920 wide becomes 480. For a head behind the camera Z is
        // not positive, and the bar keeps its last place.
        var point = FPSCamera.WorldToViewport(zombie.Transform.Position + Vector3.Up * zombie.ZombieHeight);
        if (point.Z > 0f)
        {
            Transform.LocalPosition = ((point.XY - new Vector2(0.5f)) * healthBarCanvas.Layout.Size).ToVector3();
        }
    }
}
