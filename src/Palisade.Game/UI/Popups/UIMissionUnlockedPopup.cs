/*
 * Shows the icon of the bonus mode named by the last UI_BONUS_RESOURCE_UNLOCKED event and passes
 * that mode on when the close button is pressed. It hears the event only after its first Init.
 */
namespace Palisade.Game.UI;

/// <summary>Announces a newly unlocked bonus mode. When it is dismissed, the menu flies the mode's icon to its tile.</summary>
public sealed class UIMissionUnlockedPopup : UIPopupBase
{
    public required Image unlockedMissionImage;
    public required Label unlockedText;

    private bool addedListeners;
    private FillableResourceType unlockedResourceType;

    public override void Init(UIPopupManager.PopupData data)
    {
        base.Init(data);
        // Init runs for each request, so the flag keeps the listener from being added twice.
        if (!addedListeners)
        {
            addedListeners = true;
            EventManager.AddListener<FillableResourceType>(UIEvents.UI_BONUS_RESOURCE_UNLOCKED, OnResourceUnlocked);
        }

        // The last dismissal switched the image off.
        unlockedMissionImage.Enabled = true;
        AnswerWithSound(m_CloseButton, () =>
        {
            // Hides the icon and announces the flight before the popup starts to shrink.
            AnimateMissionSkip();
            Close();
        });
    }

    public void OnResourceUnlocked(FillableResourceType type)
    {
        unlockedResourceType = type;
        unlockedMissionImage.Sprite = Managers.FillableResourceController.GetBonusFillableResourceInfo(type).missionIcon;
    }

    public void AnimateMissionSkip()
    {
        unlockedMissionImage.Enabled = false;
        EventManager.NotifyEvent(UIEvents.UI_INITIATE_BONUS_RESOURCE_ANIMATION, unlockedResourceType);
    }
}
