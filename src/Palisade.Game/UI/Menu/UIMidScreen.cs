/*
 * Fills the labels of a pre-start panel from the current weapon, the booster counts and the
 * current stage. UpdateScreen repaints all of it on demand, while the two listeners added in
 * OnStart keep the weapon and the booster counts current between those calls. Stage number and
 * rewards have no listener here, so they change only when UpdateScreen runs again.
 */
namespace Palisade.Game.UI;

/// <summary>The pre-start panel of a stage or a bonus mode. Every reference is optional; a missing one skips its line.</summary>
public sealed class UIMidScreen : Component
{
    private const int FULL_AMOUNT_LIMIT = 10000;

    public Image? gunImage;
    public Label? gunNameText;
    public Label? grenadeCountText;
    public Label? medkitCountText;
    public Label? stageNumberText;
    public Label? softCurrencyRewardText;
    public Label? hardCurrencyRewardText;
    public Label? bonusSoftCurrencyRewardText;
    public Label? bonusHardCurrencyRewardText;
    public Label[] hardCurrencyCountText = [];

    /// <summary>The money on which a bonus mode's reward ranges are based.</summary>
    public int baseBonusStageReward;

    /// <summary>The ticket tile of the bonus mode that this panel starts; none for a normal stage.</summary>
    public UIBonusGameResource? gameResource;

    public UIBonusGameResource? GameResource => gameResource;

    /// <summary>
    /// Amounts up to the limit are written in full and larger ones in whole thousands, with the
    /// remainder cut off: 10000 gives "0 - 10000" and 12999 gives "0 - 12K".
    /// </summary>
    public static string MoneyRange(int most) => "0 - " + (most > FULL_AMOUNT_LIMIT ? most / 1000 + "K" : most.ToString());

    public void UpdateScreen()
    {
        if (Character.Main.CurrentEquippedWeapon is { } weapon)
        {
            ShowWeapon(weapon);
        }

        ShowBoosterAmounts();

        (StageController.StageData stage, _) = Managers.StageController.CurrentStageData;
        // stageIndex counts from zero, so index 0 is shown as "Stage 1".
        stageNumberText?.Text = "Stage " + (stage.stageIndex + 1);
        softCurrencyRewardText?.Text = stage.stageReward.ToString();
        hardCurrencyRewardText?.Text = stage.hardCurrencyReward.ToString();

        // The same scaled sum feeds both bonus labels, so the diamond range follows the money
        // range.
        int bonusReward = baseBonusStageReward * ZombieData.UnitRewardMultiplier(stage.stageIndex);
        bonusSoftCurrencyRewardText?.Text = MoneyRange(bonusReward);
        bonusHardCurrencyRewardText?.Text = "2 - " + StatisticsManager.BonusDiamondsFor(bonusReward);
    }

    protected override void OnStart()
    {
        EventManager.AddListener<Weapon>(GunEvents.GUN_EQUIPPED, ShowWeapon);
        // The event's arguments are ignored because both counts are read afresh from the booster
        // manager.
        EventManager.AddListener<BoosterType, int>(BoosterEvents.BOOSTER_AMOUNT_CHANGED, (_, _) => ShowBoosterAmounts());
    }

    private void ShowWeapon(Weapon weapon)
    {
        if (gunImage is not null)
        {
            gunImage.Sprite = weapon.WeaponInfo.Icon;
            gunNameText?.Text = weapon.WeaponInfo.Name;
        }
    }

    private void ShowBoosterAmounts()
    {
        if (grenadeCountText is not null)
        {
            grenadeCountText.Text = Managers.BoosterManager.GetBoosterAmount(BoosterType.GRENADE).ToString();
            medkitCountText?.Text = Managers.BoosterManager.GetBoosterAmount(BoosterType.MEDKIT).ToString();
        }
    }
}
