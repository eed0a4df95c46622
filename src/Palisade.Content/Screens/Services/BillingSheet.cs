/*
 * Builds the payment sheet and returns the local billing service wired to it. The title and price
 * labels are left empty for the service to fill.
 */
namespace Palisade.Content.Screens;

/// <summary>The sheet on which the local billing service asks for a confirmation.</summary>
public static class BillingSheet
{
    public static LocalBillingService Build(Canvas canvas)
    {
        var popup = canvas.Popup("Billing sheet", "popup.billingTitle", 860, 520);
        var product = popup.Body.Image("Product", Skin.Well).DockTop(120, 10);
        product.Icon("cart", 60, Theme.Accent).At(Anchor.Left, 28);
        popup.Body.Paragraph("popup.billingNote", 32, Theme.Dim).DockBottom(80);
        // The title's insets keep it between its neighbours: the cart icon ends at 88 and the
        // title starts at 112; the price takes 188 on the right and the title stops at 200.
        return canvas.Add(new LocalBillingService
        {
            m_Sheet = popup.Entity,
            m_TitleText = product.Text("", 40).AlignLeft().Inset(112, 0, 200, 0),
            m_PriceText = product.Text("", 44, Theme.Accent).AlignRight().DockRight(160, 28),
            m_CancelButton = popup.Buttons.Button("Cancel payment", "word.cancel").Wide().OnKey(Key.Escape).Button,
            m_ConfirmButton = popup.Buttons.Button("Pay", "popup.billingConfirm", ButtonStyle.Accent).Wide().OnKey(Key.Enter).Button,
        });
    }
}
