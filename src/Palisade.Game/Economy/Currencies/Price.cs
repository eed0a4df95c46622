namespace Palisade.Game.Economy;

/// <summary>An amount of one currency.</summary>
public readonly record struct Price(int Amount, CurrencyType Currency)
{
    public bool IsAffordable => Managers.EconomyManager.HaveEnoughMoney(Amount, Currency);

    /// <summary>The amount in rich text, behind its currency's coloured icon.</summary>
    public string Label => Prefix(Currency) + Amount;

    /// <summary>A currency's icon in its colour, as rich text.</summary>
    public static string Prefix(CurrencyType currency)
    {
        string topic = currency == CurrencyType.DIAMOND ? EconomyEvents.SET_DIAMOND_AMOUNT : EconomyEvents.SET_MONEY;
        var economy = Managers.EconomyManager;
        return economy.GetCurrencyColorCode(topic) + economy.GetMoneySpriteIndexText(topic) + "</color>";
    }
}
