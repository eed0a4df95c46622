namespace Palisade.Game.UI;

/// <summary>A window that shows one store item with its stat card and the buttons that buy it.</summary>
public class UIDisplayWindowBase : Component
{
    // One description wires both kinds of window, after they have been made.
    public Image m_InfoImage = null!;
    public Label m_NameText = null!;
    public UICardInfoBase m_CardInfo = null!;
    public Button m_ScreenBlocker = null!;
    public Button m_CancelButton = null!;
    public Button m_AcceptButton = null!;
    public Label m_AcceptButtonText = null!;
    public Button m_FirstOptionButton = null!;
    public Button m_SecondOptionButton = null!;
    public Label m_FirstOptionButtonText = null!;
    public Label m_SecondOptionButtonText = null!;

    private Canvas? m_Canvas;

    public Button FirstOptionButton => m_FirstOptionButton;

    public Button SecondOptionButton => m_SecondOptionButton;

    public Label FirstOptionButtonText => m_FirstOptionButtonText;

    public Label SecondOptionButtonText => m_SecondOptionButtonText;

    public IEnumerator<Wait> Init()
    {
        yield return Wait.For(m_CardInfo.Init());
        m_Canvas = Entity.Require<Canvas>();
    }

    /// <summary>Shows an item that fills the option buttons itself.</summary>
    public virtual void Refresh(StoreInfo info, Action callback, bool enable, string? acceptButtonText)
    {
        ShowItem(info.Icon, info.Name);
        ShowButtons(options: true);
        m_FirstOptionButton.Clicked.Clear();
        m_SecondOptionButton.Clicked.Clear();
        info.AssignButtons(this, callback);
    }

    /// <summary>Shows anything that is sold for a plain money price.</summary>
    public virtual void Refresh(StoreInfo.DisplayData[] displayDatas, Action callback, int price, Sprite? icon, string infoName)
    {
        ShowItem(icon, infoName);
        OfferFor(price, callback);
    }

    public void Close() => m_Canvas?.Enabled = false;

    protected void ShowItem(Sprite? icon, string name)
    {
        m_InfoImage.Sprite = icon;
        m_NameText.Text = name;
    }

    protected void OfferFor(int price, Action callback)
    {
        ShowButtons(options: false);
        m_AcceptButtonText.Text = price.ToString();
        m_AcceptButton.Clicked.Clear();
        m_AcceptButton.Interactable = Managers.EconomyManager.HaveEnoughMoney(price);
        if (m_AcceptButton.Interactable)
        {
            m_AcceptButton.Clicked.Add(callback);
        }
    }

    // The accept button and the two options share one place, so that a button left from the last item never shows.
    private void ShowButtons(bool options)
    {
        m_AcceptButton.Entity.SetActive(!options);
        m_FirstOptionButton.Entity.SetActive(options);
        m_SecondOptionButton.Entity.SetActive(options);
    }
}
