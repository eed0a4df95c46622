namespace Palisade.Game.Services;

/// <summary>The store that takes real-money payments.</summary>
public interface IBillingService
{
    /// <summary>Asks the player to pay. The result comes once, on a later frame: true when the product is paid for.</summary>
    void Purchase(BillingProduct product, Action<bool> finished);
}
