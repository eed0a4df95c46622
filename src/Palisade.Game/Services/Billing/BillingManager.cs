namespace Palisade.Game.Services;

/// <summary>The only entry for real-money purchases. Callers grant the goods inside the success action.</summary>
public sealed class BillingManager : SingletonBehaviour<BillingManager>
{
    public required IBillingService m_Service;

    public void Purchase(BillingProduct product, Action onSuccess, Action? onFailure = null) =>
        m_Service.Purchase(product, paid => (paid ? onSuccess : onFailure)?.Invoke());
}
