/*
 * Fills a text template with the turret's own values, afresh at each read.
 */
namespace Palisade.Game.Economy;

// A read-out for tuning turrets; no screen shows it.
public sealed partial class TurretInfo
{
    /// <summary>
    /// Each placeholder needs a matching Replace in ToolTip, or it stays in the text as written.
    /// </summary>
    public const string DEFAULT_TOOLTIP =
        "Name: {NAME}\nDamage: {DAMAGE}\nBullet Per Shot: {BPS}\nShoot Mode: {SHOOTMODE}\nCost: {COST}\nSell Price: {SELLPRICE}\n";

    public string ToolTip => DEFAULT_TOOLTIP
        .Replace("{NAME}", turretName)
        .Replace("{DAMAGE}", damage.ToString())
        .Replace("{BPS}", bulletPerFire.ToString())
        .Replace("{SHOOTMODE}", fireType.ToString())
        .Replace("{COST}", cost.ToString())
        .Replace("{SELLPRICE}", sellPrice.ToString());
}
