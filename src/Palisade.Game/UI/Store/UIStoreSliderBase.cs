namespace Palisade.Game.UI;

/// <summary>A list of pooled cards, one for each item of a kind. With more items than cards, cards are taken over.</summary>
public class UIStoreSliderBase : Component
{
    public required Transform m_Content;
    public required Template<UIStoreItemBase> m_CardTemplate;

    /// <summary>Any item of the kind that the list shows.</summary>
    public required StoreInfo m_BaseItemInfo;
    public int m_CardCount = 5;

    /// <summary>The list has a card for each of its items.</summary>
    public bool m_IsInit { get; private set; }

    protected ObjectPool<UIStoreItemBase> m_ItemPool => field ??= new(m_CardCount, m_Content, m_CardTemplate);

    public virtual IEnumerator<Wait> Init()
    {
        Unfill();
        foreach (var info in m_BaseItemInfo.StoreInfos)
        {
            // A bonus mode's weapon counts as owned, so a card would let the player take it into any stage.
            if (info is WeaponInfo { weaponClassGroup: WeaponClassGroup.COUNT })
            {
                continue;
            }

            var card = m_ItemPool.GetItem();
            card.Entity.SetActive(true);
            yield return Wait.For(card.Init(info));
        }

        m_IsInit = true;
    }

    public virtual void Refresh()
    {
    }

    public virtual void Fill()
    {
    }

    public virtual void Unfill() => m_ItemPool.DeactivateAll();
}
