namespace Palisade.Game.UI;

public sealed partial class UIItemDescription
{
    /// <summary>One way to buy the item: an icon, an amount and a button.</summary>
    public sealed record PurchaseMethodDescription(Image purchaseMethodIcon, Label purchaseMethodText, Button purchaseButton)
    {
        public void SetValues(Sprite icon, string amount)
        {
            purchaseMethodIcon.Sprite = icon;
            purchaseMethodText.Text = amount;
        }

        public void Activate() => Show(amount: true, button: true);

        /// <summary>Shows the price of something that cannot be bought yet.</summary>
        public void ActivateAsLocked() => Show(amount: true, button: false);

        public void Deactivate() => Show(amount: false, button: false);

        private void Show(bool amount, bool button)
        {
            purchaseMethodIcon.Entity.SetActive(amount);
            purchaseMethodText.Entity.SetActive(amount);
            purchaseButton.Entity.SetActive(button);
        }
    }

    /// <summary>One attachment to buy, fit or remove. The icon and the text lie on the button.</summary>
    public sealed record AttachmentDescription(Image attachmentIcon, Label attachmentText, Button attachmentButton)
    {
        public void SetValues(Sprite icon, string text)
        {
            attachmentIcon.Sprite = icon;
            attachmentText.Text = text;
        }

        public void Activate() => attachmentButton.Entity.SetActive(true);

        public void Deactivate() => attachmentButton.Entity.SetActive(false);
    }
}
