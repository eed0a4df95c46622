namespace Palisade.Game.UI;

/// <summary>Keeps a label showing one key of the string table, in the current language.</summary>
public sealed class UILocalizedText : Component
{
    /// <summary>Without one, the label on the same object is used.</summary>
    public Label? m_Text;
    public required string m_TextKey;

    private int state;
    private bool isStateful;

    public TextGroups GroupType => Enum.Parse<TextGroups>(m_TextKey.Split('.')[0]);

    public Label GetText() => m_Text ??= Entity.Require<Label>();

    /// <summary>Chooses among the numbered forms of a stateful key.</summary>
    public void SetKeyState(int state)
    {
        this.state = state;
        UpdateLocalizationValue();
    }

    public void UpdateLocalizationValue() =>
        GetText().Text = LocalizationManager.GetValue(isStateful ? m_TextKey + state : m_TextKey) ?? "";

    protected override void OnEnable() => UpdateLocalizationValue();

    protected override void OnStart()
    {
        isStateful = LocalizationManager.IsStateful(m_TextKey);
        EventManager.AddListener<int>(UIEvents.UI_LANGUAGE_CHANGED, OnLanguageChanged);
    }

    protected override void OnDestroy() => EventManager.RemoveListener<int>(UIEvents.UI_LANGUAGE_CHANGED, OnLanguageChanged);

    private void OnLanguageChanged(int language) => UpdateLocalizationValue();
}
