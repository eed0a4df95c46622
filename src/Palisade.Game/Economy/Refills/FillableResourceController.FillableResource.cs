namespace Palisade.Game.Economy;

public sealed partial class FillableResourceController
{
    /// <summary>The live amount and countdown of one resource. It starts full.</summary>
    public sealed class FillableResource(FillableResourceInfo fillableResourceInfo)
    {
        public struct FillableResourceSaveData
        {
            public int type;
            public int amount;
            public int remainingTimeInSeconds;
            public int rewardedLimit;
        }

        public FillableResourceInfo FillableResourceInfo { get; } = fillableResourceInfo;

        public int CurrentAmount { get; private set; } = fillableResourceInfo.maxAmount;

        /// <summary>Seconds until the next refill.</summary>
        public int RemainingTimeInSeconds { get; private set; } = fillableResourceInfo.RechargeTimeInSeconds;

        /// <summary>Rewarded top-ups left today.</summary>
        public int RewardedLimit { get; private set; } = fillableResourceInfo.rewardedLimit;

        private bool IsFull => CurrentAmount >= FillableResourceInfo.maxAmount;

        /// <summary>Adds without a cap, since a purchase may lift the amount above the maximum.</summary>
        public int AddAmount(int amount)
        {
            CurrentAmount += amount;
            if (IsFull)
            {
                RemainingTimeInSeconds = FillableResourceInfo.RechargeTimeInSeconds;
            }

            EventManager.NotifyEvent(FillableResourceInfo.amountChangeEventName, CurrentAmount, amount);
            return CurrentAmount;
        }

        public bool HasEnough(int amount) => CurrentAmount >= amount;

        public void OnRewarded()
        {
            RewardedLimit--;
            AddAmount(FillableResourceInfo.rewardedRechargeAmount);
            Managers.DataManager.RequestSave();
        }

        public void ResetRewardedLimit() => RewardedLimit = FillableResourceInfo.rewardedLimit;

        /// <summary>One second passes.</summary>
        public void Tick()
        {
            if (IsFull || !FillableResourceInfo.IsActive)
            {
                return;
            }

            RemainingTimeInSeconds--;
            if (RemainingTimeInSeconds <= 0)
            {
                AddAmount(FillableResourceInfo.rechargeAmount);
                RemainingTimeInSeconds = FillableResourceInfo.RechargeTimeInSeconds;
            }
        }

        /// <summary>Restores a record and catches up the seconds spent away, one unit for each period.</summary>
        public void Load(long timePassed, FillableResourceSaveData record)
        {
            int period = FillableResourceInfo.RechargeTimeInSeconds;
            int max = FillableResourceInfo.maxAmount;
            CurrentAmount = record.amount;
            RewardedLimit = record.rewardedLimit;
            if (IsFull)
            {
                RemainingTimeInSeconds = period;
            }
            else if (record.remainingTimeInSeconds < timePassed)
            {
                long sinceFirstRefill = timePassed - record.remainingTimeInSeconds;
                CurrentAmount = (int)Math.Clamp(record.amount + sinceFirstRefill / period + 1, 0, max);
                RemainingTimeInSeconds = IsFull ? period : period - (int)(sinceFirstRefill % period);
            }
            else
            {
                RemainingTimeInSeconds = (int)Math.Min(record.remainingTimeInSeconds - timePassed, int.MaxValue);
            }
        }

        public FillableResourceSaveData GetSaveData(FillableResourceType type) => new()
        {
            type = (int)type,
            amount = CurrentAmount,
            remainingTimeInSeconds = RemainingTimeInSeconds,
            rewardedLimit = RewardedLimit,
        };
    }
}
