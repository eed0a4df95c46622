/*
 * Holds one purchase at a time: Purchase stores the callback and opens the sheet, and the button
 * the player clicks ends it through Finish. Fails is read at the confirm click, where it turns the
 * payment into a false result.
 */
namespace Palisade.Game.Services;

/// <summary>Billing in local form: a sheet that says nothing is charged, and asks the player to confirm or cancel.</summary>
public sealed class LocalBillingService : LocalService, IBillingService
{
    public required Entity m_Sheet;
    public required Label m_TitleText;
    public required Label m_PriceText;
    public required Button m_ConfirmButton;
    public required Button m_CancelButton;

    private Action<bool>? m_Finished;

    public bool IsOpen => m_Finished != null;

    public void Purchase(BillingProduct product, Action<bool> finished)
    {
        // A purchase asked for while the sheet is open is refused a frame later and leaves the
        // first one untouched.
        if (IsOpen)
        {
            Later(() => finished(false));
            return;
        }

        m_Finished = finished;
        m_TitleText.Text = product.Title;
        m_PriceText.Text = product.Price;
        m_Sheet.SetActive(true);
    }

    protected override void OnCreate()
    {
        m_ConfirmButton.Clicked.Add(() => Finish(paid: !Fails));
        m_CancelButton.Clicked.Add(() => Finish(paid: false));
        m_Sheet.SetActive(false);
    }

    private void Finish(bool paid)
    {
        // Emptied before the call, so the callback can open another purchase.
        Action<bool>? finished = m_Finished;
        m_Finished = null;
        m_Sheet.SetActive(false);
        finished?.Invoke(paid);
    }
}
