using Cafe.Engine.Logging;
using Cafe.Server.DynamicData;

namespace Cafe.Template.Seasons;

/// <summary>
/// The seasons; a season's references are the rewards of the rewards warehouse whose id contains its prize prefix,
/// anywhere in the id, each added once and in the rewards warehouse's order.
/// </summary>
public sealed class SeasonsWarehouse : DataWarehouse<Season>
{
    private readonly IWarehouse<SeasonReward>? _seasonsWarehouse;

    public SeasonsWarehouse(ILog log)
        : this(log, null)
    {
    }

    public SeasonsWarehouse(ILog log, IWarehouse<SeasonReward>? seasonsWarehouse)
        : base(log)
    {
        _seasonsWarehouse = seasonsWarehouse;
    }

    protected override bool ResolveReferences(Season model)
    {
        if (_seasonsWarehouse is null || string.IsNullOrEmpty(model.PrizesPrefix))
        {
            return true;
        }

        foreach (var reward in _seasonsWarehouse)
        {
            if (reward.Id.Contains(model.PrizesPrefix, StringComparison.Ordinal) && !model.HasReward(reward))
            {
                model.AddReward(reward);
            }
        }

        return true;
    }
}
