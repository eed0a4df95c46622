namespace Palisade.Game.UI;

/// <summary>The strip of turrets that are bought and wait to be placed.</summary>
public sealed class UIStorePlacableTurretSlider : UIStoreSliderBase
{
    public override IEnumerator<Wait> Init()
    {
        Unfill();
        yield break;
    }

    public override void Refresh()
    {
        Unfill();
        Fill();
    }

    public override void Fill()
    {
        foreach (var turret in Managers.MissionManager.PurchasedTurretArray)
        {
            var card = m_ItemPool.GetItem();
            card.Refresh(turret);
            card.Entity.SetActive(true);
        }
    }

    // On start rather than on creation, so that the run controller has taken the placed turret off its list first.
    protected override void OnStart() => EventManager.AddListener<TurretBase>(TurretEvents.TURRET_PLACED, _ => Refresh());
}
