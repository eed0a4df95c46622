namespace Palisade.Game.UI;

/// <summary>
/// What a counter's change text starts when it has faded: a count-up to the balance that it brought. Each pooled change
/// text keeps one, refilled for every change, so that a busy fight's changes make no closures.
/// </summary>
internal sealed class CountUpCue
{
    private readonly UIMoneyCounter counter;
    private int value;
    private int amount;
    private int revision;

    public CountUpCue(UIMoneyCounter counter)
    {
        this.counter = counter;
        Arrived = Arrive;
    }

    public Action Arrived { get; }

    public void Set(int value, int amount, int revision) => (this.value, this.amount, this.revision) = (value, amount, revision);

    private void Arrive() => counter.ChangeArrived(value, amount, revision);
}
