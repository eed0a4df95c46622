/*
 * Keeps the ammo label in step with weapon events and HUD visibility. Visibility only toggles the
 * label, so its text goes on updating while hidden and is current when it returns.
 */
namespace Palisade.Game.UI;

/// <summary>Shows the rounds left and, for a weapon that reloads, the size of its magazine.</summary>
public sealed class UIAmmoCounter : Component
{
    public required Label m_AmmoText;
    public bool m_IsForTablet;

    protected override void OnStart()
    {
        // Leaves before subscribing, so a counter disabled here never reacts to events.
        if (MathUtils.ShouldDisable(m_IsForTablet))
        {
            return;
        }

        Array.ForEach(HudVisibility.SHOWN_ON, name => EventManager.AddListener(name, () => m_AmmoText.Enabled = true));
        Array.ForEach(HudVisibility.HIDDEN_ON, name => EventManager.AddListener(name, () => m_AmmoText.Enabled = false));
        EventManager.AddListener<Weapon>(GunEvents.GUN_FIRED, ShowRemaining);
        EventManager.AddListener<Weapon>(GunEvents.GUN_EQUIPPED, ShowRemaining);
        // A reload shows the full magazine size, not the remaining count.
        EventManager.AddListener<Weapon>(GunEvents.GUN_RELOADED, weapon => Show(weapon, weapon.BulletCount));
    }

    private void ShowRemaining(Weapon weapon) => Show(weapon, weapon.RemainingBulletCount);

    /// <summary>
    /// With 12 rounds left of 30, a reloading weapon shows both numbers and one that cannot reload
    /// only the 12.
    /// </summary>
    private void Show(Weapon weapon, int rounds) =>
        m_AmmoText.Text = weapon.IsReloadingDisabled ? NumberText.Of(rounds) : NumberText.Fraction(rounds, weapon.BulletCount);
}
