/*
 * Gives money and diamonds separate event names, for the changed amount as for setting it, so a
 * listener for one currency does not hear the other.
 */
namespace Palisade.Game.Core;

/// <summary>Money and diamonds.</summary>
public static class EconomyEvents
{
    public const string MONEY_AMOUNT_CHANGED = "MONEY_AMOUNT_CHANGED";
    public const string DIAMOND_AMOUNT_CHANGED = "DIAMOND_AMOUNT_CHANGED";
    public const string CLAIM_REWARD = "CLAIM_REWARD";
    public const string SET_MONEY = "SET_MONEY";
    public const string SET_DIAMOND_AMOUNT = "SET_DIAMOND_AMOUNT";
    public const string CLAIM_DIAMOND_REWARD = "CLAIM_DIAMOND_REWARD";
    public const string PURCHASE_WEAPON = "PURCHASE_WEAPON";
}
