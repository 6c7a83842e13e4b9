using Cafe.Engine.Logging;
using Cafe.Server.DynamicData;

namespace Cafe.Template.Seasons;

public sealed class SeasonsWarehouse : DataWarehouse<Season>
{
    public SeasonsWarehouse(ILog log)
        : base(log)
    {
    }
}
