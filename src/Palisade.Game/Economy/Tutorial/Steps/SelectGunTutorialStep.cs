/*
 * Cuts out the second weapon slot and swaps its background while the step is shown; only selecting
 * the tutorial weapon's id completes it.
 */
namespace Palisade.Game.Economy;

/// <summary>Asks the player to pick the tutorial weapon in the armory's list.</summary>
public sealed class SelectGunTutorialStep : TutorialStep
{
    public required Sprite gunShinyBackground;

    private Sprite? m_OwnBackground;

    protected override Entity? Target => Slot.GetInChildren<Button>()?.Entity;

    /// <summary>
    /// Index 1 has to match the weapon that TutorialManager.TutorialWeapon takes from index 1 of
    /// its group.
    /// </summary>
    private UISelectableWeaponItemSlot Slot => field ??= World.FindAll<UISelectableWeaponItemSlot>()[1];

    protected override void AddListeners() =>
        Listen<int>(UIEvents.UI_WEAPON_SELECTED, weaponId => CompleteIf(weaponId == TutorialManager.TutorialWeapon.ID));

    protected override void PostInitialize()
    {
        base.PostInitialize();
        // Saved at each showing, because PostComplete restores it at each hiding.
        m_OwnBackground = Slot.WeaponBackground.Sprite;
        Slot.WeaponBackground.Sprite = gunShinyBackground;
    }

    protected override void PostComplete() => Slot.WeaponBackground.Sprite = m_OwnBackground;
}
