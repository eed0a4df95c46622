namespace Palisade.Game.UI;

/// <summary>Points an arrow at each living zombie outside the view, the stronger the nearer it is to the base.</summary>
public sealed class ZombieIndicatorController : Component
{
    // Not applied: an arrow shows at any range.
    public const float MAX_INDICATOR_VISIBILITY_RANGE = 30f;
    public const float MIN_INDICATOR_VISIBILITY_RANGE = 4f;

    private const float REFRESH_INTERVAL = 0.033f;
    private const float FORWARD_GAP = 25f;
    private const float ANGLE_SQUEEZE = 0.1388889f;

    /// <summary>Each points up when unturned and turns about the centre of the screen.</summary>
    public required Image[] zombieIndicators;

    public required Camera FPSCamera;

    /// <summary>Not applied: nearness changes an arrow's alpha only.</summary>
    public Color closestColor;

    private static bool AreIndicatorsWanted => !Managers.MissionManager.IsBonusStageSelected
        || Managers.StageController.GetCurrentBonusStage().options.zombieIndicatorEnabled;

    /// <summary>Degrees anticlockwise from straight ahead, squeezed so that no arrow sits over the sights.</summary>
    public static float ArrowAngle(Vector3 forward, Vector3 toZombie)
    {
        var angle = (MathF.Atan2(toZombie.Z, toZombie.X) - MathF.Atan2(forward.Z, forward.X)) * Scalar.RadToDeg;
        angle = Scalar.Repeat(angle, 360f);
        return angle > 0f ? angle + FORWARD_GAP - angle * ANGLE_SQUEEZE : 0f;
    }

    protected override void OnStart() => StartRoutine(KeepPointing());

    private IEnumerator<Wait> KeepPointing()
    {
        while (true)
        {
            if (Managers.MissionManager is { InGame: true, IsPaused: false })
            {
                UpdateIndicators();
            }

            yield return Wait.Seconds(REFRESH_INTERVAL);
        }
    }

    private void UpdateIndicators()
    {
        var zombies = Managers.MissionManager.SpawnedZombies;
        var used = 0;
        for (var i = 0; i < zombies.Count && used < zombieIndicators.Length; i++)
        {
            if (zombies[i].IsAlive)
            {
                Point(zombieIndicators[used++], zombies[i]);
            }
        }

        while (used < zombieIndicators.Length)
        {
            zombieIndicators[used++].Enabled = false;
        }
    }

    private void Point(Image arrow, Mob zombie)
    {
        var isVisible = FPSCamera.WorldToViewport(zombie.ZombieAimCenter) is { X: >= 0f and <= 1f, Y: >= 0f and <= 1f, Z: > 0f };
        arrow.Enabled = !isVisible && AreIndicatorsWanted;
        if (!arrow.Enabled)
        {
            return;
        }

        var position = zombie.Transform.Position;
        arrow.Transform.LocalEuler = new Vector3(0f, 0f, ArrowAngle(FPSCamera.Transform.Forward, position - FPSCamera.Transform.Position));
        var distance = Vector3.Distance(Managers.StageController.CurrentStageData.Stage.stageCenter, position);
        arrow.Color = arrow.Color.WithAlpha(Math.Clamp(1.123f - 0.03f * distance, 0.2f, 0.7f));
    }
}
