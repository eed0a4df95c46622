namespace Palisade.Game.Tests;

public class LookAndWalkTests
{
    private static float Yaw => Scalar.DeltaAngle(0, Character.Main.Transform.Euler.Y);

    [Theory]
    [InlineData(30, 1280, 720)]
    [InlineData(144, 1280, 720)]
    [InlineData(60, 2560, 1080)]
    public void The_mouse_turns_the_same_angle_at_any_frame_rate_and_size(int framesPerSecond, int width, int height)
    {
        using var game = GameDriver.Boot(new GameSetup { FrameTime = 1f / framesPerSecond, Width = width, Height = height }).OpenRange();
        EventManager.NotifyEvent(UIEvents.UI_MOUSE_SENSITIVITY_CHANGED, 5f / 29);

        game.Look(new Vector2(200, 0));
        game.Step();

        // That sensitivity is a look speed of 6, or a tenth of a degree for each count.
        Assert.Equal(20, Yaw, 0.05);
    }

    [Fact]
    public void One_finger_walks_another_looks_and_a_third_fires()
    {
        using var game = GameDriver.Boot().OpenRange();
        Vector3 start = Character.Main.Transform.Position;
        Vector2 stick = game.Find("Fixed Joystick").Layout.ScreenCenter;

        InputHost.TouchDown(1, stick);
        game.Step();
        InputHost.TouchMove(1, stick + new Vector2(300, 0));
        game.RunFor(0.3f);
        Assert.Equal(0, Yaw, 0.001);
        Assert.InRange(Character.Main.Transform.Position.X - start.X, 0.8f, 1.2f);

        InputHost.TouchDown(2, new Vector2(640, 400));
        InputHost.TouchDown(3, game.Find("Fire").Layout.ScreenCenter);
        game.Step();
        InputHost.TouchMove(2, new Vector2(540, 400));
        game.Step(2);
        Assert.InRange(Yaw, -40, -10);
        Assert.Equal(1, game.Count(GunEvents.GUN_FIRED));
    }

    [Fact]
    public void The_resting_stick_lets_the_corner_read_through_and_shows_full_while_a_finger_or_the_keys_hold_it()
    {
        using var game = GameDriver.Boot(new GameSetup { Width = 1024, Height = 768 }).OpenRange();
        Entity stick = game.Find("Fixed Joystick");
        Group look = stick.Require<Group>();
        Vector2 centre = stick.Layout.ScreenCenter;
        Vector3 start = Character.Main.Transform.Position;
        game.Step();
        Assert.Equal(StickFade.IDLE_ALPHA, look.Alpha);

        InputHost.TouchDown(1, centre);
        InputHost.TouchMove(1, centre + new Vector2(0, -300));
        game.RunFor(0.3f);
        Assert.Equal(1, look.Alpha);
        Assert.True(Vector3.Distance(start, Character.Main.Transform.Position) > 0.5f, "The faint stick is not pressed where it is drawn.");

        InputHost.TouchUp(1, centre);
        game.RunFor(0.2f);
        Assert.InRange(look.Alpha, StickFade.IDLE_ALPHA + 0.01f, 0.99f);
        game.RunFor(0.4f);
        Assert.Equal(StickFade.IDLE_ALPHA, look.Alpha);

        InputHost.Press(Key.D);
        game.Step(2);
        Assert.Equal(1, look.Alpha);
        InputHost.Release(Key.D);
        game.RunFor(0.6f);
        Assert.Equal(StickFade.IDLE_ALPHA, look.Alpha);
    }

    [Fact]
    public void The_player_stays_on_the_deck_and_within_the_look_limits()
    {
        using var game = GameDriver.Boot().OpenRange();
        Vector3 start = Character.Main.Transform.Position;
        Vector2 limits = Managers.StageController.CurrentStageData.Stage.rotationConstraintY;

        for (int i = 0; i < 100; i++)
        {
            game.Look(new Vector2(20, 5));
        }

        game.Hold(Key.W, 4);

        Assert.InRange(Yaw, limits.Y - 4, limits.Y);
        Assert.Equal(start.Y, Character.Main.Transform.Position.Y, 0.01);
        Assert.InRange(Vector3.Distance(start, Character.Main.Transform.Position), 1, 3.2f);
    }

    [Fact]
    public void A_shot_draws_a_fingers_view_to_the_chest_but_leaves_the_mouse_alone()
    {
        using var game = GameDriver.Boot().OpenRange();
        Zombie zombie = game.Dummy(0, 12, ZombieType.HARD_ARMOR);
        game.Weapon.WeaponInfo.recoilPattern = new XYDistortedPattern();
        Vector3 shoulder = zombie.ZombieAimCenter + Vector3.Right * 0.4f;
        float SidewaysError() => MathF.Abs(game.View.WorldToViewport(zombie.ZombieAimCenter).X - 0.5f);

        game.AimAt(shoulder);
        float before = SidewaysError();
        game.ShootAt(shoulder);
        Assert.Equal(before, SidewaysError(), 0.002);

        game.Drag(new Vector2(640, 400), new Vector2(640, 401));
        game.Tap("Fire");
        game.RunFor(0.6f);
        Assert.True(SidewaysError() < before / 3);
    }
}
