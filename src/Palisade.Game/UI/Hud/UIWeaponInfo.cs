namespace Palisade.Game.UI;

/// <summary>Shows the equipped weapon's outline in its own proportions, and its rounds against an endless reserve.</summary>
public sealed class UIWeaponInfo : Component
{
    public required Label m_AmmoText;
    public required Image m_WeaponSilhouetteImage;

    // Indexed by the number of rounds; it grows with the largest magazine seen, so that a shot builds no text.
    private readonly List<string> ammoStrings = [];

    protected override void OnStart()
    {
        EventManager.AddListener(SceneEvents.SCENE_LOAD_STARTED, () => SetShown(false));
        EventManager.AddListener(SceneEvents.MAIN_SCENE_LOAD_FINISHED, () => SetShown(true));
        EventManager.AddListener<Weapon>(GunEvents.GUN_FIRED, weapon => ShowRounds(weapon.RemainingBulletCount));
        EventManager.AddListener<Weapon>(GunEvents.GUN_RELOADED, weapon => ShowRounds(weapon.BulletCount));
        EventManager.AddListener<Weapon>(GunEvents.GUN_EQUIPPED, OnGunEquipped);
    }

    private void SetShown(bool isShown)
    {
        m_AmmoText.Enabled = isShown;
        m_WeaponSilhouetteImage.Enabled = isShown;
    }

    private void OnGunEquipped(Weapon weapon)
    {
        m_WeaponSilhouetteImage.Sprite = weapon.WeaponInfo.weaponSilhouetteIcon;
        LayoutRect layout = m_WeaponSilhouetteImage.Layout;
        layout.SetWidth(layout.Size.Y * (m_WeaponSilhouetteImage.Sprite?.Aspect ?? 1));
        ShowRounds(weapon.RemainingBulletCount);
    }

    private void ShowRounds(int rounds)
    {
        while (ammoStrings.Count <= rounds)
        {
            ammoStrings.Add(ammoStrings.Count + "/inf");
        }

        m_AmmoText.Text = ammoStrings[rounds];
    }
}
