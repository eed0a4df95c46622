namespace Palisade.Game.Economy;

/// <summary>The refill rules of one resource.</summary>
public class FillableResourceInfo : DataAsset
{
    private const int SECONDS_PER_MINUTE = 60;

    [Range(1, 100000)]
    public int rechargeTimeInMinutes = 1;

    /// <summary>Added at each refill while the game runs; time away earns one per period.</summary>
    public int rechargeAmount = 1;
    public int maxAmount;
    public bool canExceedMax;

    /// <summary>The daily allowance of rewarded top-ups.</summary>
    public int rewardedLimit;
    public int rewardedRechargeAmount;
    public FillableResourceType resourceType;
    public Color resourceIconColor = Color.White;
    public string resourceIconColorCodeString = "";

    /// <summary>The one of <see cref="ResourceEvents"/> that announces this resource's changes.</summary>
    public required string amountChangeEventName;

    public int RechargeTimeInSeconds => rechargeTimeInMinutes * SECONDS_PER_MINUTE;

    /// <summary>An inactive resource does not refill while the game runs.</summary>
    public virtual bool IsActive => true;

    public virtual bool IsPreviousActive => true;
}
