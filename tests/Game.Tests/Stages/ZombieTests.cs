/*
 * Checks how a zombie takes damage, loses limbs, dies, returns to the pool and grows stronger by
 * stage. The test class boots a game for each test, as xUnit creates a new instance every time,
 * and Dispose ends it. Spawn takes a zombie from the pool and sends it towards the boss target;
 * the tests then hit it through TakeDamage, Wound or TakeExplosionDamage and read the returned
 * damage, the bone scales and the animator.
 */
namespace Palisade.Game.Tests.Stages;

public sealed class ZombieTests : IDisposable
{
    /// <summary>
    /// The three points are in the local space of the upper body and must go through PointToWorld
    /// before they are used in a hit.
    /// </summary>
    private static readonly Vector3 Chest = new(0, 0.01f, 0);
    private static readonly Vector3 RightArm = new(0.07f, 0.01f, 0);
    private static readonly Vector3 LeftArm = new(-0.07f, 0.01f, 0);

    private readonly GameDriver game = GameDriver.Boot();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_part_meets_its_own_defence_after_that_of_the_body()
    {
        var zombie = Spawn(new ZombieInfo { maxHealth = 10_000, bodyDefence = 10, headDefence = 20, legDefence = 5 });
        var weapon = Character.Main.CurrentEquippedWeapon ?? throw new InvalidOperationException();
        // With no penetration the defences count in full, which keeps the expected numbers exact.
        weapon.WeaponInfo.penetration = 0;
        weapon.WeaponInfo.headshotMultiplier = 3;
        int Hit(int damage, BodyPart collider, Vector3 point, bool isChar = true) =>
            zombie.TakeDamage(new(damage, collider, point, isChar, false, true)).Damage;
        var chest = zombie.m_ZombieUpperBody.PointToWorld(Chest);

        // (100 - 10 - 20) * 3 = 210 with the weapon's multiplier. When isChar is false the factor
        // is 2, giving 140.
        Assert.Equal(210, Hit(100, BodyPart.HEAD, chest));
        Assert.Equal(140, Hit(100, BodyPart.HEAD, chest, isChar: false));
        // The height of the point decides between body and leg, not the collider. At the feet, an
        // upper body hit meets the leg defence and is halved: (100 - 10 - 5) / 2 = 42.5, cut to
        // 42. At the chest, a leg hit meets the body defence twice: 100 - 10 - 10 = 80.
        Assert.Equal(42, Hit(100, BodyPart.UPPER_BODY, zombie.Transform.Position));
        Assert.Equal(80, Hit(100, BodyPart.LEG, chest));
        // 15 - 20 would be negative, so the damage stops at 0.
        Assert.Equal(0, Hit(15, BodyPart.UPPER_BODY, chest));

        weapon.WeaponInfo.penetration = 500;
        Assert.InRange(Hit(100, BodyPart.UPPER_BODY, chest), 92, 94);
    }

    [Fact]
    public void A_zombie_loses_one_arm_at_most_and_then_strikes_with_the_other()
    {
        var zombie = Spawn(new ZombieInfo { maxHealth = 100 });
        zombie.Data.AttackAnimationIndex = (int)AttackType.ATTACKING2;

        // Three wounds of 31 add up to 93, so the zombie survives on 7 of its 100 health. The
        // chest wound takes no arm, the right arm goes next, and the left one must then stay.
        Wound(zombie, Chest, 31);
        Wound(zombie, RightArm, 31);
        Wound(zombie, LeftArm, 31);

        Assert.Equal(Vector3.Zero, zombie.m_RightArmTransform.LocalScale);
        Assert.Equal(Vector3.One, zombie.m_LeftArmTransform.LocalScale);
        // The attack was set to ATTACKING2 beforehand, so this value shows that losing the arm
        // switched it.
        Assert.Equal((int)AttackType.ATTACKINGLEFT5, zombie.m_Animator.GetInt(AnimationParameters.ATTACK_TYPE));
    }

    [Fact]
    public void A_dead_zombie_takes_no_more_damage_sinks_away_and_comes_back_whole()
    {
        var zombie = Spawn(new ZombieInfo { maxHealth = 100 });
        var headshot = new Zombie.ZombieHitInfo(100, BodyPart.HEAD, zombie.ZombieAimCenter, false, false, true);

        // The doubled headshot is reported as 200 although 100 health was left: the damage is not
        // capped. The flag is true just for the hit that kills.
        Assert.Equal((true, 200), zombie.TakeDamage(headshot));
        Assert.Equal((false, 0), zombie.TakeDamage(headshot));
        Assert.Equal(Vector3.Zero, zombie.m_HeadTransform.LocalScale);
        game.RunFor(5.1f);
        Assert.False(zombie.BeingUsed());

        // Assert.Same proves that the pool gave the dead zombie back. The checks after it look for
        // what a death could leave behind: a missing head, an agent that does not walk, a body
        // still lying or sunk.
        Assert.Same(zombie, Spawn(new ZombieInfo()));
        var start = zombie.Transform.Position;
        game.RunFor(2);
        Assert.Equal(Vector3.One, zombie.m_HeadTransform.LocalScale);
        Assert.True(Vector3.Distance(start, zombie.Transform.Position) > 2);
        Assert.True(zombie.m_HeadTransform.Position.Y > 1.8f);
    }

    [Fact]
    public void A_blast_ignores_armour_and_throws_the_body_away_from_itself()
    {
        (Vector3 Source, int Direction)[] blasts = [(Vector3.Back, 0), (Vector3.Left, 1), (Vector3.Forward, 2), (Vector3.Right, 3)];
        // The sources are local directions turned into world points, so the result is relative to
        // the way the zombie faces. An ordinary chest hit of 100 would do nothing here, since the
        // defence of 90 counts twice.
        Assert.All(blasts, blast =>
        {
            var zombie = Spawn(new ZombieInfo { maxHealth = 100, bodyDefence = 90 });
            var hit = new Zombie.ZombieHitInfo(100, BodyPart.UPPER_BODY, zombie.ZombieAimCenter, false, true, false);

            Assert.Equal((true, 100), zombie.TakeExplosionDamage(zombie.Transform.PointToWorld(blast.Source), hit));
            Assert.Equal(blast.Direction, zombie.m_Animator.GetInt(AnimationParameters.DIE_BODY_PART));
        });
    }

    [Fact]
    public void Health_and_reward_grow_with_the_stage()
    {
        (int Stage, int Health, int Reward)[] stages = [(0, 100, 10), (1, 110, 10), (4, 171, 20), (5, 201, 20), (10, 428, 40)];
        Assert.All(stages, expected =>
        {
            // The stage has to be selected before ZombieData is built, because its health and
            // reward depend on the selection.
            EventManager.NotifyEvent(UIEvents.UI_STAGE_SELECTED, expected.Stage);
            var data = new ZombieData(new ZombieInfo { maxHealth = 100, killReward = 10 });
            Assert.Equal(expected, (expected.Stage, data.Health, data.KillReward));
        });
    }

    private static void Wound(Zombie zombie, Vector3 where, int damage) =>
        zombie.TakeDamage(new(damage, BodyPart.UPPER_BODY, zombie.m_ZombieUpperBody.PointToWorld(where), true, false, true));

    /// <summary>
    /// The zombie is placed and activated at the start of the path before Init gives it its data
    /// and target. Since it comes from the pool, it may have been used and killed before.
    /// </summary>
    private static Zombie Spawn(ZombieInfo info)
    {
        var path = CustomZombiePath.ForStage(0);
        var target = new Entity("Target") { Transform = { Position = path.BossTarget } };
        var zombie = Managers.ObjectManager.AvailableZombie;
        zombie.Transform.Position = path.BossStart;
        zombie.Activate(path.BossStart);
        zombie.Init(new ZombieData(info), target.Transform);
        return zombie;
    }
}
