namespace Palisade.Engine.UI;

/// <summary>One of several options, chosen from a list that a click opens.</summary>
public sealed class Dropdown : Control, IPointerClickHandler
{
    private int index;
    private Entity? list;

    public List<string> Options { get; } = [];

    public int Value
    {
        get => index;
        set
        {
            var previous = index;
            SetSilently(value);
            if (index != previous)
            {
                Changed.Invoke(index);
            }
        }
    }

    /// <summary>Shows the chosen option.</summary>
    public Label? Caption { get; set; }

    /// <summary>Builds the open list, whose rows call <see cref="Choose"/>. It is destroyed on closing.</summary>
    public required Func<Dropdown, Entity> BuildList { get; init; }

    public ActionList<int> Changed { get; } = new();

    public void SetSilently(int value)
    {
        index = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
        Caption?.Text = Options.Count > 0 ? Options[index] : "";
    }

    public void Choose(int option)
    {
        Close();
        Value = option;
    }

    public void Close()
    {
        list?.Destroy();
        list = null;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        Close();
        World.Build(() => { list = BuildList(this); });
    }

    protected override void OnStart() => SetSilently(index);

    protected override void OnUpdate()
    {
        if (list is not null && !Layout.IsShown)
        {
            Close();
        }
    }
}
