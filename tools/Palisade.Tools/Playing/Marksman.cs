namespace Palisade.Tools.Playing;

/// <summary>
/// The bot's hand on the mouse, with a person's limits: it takes a moment to notice a target, turns at a limited speed,
/// trails what moves, never holds quite still, and clicks only so fast.
/// </summary>
public sealed class Marksman(GameDriver game)
{
    private const float ShortestReaction = 0.25f;
    private const float LongestReaction = 0.5f;
    private const float MaxTurnSpeed = 160;

    /// <summary>Seconds in which the hand closes about two thirds of the way to where it wants to be.</summary>
    private const float HandLag = 0.12f;

    /// <summary>How far the hand strays from the mark, at most, in degrees.</summary>
    private const float Unsteadiness = 1.3f;

    private const float StrayInterval = 0.3f;
    private const float FireWithin = 1.5f;
    private const float ClickInterval = 0.22f;
    private const float RethinkInterval = 0.4f;
    private const float HeadshotRange = 16;
    private const float GrenadeRange = 16;
    private const float CrowdRadius = 8;
    private const int GrenadeCrowd = 4;

    /// <summary>Another enemy must be this much nearer to draw the aim off the one being shot.</summary>
    private const float Distraction = 0.6f;

    private readonly SeededRandom random = new(game.Setup.Seed);
    private Mob? target;
    private Vector2 stray;
    private float noticedAt;
    private float nextRethink;
    private float nextStray;
    private float nextClick;

    public bool HasTarget => target != null;

    private Vector3 Eye => game.Eye.Position;

    /// <summary>Sets the mouse and keys for the coming frame.</summary>
    public void Fight()
    {
        if (!GameDriver.TakeMouse() || Character.Main.CurrentEquippedWeapon is not { } weapon)
        {
            return;
        }

        if (target is { IsAlive: false } or { Entity.IsActive: false } || HasCome(ref nextRethink, RethinkInterval))
        {
            Rethink(weapon);
        }

        if (target == null || Clock.Time < noticedAt)
        {
            // A spinning barrel is kept spinning from one target to the next.
            SetTrigger(weapon is ChargedWeapon && target != null);
            return;
        }

        bool isOnTarget = TurnTowards(MarkOn(target)) < FireWithin;
        SetTrigger(weapon switch
        {
            ChargedWeapon => true,
            SingleShotWeapon => isOnTarget && weapon.CanFire && HasCome(ref nextClick, ClickInterval),
            _ => isOnTarget,
        });
    }

    public void HoldFire() => SetTrigger(false);

    private static void SetTrigger(bool isPulled)
    {
        if (isPulled)
        {
            InputHost.Press(Key.MouseLeft);
        }
        else
        {
            InputHost.Release(Key.MouseLeft);
        }
    }

    private static void Click(Key key)
    {
        InputHost.Press(key);
        InputHost.Release(key);
    }

    // The clock starts over with a restart of the game, which leaves a due time far ahead.
    private static bool HasCome(ref float due, float interval)
    {
        if (Clock.Time < due && due - Clock.Time <= interval)
        {
            return false;
        }

        due = Clock.Time + interval * 0.999f;
        return true;
    }

    private void Rethink(Weapon weapon)
    {
        Mob? next = game.Enemies.Where(CanSee).MinBy(mob => Remoteness(mob) * (mob == target ? Distraction : 1));
        if (next != target)
        {
            target = next;
            noticedAt = Clock.Time + random.Range(ShortestReaction, LongestReaction);
        }

        bool wantsScope = weapon.WeaponClass == WeaponClass.FULL_SCOPED;
        if (target == null && weapon.RemainingBulletCount < weapon.BulletCount / 2)
        {
            Click(Key.R);
        }
        else if (weapon.Aiming != wantsScope && weapon.CanSwitchAim)
        {
            Click(Key.MouseRight);
        }
        else if (target != null && Clock.Time > noticedAt && IsInCrowd(target))
        {
            Click(Key.G);
        }
    }

    private bool IsInCrowd(Mob enemy)
    {
        int crowd = game.Enemies.Count(other => Vector3.Distance(other.Transform.Position, enemy.Transform.Position) < CrowdRadius);
        return DistanceTo(enemy) < GrenadeRange && crowd >= GrenadeCrowd;
    }

    // A boss takes long to kill, so the small fry at the wall come first.
    private float Remoteness(Mob enemy) => DistanceTo(enemy) + (enemy is Boss ? HeadshotRange : 0);

    private float DistanceTo(Mob enemy) => (enemy.Transform.Position - Eye).Flat.Length();

    private bool CanSee(Mob enemy) =>
        CanTurnTo(enemy.ZombieAimCenter) && (IsClear(enemy.ZombieAimCenter) || IsClear(HeadOf(enemy)));

    private bool CanTurnTo(Vector3 point)
    {
        var stages = Managers.StageController;
        Vector2 limits = Managers.MissionManager.IsBonusStageSelected
            ? stages.GetCurrentBonusStage().rotationConstraintY
            : stages.CurrentStageData.Stage.rotationConstraintY;
        float yaw = Character.Main.Transform.LocalEuler.Y + game.AimError(point).X;
        return MathF.Abs(Scalar.DeltaAngle((limits.X + limits.Y) / 2, yaw)) <= (limits.Y - limits.X) / 2;
    }

    private bool IsClear(Vector3 point)
    {
        int scenery = Layers.BULLET_COLLISION_LAYER & ~Layers.DAMAGABLE_LAYER;
        return !Collisions.Raycast(new Ray(Eye, (point - Eye).Normalized), out _, Vector3.Distance(Eye, point), scenery);
    }

    private static Vector3 HeadOf(Mob enemy) =>
        Array.Find(enemy.m_HitColliders, part => part.Get<ZombiePart>()?.m_BodyPart == BodyPart.HEAD)?.Bounds.Center
        ?? enemy.ZombieAimCenter;

    private Vector3 MarkOn(Mob enemy)
    {
        bool isWorthTheHead = DistanceTo(enemy) < HeadshotRange && enemy is not Zombie { Data.ZombieType: ZombieType.MODERATE_HELMET };
        return isWorthTheHead || !IsClear(enemy.ZombieAimCenter) ? HeadOf(enemy) : enemy.ZombieAimCenter;
    }

    /// <summary>Moves the mouse, and returns how many degrees the view seems to be off.</summary>
    private float TurnTowards(Vector3 point)
    {
        if (HasCome(ref nextStray, StrayInterval))
        {
            stray = random.InsideCircle * Unsteadiness;
        }

        Vector2 error = game.AimError(point) + stray * PointerCapture.LookScale;
        float speed = MathF.Min(error.Length() / HandLag, MaxTurnSpeed);
        if (speed > 0)
        {
            GameDriver.Turn(Vector2.Normalize(error) * speed * game.Setup.FrameTime);
        }

        return error.Length();
    }
}
