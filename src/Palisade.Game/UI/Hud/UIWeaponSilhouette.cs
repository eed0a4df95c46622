namespace Palisade.Game.UI;

/// <summary>Shows the equipped weapon's outline.</summary>
public sealed class UIWeaponSilhouette : Component
{
    public required Image m_WeaponSilhouetteImage;

    protected override void OnStart()
    {
        EventManager.AddListener(SceneEvents.SCENE_LOAD_STARTED, () => m_WeaponSilhouetteImage.Enabled = false);
        EventManager.AddListener(SceneEvents.MAIN_SCENE_LOAD_FINISHED, () => m_WeaponSilhouetteImage.Enabled = true);

        // Every later scene swap hides the outline as well, and nothing else would bring it back.
        EventManager.AddListener(StageEvents.STAGE_STARTED, () => m_WeaponSilhouetteImage.Enabled = true);
        EventManager.AddListener<Weapon>(
            GunEvents.GUN_EQUIPPED, weapon => m_WeaponSilhouetteImage.Sprite = weapon.WeaponInfo.weaponSilhouetteIcon);
    }
}
