using System.Runtime.CompilerServices;

namespace Palisade.Tools.Driving;

// Starting stages, aiming and fighting.
public sealed partial class GameDriver
{
    private const float OnTargetAngle = 0.8f;
    private const float FightTimeout = 300;

    /// <summary>Mouse counts that turn the view by about a degree, at the default sensitivity.</summary>
    private const float CountsPerDegree = 10;

    /// <summary>The living zombies of the wave, and its boss.</summary>
    public IEnumerable<Mob> Enemies =>
        Managers.MissionManager.SpawnedZombies.Append<Mob?>(Boss).OfType<Mob>().Where(mob => mob.IsStanding);

    /// <summary>The boss of the running wave.</summary>
    public Boss? Boss =>
        (Managers.StageController.RetrieveWave(Managers.MissionManager.CurrentPlayedWave).gameMode as BossGameMode)?.Boss;

    /// <summary>The first-person camera.</summary>
    public Transform Eye =>
        field is { Entity.IsDestroyed: false } ? field : field = SceneObjects.Require(SceneObjects.FPS_CAMERA).Transform;

    /// <summary>On the menu: taps the tile of a stage, counted from 1, and waits for the map's camera to get there.</summary>
    public void SelectStage(int stage)
    {
        DismissAnnouncement();
        Tap($"Menu/Stage {stage}");
        RunFor(2);
    }

    /// <summary>From the menu: plays the selected stage, sits through any advertisement, and returns as the countdown begins.</summary>
    public void StartStage()
    {
        var countdown = Next(MissionEvents.WAVE_COUNTDOWN_TIMER_UPDATE);
        var accepted = Next(TutorialEvents.STAGE_MID_SCREEN_ACCEPT_CLICKED);
        DismissAnnouncement();
        PressWhenReady(Key.Enter);
        RunFor(1);
        PressWhenReady(Key.Enter);
        RunUntil(accepted, Patience);
        RunUntil(countdown);
    }

    /// <summary>Confirms the statistics popup, once it shows, and returns when the map is back.</summary>
    public void ConfirmStageEnd()
    {
        var finished = Next(StageEvents.STAGE_END_ANIMATION_FINISHED);
        PressWhenReady(Key.Enter);
        RunUntil(finished);
        RunFor(0.5f);
    }

    /// <summary>Turns the view onto a point with the mouse. Returns false when the look limits keep it off.</summary>
    public bool AimAt(Vector3 point) => TryRunUntil(() => TakeMouse() && SteerTowards(point) < 0.05f, 2);

    /// <summary>Aims at the nearest enemy's chest and shoots, through the mouse alone, until the condition holds.</summary>
    public void FightUntil(
        Func<bool> condition, float timeout = FightTimeout, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        RunUntil(() => condition() || Fight(), timeout, what);
        InputHost.Release(Key.MouseLeft);

        bool Fight()
        {
            var enemy = Enemies.MinBy(mob => Vector3.DistanceSquared(mob.Transform.Position, Eye.Position));
            bool isOnTarget = enemy is not null && TakeMouse() && SteerTowards(enemy.ZombieAimCenter) < OnTargetAngle;
            bool mustLetGo = Character.Main.CurrentEquippedWeapon is SingleShotWeapon { Firing: true };
            if (isOnTarget && !mustLetGo)
            {
                InputHost.Press(Key.MouseLeft);
            }
            else
            {
                InputHost.Release(Key.MouseLeft);
            }

            return false;
        }
    }

    /// <summary>A short cut past the shooting: every enemy drops dead as soon as it can be hurt, until the condition holds.</summary>
    public void KillUntil(
        Func<bool> condition, float timeout = FightTimeout, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        RunUntil(
            () =>
            {
                if (!condition() && Clock.Scale > 0 && Enemies.FirstOrDefault() is { } enemy)
                {
                    Kill(enemy);
                }

                return condition();
            },
            timeout,
            what);
    }

    public void Kill(Mob enemy) =>
        enemy.TakeDamage(new(enemy.MaxHealth * 2 + 100, BodyPart.UPPER_BODY, enemy.ZombieAimCenter, false, false, false));

    /// <summary>Kills what is left of the running stage and goes back to the map.</summary>
    public void WinStage()
    {
        KillUntil(Next(UIEvents.UI_TRIGGER_STAGE_STATS_POPUP));
        ConfirmStageEnd();
    }

    /// <summary>A bonus mode that has just been unlocked announces itself over the map.</summary>
    private void DismissAnnouncement()
    {
        if (IsShown("Popups/Mission unlocked"))
        {
            Tap("Mission unlocked/Cancel");
            RunFor(0.5f);
        }
    }

    /// <summary>After a tap the game expects fingers; a nudge of the mouse has it captured again, if the HUD is in front.</summary>
    public static bool TakeMouse()
    {
        if (!InputHost.IsPointerCaptured)
        {
            InputHost.MoveCapturedMouse(Vector2.Zero);
        }

        return InputHost.IsPointerCaptured;
    }

    /// <summary>Moves the mouse for the coming frame by so many degrees to the right and up.</summary>
    public static void Turn(Vector2 degrees) => InputHost.MoveCapturedMouse(degrees * CountsPerDegree / PointerCapture.LookScale);

    /// <summary>How many degrees to the right and up a point lies from the middle of the view.</summary>
    public Vector2 AimError(Vector3 point)
    {
        var wanted = Quaternion.LookRotation(point - Eye.Position).EulerAngles;
        var now = Quaternion.LookRotation(Eye.Forward).EulerAngles;
        return new Vector2(Scalar.DeltaAngle(now.Y, wanted.Y), -Scalar.DeltaAngle(now.X, wanted.X));
    }

    /// <summary>Turns half of the way to a point, and returns how many degrees the view is off.</summary>
    private float SteerTowards(Vector3 point)
    {
        var error = AimError(point);
        Turn(error / 2);
        return error.Length();
    }
}
