namespace Palisade.Game.Economy;

/// <summary>Holds energy and the bonus-mode tickets, and refills them on real time, also while the game is closed.</summary>
public sealed partial class FillableResourceController : ManagerBase, IGameManager
{
    public struct FillableResourceControllerSaveData
    {
        public FillableResource.FillableResourceSaveData[] resourceSaveData;
        public DateTime lastSessionEndTime;
    }

    private const int TEST_MODE_ENERGY = 1000;

    /// <summary>Must hold all four resource types.</summary>
    public required Dictionary<FillableResourceType, FillableResourceInfo> fillableResourceInfo;

    private readonly Dictionary<FillableResourceType, FillableResource> fillableResources = [];
    private readonly Wait waiter = Wait.RealSeconds(1);
    private DateTime lastLoginDate;
    private Routine? tickRoutine;

    public IEnumerator<Wait> Init()
    {
        m_Status = ManagerStatus.LOADING;
        foreach (var (type, info) in fillableResourceInfo)
        {
            fillableResources[type] = new FillableResource(info);
            info.resourceIconColorCodeString = $"<color=#{info.resourceIconColor.ToHex()}>";
        }

        lastLoginDate = Clock.UtcNow;
        LogUtils.Log("Fillable Resource Controller Started");
        yield return Wait.Frame;
        m_Status = ManagerStatus.STARTED;
    }

    public object? GetData() => new FillableResourceControllerSaveData
    {
        resourceSaveData = [.. Enum.GetValues<FillableResourceType>().Select(type => fillableResources[type].GetSaveData(type))],
        lastSessionEndTime = Clock.UtcNow,
    };

    public IEnumerator<Wait> UpdateData(object? data)
    {
        if (data != null)
        {
            Restore((FillableResourceControllerSaveData)data);
        }
        else if (Managers.Instance.isTest)
        {
            AddFillableResource(FillableResourceType.ENERGY, TEST_MODE_ENERGY);
        }

        EventManager.NotifyEvent(ResourceTickEvents.RESOURCE_INIT);

        // The save can be read a second time, and two ticks would refill twice as fast.
        StopRoutine(tickRoutine);
        tickRoutine = StartRoutine(TickRoutine());
        yield break;
    }

    public FillableResource GetFillableResource(FillableResourceType type) => fillableResources[type];

    public void AddFillableResource(FillableResourceType type, int amount) => fillableResources[type].AddAmount(amount);

    public void UseResource(FillableResourceType type, int amount) => fillableResources[type].AddAmount(-amount);

    public BonusFillableResourceInfo GetBonusFillableResourceInfo(FillableResourceType type) =>
        (BonusFillableResourceInfo)fillableResourceInfo[type];

    private void Restore(FillableResourceControllerSaveData record)
    {
        var now = Clock.UtcNow;
        var then = record.lastSessionEndTime;
        long timePassed = (long)(now - then).TotalSeconds;
        bool isAnotherDay = now.Month != then.Month || now.Day != then.Day;
        foreach (var saved in record.resourceSaveData)
        {
            var resource = fillableResources[(FillableResourceType)saved.type];
            resource.Load(timePassed, saved);
            if (isAnotherDay)
            {
                resource.ResetRewardedLimit();
            }
        }
    }

    private IEnumerator<Wait> TickRoutine()
    {
        FillableResource[] resources = [.. fillableResources.Values];
        while (true)
        {
            yield return waiter;
            foreach (var resource in resources)
            {
                resource.Tick();
            }

            if (Clock.UtcNow.Day != lastLoginDate.Day)
            {
                lastLoginDate = Clock.UtcNow;
                foreach (var resource in resources)
                {
                    resource.ResetRewardedLimit();
                }
            }

            EventManager.NotifyEvent(ResourceTickEvents.RESOURCE_TICK);
        }
    }
}
