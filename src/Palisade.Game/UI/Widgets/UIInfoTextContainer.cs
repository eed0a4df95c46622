/*
 * Answers each notification event with a pooled line. ShowLine fills the line before activating
 * it, because activation starts the line's animation; closing the inventory deactivates the lines.
 */
namespace Palisade.Game.UI;

/// <summary>The stack of short notification lines, such as "You do not have enough money!".</summary>
public sealed class UIInfoTextContainer : Component
{
    private const int LINE_COUNT = 10;

    public required Template<UIInformationText> m_InfoTextTemplate;

    private ObjectPool<UIInformationText> m_InfoTexts = null!;

    protected override void OnStart()
    {
        m_InfoTexts = new ObjectPool<UIInformationText>(LINE_COUNT, Transform, m_InfoTextTemplate);
        EventManager.AddListener<string, bool>(UIEvents.UI_SPAWN_NOTIFICATION_TEXT, ShowLine);
        // The delegate binds to the pool here, so the pool has to be created first.
        EventManager.AddListener(UIEvents.UI_INVENTORY_CLOSE, m_InfoTexts.DeactivateAll);
    }

    private void ShowLine(string text, bool isPositive)
    {
        UIInformationText line = m_InfoTexts.GetItem();
        line.SetInfo(text, isPositive);
        line.Entity.SetActive(true);
    }
}
