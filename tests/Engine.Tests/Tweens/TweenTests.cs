/*
 * Checks tweens by playing them on one transform, box, and reading its values at chosen moments.
 * Run moves the clock, and the tweens advance with it, so expected values follow from the elapsed
 * share of the duration and the ease. Several tests run well past the end to show that nothing
 * moves or completes a second time. Tweens are tied to their target, through which they can be
 * queried, killed or completed.
 */
namespace Palisade.Engine.Tests;

public class TweenTests : WorldTest
{
    private readonly Transform box;

    public TweenTests() => box = new Entity("box").Transform;

    [Fact]
    public void A_tween_eases_out_from_where_its_delay_finds_the_target_and_completes_once()
    {
        int completions = 0;
        box.TweenMove(new Vector3(10, 0, 0), 1).WithDelay(0.5f).OnComplete(() => completions++);
        Run(0.2f);
        box.Position = new Vector3(2, 0, 0);
        Run(0.8f);
        // After 1 s in all, 0.5 s of the tween has played. The default ease gives 1 - 0.5 * 0.5 =
        // 0.75 at half time, so x is 2 + 8 * 0.75 = 8. Starting from 0, where the box stood when
        // the tween was made, would give 7.5.
        AssertNear(new Vector3(8, 0, 0), box.Position, 0.01f);

        // Runs far past the end, so a second completion would be counted.
        Run(2);
        Assert.Equal((10f, 1, false), (box.Position.X, completions, Tween.IsTweening(box)));
    }

    [Fact]
    public void A_restarted_tween_plays_again_from_where_it_finds_the_target_and_once_a_frame()
    {
        int completions = 0;
        var tween = box.TweenMove(new Vector3(10, 0, 0), 1).WithEase(Ease.Linear).OnComplete(() => completions++);
        Run(2);
        Assert.Equal((10f, 1), (box.Position.X, completions));

        // Restarted from its own completion, as a kept effect is, it must not be listed twice and go at double speed.
        tween.OnComplete(() =>
        {
            if (completions == 2)
            {
                tween.Restart(2);
            }
        });
        box.Position = Vector3.Zero;
        tween.Restart();
        Run(0.5f);
        Assert.Equal(5f, box.Position.X, 0.01f);
        Run(0.6f);
        Assert.Equal(2, completions);
        Run(1);
        // About 1.1 s of the 2 s run have passed, so at double speed it would be over. The box
        // already stands at its goal, so x cannot tell; IsActive does.
        Assert.Equal((10f, true), (box.Position.X, tween.IsActive));
        Run(1.1f);
        Assert.Equal((3, false), (completions, Tween.IsTweening(box)));
    }

    [Fact]
    public void A_kept_turn_played_to_a_new_heading_ends_there_and_completes_each_time()
    {
        int completions = 0;
        var turn = box.TweenRotate(Quaternion.Euler(0, 90, 0), 0.5f).OnComplete(() => completions++);
        Run(1);
        turn.Restart(Quaternion.Euler(0, -45, 0), 0.5f);
        Run(0.25f);
        // Halfway the turn has left 90 and not yet reached 315. The ranges on either side of 0
        // admit the short way and rule out the way through 180.
        Assert.True(box.Rotation.EulerAngles.Y is > 0 and < 85 or > 320);
        Run(0.5f);

        Assert.Equal(315, box.Rotation.EulerAngles.Y, 0.1f);
        Assert.Equal(2, completions);
        // This tween turns to a quaternion, so a vector as its new end is refused.
        Assert.Throws<InvalidOperationException>(() => turn.Restart(Vector3.One, 1));
    }

    [Fact]
    public void A_restarted_shake_swings_anew_and_still_leaves_the_rotation_as_it_was()
    {
        var shake = box.ShakeRotation(0.5f, 20);
        Run(0.1f);
        var first = box.LocalRotation;
        Run(1);
        shake.Restart();
        Run(0.1f);
        // Both readings are taken 0.1 s into a run, so a difference means new swings and not
        // another moment of the same ones.
        Assert.NotEqual(first, box.LocalRotation);
        Run(1);
        Assert.Equal(Quaternion.Identity, box.LocalRotation);
    }

    [Fact]
    public void Only_real_time_tweens_move_at_time_scale_zero()
    {
        Clock.Scale = 0;
        box.TweenMove(Vector3.One, 0.1f);
        box.TweenScale(2, 0.1f).InRealTime();
        Run(1);
        Assert.Equal((Vector3.Zero, new Vector3(2)), (box.Position, box.LocalScale));
    }

    [Fact]
    public void A_tween_outlives_switching_off_but_not_destruction()
    {
        float value = 0;
        bool completed = false;
        Tween.Value(box, 0f, 1f, 1, x => value = x).WithEase(Ease.Linear).OnComplete(() => completed = true);
        box.Entity.SetActive(false);
        Run(0.5f);
        box.Entity.Destroy();
        Run(1);
        // The value stays at the 0.5 reached while the entity was switched off; destruction stops
        // the tween without completing it.
        Assert.Equal(0.5f, value, 0.01f);
        Assert.False(completed);
    }

    [Theory]
    [InlineData(false, 0, "killed")]
    [InlineData(true, 1, "completed killed")]
    public void Ending_a_targets_tweens_runs_the_right_actions(bool complete, float x, string expected)
    {
        List<string> calls = [];
        box.TweenMoveX(1, 1).OnComplete(() => calls.Add("completed")).OnKill(() => calls.Add("killed"));
        (complete ? Tween.Complete : (Action<object>)Tween.Kill)(box);
        // Longer than the tween, so one still alive would move the box on. Killing leaves x at 0,
        // while completing jumps to 1 and runs the completion action before the kill action.
        Run(2);
        Assert.Equal((x, expected), (box.Position.X, string.Join(' ', calls)));
    }

    [Fact]
    public void A_yoyo_comes_back_and_a_relative_turn_goes_the_long_way()
    {
        box.TweenScale(3, 0.5f).WithLoops(2, LoopMode.Yoyo);
        // An absolute 360 is the same rotation as the start and would not turn at all. Relative,
        // 1.5 s make one and a half turns, which leaves the box facing back.
        box.TweenLocalRotate(new Vector3(0, 360, 0), 1).Relative().WithEase(Ease.Linear).WithLoops(Tween.Forever);
        Run(1.5f);
        Assert.Equal(Vector3.One, box.LocalScale);
        AssertNear(Vector3.Back, box.Forward, 0.01f);
    }

    [Fact]
    public void Overlapping_shakes_leave_the_rotation_as_it_was()
    {
        box.Euler = new Vector3(10, 20, 0);
        box.ShakeRotation(1, 8);
        Run(0.1f);
        Assert.True(Quaternion.Angle(box.Rotation, Quaternion.Euler(10, 20, 0)) > 2);
        // Starts while the first shake holds the box off its rest. Taking that tilted rotation as
        // its own rest would leave the box tilted once both are over.
        box.ShakeRotation(1, 8);
        Run(1.2f);
        AssertNear(new Vector3(10, 20, 0), box.Euler, 0.01f);
    }

    [Fact]
    public void A_looping_sequence_plays_its_members_in_order_in_every_loop()
    {
        List<float> seen = [];
        new TweenSequence(box)
            .Append(box.TweenMoveX(4, 0.3f))
            .AppendCallback(() => seen.Add(box.Position.X))
            .Append(box.TweenMoveX(1, 0.3f).Relative())
            .AppendCallback(() => seen.Add(box.Position.X))
            .WithLoops(2);
        Run(2);
        // In the second loop the absolute move goes from 5 back to 4, and the relative one adds 1
        // to that. Keeping the sum across loops would give 6.
        Assert.Equal([4, 5, 4, 5], seen);
    }

    [Fact]
    public void A_path_is_followed_at_an_even_pace_whatever_its_segments_lengths()
    {
        Vector3 x = Vector3.UnitX;
        // The points go in threes, an end point and then its two control points, so the segments
        // run from 0 to 1 and from 1 to 10. Half the time is half the length of 10, so x is 5;
        // equal time for each segment would leave the box at 1.
        box.TweenPath([x, x * 0.1f, x * 0.2f, x * 10, x * 2, x * 3], 1, lookAhead: 0.05f).WithEase(Ease.Linear);
        Run(0.5f);
        AssertNear(x * 5, box.Position, 0.02f);
        AssertNear(x, box.Forward);
    }
}
