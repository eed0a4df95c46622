namespace Palisade.Game.UI;

/// <summary>A stat card: one row with a bar for each figure of an item.</summary>
public class UICardInfoBase : Component
{
    public required UIInfoRowBase[] m_RowInfos;

    /// <summary>The first row that is switched off. Callers fill no more rows than the card holds.</summary>
    public UIInfoRowBase NextAvaliable => m_RowInfos.First(row => !row.Entity.IsActiveSelf);

    public IEnumerator<Wait> Init()
    {
        foreach (UIInfoRowBase row in m_RowInfos)
        {
            yield return Wait.For(row.Init());
        }
    }

    public void FillCard(StoreInfo.DisplayData[] datas) => FillCardWithProjection(datas, datas);

    /// <summary>Shows the figures together with those that an upgrade would give.</summary>
    public void FillCardWithProjection(StoreInfo.DisplayData[] datas, StoreInfo.DisplayData[] projectionData)
    {
        for (int i = 0; i < m_RowInfos.Length; i++)
        {
            m_RowInfos[i].Entity.SetActive(i < datas.Length);
        }

        for (int i = 0; i < datas.Length; i++)
        {
            RefreshInfo(i, datas[i].dataName, datas[i].value, datas[i].maxValue, projectionData[i].value);
        }
    }

    public void RefreshInfo(int index, string infoText, float currentValue, float maxValue, float projectionValue) =>
        m_RowInfos[index].Refresh(currentValue, maxValue, projectionValue, infoText, null);

    public void FillNextInfo(string infoText, float currentValue, float maxValue, float projectionValue)
    {
        UIInfoRowBase row = NextAvaliable;
        row.Refresh(currentValue, maxValue, projectionValue, infoText, null);
        row.Entity.SetActive(true);
    }

    public void DeactivateAll()
    {
        foreach (UIInfoRowBase row in m_RowInfos)
        {
            row.Entity.SetActive(false);
        }
    }
}
