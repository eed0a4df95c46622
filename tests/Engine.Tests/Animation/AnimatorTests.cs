/*
 * Plays a small animation graph on an arm two levels below the animator's entity and checks the
 * pose, the raised events and the current state. The constructor builds the graph, binds the Alpha
 * curve to a field, logs events by name in a list and sets Kind to 2, which the way from Choose to
 * Walk asks for. xUnit makes a new instance per test, so a test starts with an empty log and then
 * moves time on itself.
 */
namespace Palisade.Engine.Tests;

public class AnimatorTests : WorldTest
{
    private static readonly int Kind = Animator.Hash("Kind");
    private static readonly int Hit = Animator.Hash("Hit");

    private readonly Animator animator;
    private readonly Transform arm;
    private readonly List<string> events = [];
    private float alpha;

    public AnimatorTests()
    {
        var graph = new AnimationGraph();
        AnimationState choose = graph.Add("Choose");
        AnimationState walk = graph.Add(
            "Walk", new AnimationClip(1, loops: true).Position(
                "Arm", (0, default), (1, Vector3.UnitX)).Event(0, "left").Event(0.5f, "right"));
        AnimationState flinch = graph.Add(
            "Flinch", new AnimationClip(1).Position("Arm", (0, Vector3.UnitY)).Value("Alpha", (0, 0), (1, 1)).Event(1, "done"));
        choose.To(walk).When(Kind, 2);
        graph.FromAny(flinch, fade: 0.4f).OnTrigger(Hit);
        flinch.To(choose).AtExit();

        var body = new Entity("body");
        arm = body.Child("Chest").Child("Arm").Transform;
        animator = body.Add(new Animator { Graph = graph }).Bind("Alpha", value => alpha = value);
        foreach (string name in new[] { "left", "right", "done" })
        {
            animator.On(name, () => events.Add(name));
        }

        animator.SetInt(Kind, 2);
    }

    [Fact]
    public void A_loop_raises_each_event_once_a_lap()
    {
        // Events at 0 and 0.5 of a one-second loop fall at 0, 0.5, 1, 1.5 and 2 seconds, so 2.2
        // seconds give five.
        Run(2.2f);
        Assert.Equal(["left", "right", "left", "right", "left"], events);
        AssertNear(new Vector3(0.2f, 0, 0), arm.LocalPosition);
    }

    [Fact]
    public void A_trigger_fades_into_its_state_which_plays_to_its_end_and_is_not_entered_again()
    {
        Run(0.4f);
        animator.SetTrigger(Hit);
        Run(0.2f);
        // Halfway through the 0.4 fade, the walk is held at 0.4 and halved to 0.2, and the
        // flinch's 1 is halved to 0.5. Alpha is not halved: it is the curve's own value at 0.2
        // seconds.
        AssertNear(new Vector3(0.2f, 0.5f, 0), arm.LocalPosition, 0.01f);
        Assert.Equal(0.2f, alpha, 0.01f);

        Run(1);
        // No "right" is logged, because the walk was left at 0.4 and entered afresh after the
        // flinch. Alpha stays at 1, as Walk has no such curve.
        Assert.Equal(["left", "done", "left"], events);
        Assert.Equal(("Walk", 1), (animator.CurrentStateName, alpha));
    }

    [Fact]
    public void Switching_the_object_off_forgets_the_state_and_the_triggers()
    {
        animator.Play(Animator.Hash("Flinch"));
        animator.SetTrigger(Hit);
        animator.Entity.SetActive(false);
        animator.Entity.SetActive(true);
        Step();
        // Walk is reached again only because the Kind integer, unlike the trigger, outlives the
        // switch.
        Assert.Equal("Walk", animator.CurrentStateName);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0.5f)]
    public void Only_a_real_time_animator_plays_at_time_scale_zero(bool realTime, float expected)
    {
        Clock.Scale = 0;
        animator.RealTime = realTime;
        Run(0.5f);
        Assert.Equal(expected, arm.LocalPosition.X, 0.01f);
    }
}
