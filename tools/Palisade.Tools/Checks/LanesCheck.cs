/*
 * Boots the game and walks through the predefined stages, then the bonus stages, gathering a line
 * for each lane that fails. Walk asks the navigation map whether a lane can be walked without a
 * long detour, Lookout asks whether its end can be aimed at and hit from the player's post, and
 * both answer null when nothing is wrong. Stage lanes are also sampled for how much of them is in
 * sight, and the boss's entrances are tested for a clear view. The rays only mean something while
 * the stage in question is the one selected, so selecting, stepping and checking must keep their
 * order.
 */
namespace Palisade.Tools;

/// <summary>Proves that every stage can be played: each enemy gets to its target, and the player can shoot it there.</summary>
public sealed class LanesCheck : DataCheck
{
    private const float PostHeight = 3;
    private const float EyeHeight = 1.6f;
    private const float ChestHeight = 2;
    private const float BossRadius = 1.2f;

    /// <summary>A lane this much longer than the straight line keeps the player waiting.</summary>
    private const float LongestDetour = 1.8f;

    /// <summary>Enemies may set out behind cover, but must be in the open for most of the way.</summary>
    private const float LeastShareInSight = 0.6f;

    /// <summary>
    /// Scratch space shared by Walk and ShareInSight. Each reads it straight after its own path
    /// search, so nothing in it may be relied on across calls.
    /// </summary>
    private readonly List<Vector3> corners = [];

    public override bool PlaysTheGame => true;

    public override IEnumerable<string> Run()
    {
        using var game = GameDriver.Boot();
        List<string> faults = [];
        for (int stage = 0; stage < StageController.PREDEFINED_STAGE_COUNT; stage++)
        {
            // Selecting a stage brings the post there, and with it its stakes.
            EventManager.NotifyEvent(UIEvents.UI_STAGE_SELECTED, stage);
            // The selection gets a step of the game to take effect before anything is measured.
            game.Step();
            var path = CustomZombiePath.ForStage(stage);
            // Location is lazy, and AddRange runs it to its end here. Were it left for later, its
            // rays would be cast after another stage had been selected.
            faults.AddRange(Location(StageController.LocationOf(stage), path).Select(fault => $"{path.Key}: {fault}"));
        }

        foreach (var bonus in Managers.StageController.bonusStageDatas)
        {
            var mode = (BonusGameMode)bonus.waveData.gameMode;
            faults.AddRange(BonusGround(bonus, mode).Select(fault => $"{mode.Key}: {fault}"));
        }

        return faults;
    }

    private IEnumerable<string> Location(StageLocationInfo location, CustomZombiePath path)
    {
        if (path.startPositions.Length is 0 or > StageRig.PointCount)
        {
            yield return $"needs 1 to {StageRig.PointCount} spawn points";
        }

        // The stand is 3 units above the stage's centre, and Lookout adds the eye height of 1.6,
        // so shots start 4.6 above the centre.
        var post = new Lookout(location.stageCenter + Vector3.Up * PostHeight,
            location.rotationConstraintX, location.rotationConstraintY);
        var lanes = path.startPositions.Select((start, i) => ($"lane {i}", start, path.targetPositions[i], NavMap.DefaultRadius));
        // The boss's lane goes through the same tests as the others, but with a wider body, so a
        // gap that lets a zombie through may still stop the boss.
        foreach (
            var (name, start, target, radius) in lanes.Append(("the boss's lane", path.BossStart, path.BossTarget, BossRadius)))
        {
            // The shot is tried only if the walk has no fault, so a lane gives at most one line
            // here.
            if ((Walk(start, target, radius) ?? post.Shoot(target)) is { } fault)
            {
                yield return $"{name} {fault}";
            }
        }

        for (int i = 0; i < path.startPositions.Length; i++)
        {
            if (ShareInSight(location.stageCenter + Vector3.Up * EyeHeight, path.startPositions[i],
                path.targetPositions[i]) is var share and < LeastShareInSight)
            {
                yield return $"lane {i} can be shot at for only {share:0%} of its length";
            }
        }

        if (Island.Model.At(location.stageCenter).Place is var place && place.Origin != location.stageCenter)
        {
            yield return $"is not at the post of any place; the nearest is {place.GetType().Name} at {place.Origin}";
        }

        foreach (var (type, entrance) in AnimationController.instance.animationMap)
        {
            // The entrance is posed at the boss's start before its camera and wings are read, so
            // that both are measured where this stage would play it.
            entrance.Transform.Position = path.BossStart;
            entrance.Transform.Rotation = path.BossRotation;
            var camera = entrance.animationCamera.Transform.Position;
            var wings = entrance.mobStartTransform.Position + Vector3.Up;
            if ((Obstacle(camera, path.BossStart) ?? Obstacle(wings, path.BossStart)) is { } obstacle)
            {
                yield return $"{obstacle} is in the way of the entrance {type}";
            }
        }
    }

    private IEnumerable<string> BonusGround(StageController.BonusStageData bonus, BonusGameMode mode)
    {
        var center = bonus.stageCenter;
        var stand = new Lookout(center + bonus.characterStartLocation, bonus.rotationConstraintX, bonus.rotationConstraintY);
        for (int i = 0; i < mode.spawnPointCount; i++)
        {
            // The helicopter's targets hang under it, so its zombies need only be able to get out onto the ground.
            var start = center + mode.spawnPointPositions[i];
            // The conditional binds more loosely than ??, so the shot belongs to the second branch
            // only. A helicopter zombie walks to the next spawn point instead, and the remainder
            // wraps the last round to the first: of 4 points, 3 leads to 0.
            string? fault = mode is HelicopterGameMode
                ? Walk(start, center + mode.spawnPointPositions[(i + 1) % mode.spawnPointCount])
                : Walk(start, center + mode.targetPointPositions[i]) ?? stand.Shoot(center + mode.targetPointPositions[i]);
            if (fault is not null)
            {
                yield return $"lane {i} {fault}";
            }
        }
    }

    private string? Walk(Vector3 start, Vector3 target, float radius = NavMap.DefaultRadius)
    {
        if (!NavMap.Sample(start, radius, out _, radius))
        {
            return "starts inside an obstacle or off the walkable ground";
        }

        if (!NavMap.TryFindPath(start, target, corners, radius))
        {
            return "does not reach its target";
        }

        // Adds up the legs between neighbouring corners. For a straight distance of 10 units, a
        // path of 18 passes and one of 19 is a detour.
        float length = corners.Zip(corners.Skip(1), Vector3.Distance).Sum();
        return length > LongestDetour * Vector3.Distance(start, target) ? $"makes a detour of {length:0} units" : null;
    }

    private float ShareInSight(Vector3 eye, Vector3 start, Vector3 target)
    {
        NavMap.TryFindPath(start, target, corners);
        // Takes a point for each whole unit of a leg, beginning at its first corner: a leg of 7.6
        // units gives 7 points, at 0 to 6, and one shorter than a unit gives none.
        Vector3[] steps = [.. corners.Zip(corners.Skip(1)).SelectMany(leg =>
            Enumerable.Range(0, (int)Vector3.Distance(leg.First, leg.Second))
                .Select(step => Vector3.MoveTowards(leg.First, leg.Second, step)))];
        // A lane without points counts as wholly in sight, which also avoids dividing by zero.
        return steps.Length == 0 ? 1 : (float)steps.Count(step => Obstacle(eye, step) is null) / steps.Length;
    }

    /// <summary>What stops a bullet on its way to the chest of someone who stands at a point.</summary>
    private static Entity? Obstacle(Vector3 from, Vector3 feet)
    {
        var line = feet + Vector3.Up * ChestHeight - from;
        var shot = new Ray(from, line.Normalized);
        // The ray ends at the chest, so things behind the target do not count as obstacles.
        return Collisions.Raycast(shot, out var hit, line.Length(), Layers.BULLET_COLLISION_LAYER) ? hit.Entity : null;
    }

    /// <summary>
    /// A player's stand with its look limits in degrees, X the lower and Y the upper end of each
    /// range.
    /// </summary>
    private sealed record Lookout(Vector3 Player, Vector2 PitchLimits, Vector2 YawLimits)
    {
        private Vector3 Eye => Player + Vector3.Up * EyeHeight;

        public string? Shoot(Vector3 feet)
        {
            var angles = Quaternion.LookRotation(feet + Vector3.Up * ChestHeight - Eye).EulerAngles;
            if (!Within(angles.X, PitchLimits) || !Within(angles.Y, YawLimits))
            {
                return "ends outside the look limits";
            }

            return Obstacle(Eye, feet) is { } obstacle ? $"ends hidden behind {obstacle}" : null;
        }

        /// <summary>
        /// Measures the angle upwards from the lower limit and wraps it into one turn, so that 350
        /// and -10 are the same. With limits of -30 and 30, 350 becomes 380 and then 20, which is
        /// within 60; 40 becomes 70, which is not.
        /// </summary>
        private static bool Within(float angle, Vector2 limits) => Scalar.Repeat(angle - limits.X, 360) <= limits.Y - limits.X;
    }
}
