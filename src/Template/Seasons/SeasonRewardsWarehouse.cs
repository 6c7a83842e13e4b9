using Cafe.Engine.Logging;
using Cafe.Server.DynamicData;

namespace Cafe.Template.Seasons;

/// <summary>The season rewards; a reward refers to nothing, seasons find theirs here by prefix.</summary>
public sealed class SeasonRewardsWarehouse : DataWarehouse<SeasonReward>
{
    public SeasonRewardsWarehouse(ILog log)
        : base(log)
    {
    }
}
