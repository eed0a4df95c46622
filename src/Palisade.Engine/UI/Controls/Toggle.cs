namespace Palisade.Engine.UI;

/// <summary>A control that a click turns on or off.</summary>
public sealed class Toggle : Control, IPointerClickHandler
{
    private bool isOn;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value != isOn)
            {
                SetSilently(value);
                Changed.Invoke(value);
            }
        }
    }

    /// <summary>Enabled exactly while the toggle is on.</summary>
    public Graphic? Checkmark { get; set; }

    public ActionList<bool> Changed { get; } = new();

    public void SetSilently(bool value)
    {
        isOn = value;
        Checkmark?.Enabled = value;
    }

    public void OnPointerClick(PointerEvent pointer) => IsOn = !isOn;

    protected override void OnStart() => SetSilently(isOn);
}
