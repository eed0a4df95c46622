namespace Palisade.Game.Economy;

/// <summary>The timings and limits of one kind of booster. Times are in game seconds.</summary>
public class Booster : DataAsset
{
    public const int NO_CAP = -1;

    private static Dictionary<BoosterType, Booster>? cache;

    public BoosterType boosterType;

    /// <summary>From showing the effect to the end of the cast.</summary>
    public float castTime;
    public float waitBeforeShowEffect;

    /// <summary>From showing the effect to applying it.</summary>
    public float waitBeforeApplyEffect;
    public float cooldown;

    /// <summary>The use lowers the arms and takes time; otherwise it is instant.</summary>
    public bool shouldHideHands;
    public int initialAmount;
    public int maxAmount = NO_CAP;
    public Sprite? boosterIcon;

    static Booster() => World.OnReset(() => cache = null);

    public static Dictionary<BoosterType, Booster> dict =>
        cache ??= AssetStore.LoadAll<Booster>("Boosters").ToDictionary(booster => booster.boosterType);
}
