/*
 * Pins down how EventManager treats the listeners of one event: their order, their removal,
 * changes during a raise, mismatched signatures and exceptions. Listeners append to a shared
 * string, which ends up as a trace of who ran and in what order. The world is reset before each
 * test.
 */
namespace Palisade.Game.Tests;

public class EventManagerTests
{
    private const string Name = "TEST";

    private string heard = "";

    public EventManagerTests() => World.Reset(new HostOptions());

    [Fact]
    public void Listeners_run_in_order_and_removal_takes_the_last_occurrence()
    {
        EventManager.AddListener(Name, First);
        EventManager.AddListener(Name, () => heard += "b");
        EventManager.AddListener(Name, First);
        EventManager.NotifyEvent(Name);
        EventManager.RemoveListener(Name, First);
        EventManager.NotifyEvent(Name);

        // The first raise gives "aba". Had the removal taken the earlier First, the second would
        // give "ba" and not "ab".
        Assert.Equal("aba" + "ab", heard);
    }

    [Fact]
    public void Changes_made_during_a_raise_count_from_the_next()
    {
        // Removes First while the raise is under way, yet First still runs in it and adds the "a".
        // The second raise then meets just the new listener, which adds the "n".
        void Once()
        {
            EventManager.RemoveListener(Name, Once);
            EventManager.RemoveListener(Name, First);
            EventManager.AddListener(Name, () => heard += "n");
        }

        EventManager.AddListener(Name, Once);
        EventManager.AddListener(Name, First);
        EventManager.NotifyEvent(Name);
        EventManager.NotifyEvent(Name);

        Assert.Equal("an", heard);
    }

    [Fact]
    public void A_listener_of_another_signature_is_refused_until_the_chain_is_empty()
    {
        Action<int> whole = value => heard += $"int{value}";
        Action<float> real = value => heard += $"float{value}";
        EventManager.AddListener(Name, First);
        EventManager.AddListener(Name, whole);
        // Clashes with the int listener and is refused with a logged error, as is its removal.
        // First does not clash, nor is it heard when a value is raised: listeners without an
        // argument are kept apart.
        EventManager.AddListener(Name, real);
        EventManager.RemoveListener(Name, real);
        EventManager.NotifyEvent(Name, 5);
        Assert.Throws<ArgumentException>(() => EventManager.NotifyEvent(Name, "five"));

        EventManager.RemoveListener(Name, whole);
        Assert.True(EventManager.WasRegistered(Name));
        // With the int listener gone, no listener with an argument is left, so the float one is
        // now accepted.
        EventManager.AddListener(Name, real);
        EventManager.NotifyEvent(Name, 0.5f);

        Assert.Equal("int5float0.5", heard);
        Assert.Equal(["Incompatible delegate types to combine", "Incompatible delegate types to remove"], Log.TakeErrors());
    }

    [Fact]
    public void An_error_in_a_listener_ends_the_raise_and_reaches_the_raiser()
    {
        EventManager.AddListener<string>(Name, _ => throw new FormatException());
        EventManager.AddListener<string>(Name, text => heard += text);

        Assert.Throws<FormatException>(() => EventManager.NotifyEvent(Name, "typed"));
        // Passed as object, the string still reaches the string listeners. Assert.Throws wants the
        // exact type, so an exception wrapped in another would fail.
        Assert.Throws<FormatException>(() => EventManager.NotifyEvent<object>(Name, "erased"));
        Assert.Empty(heard);
    }

    private void First() => heard += "a";
}
