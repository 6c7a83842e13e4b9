/*
 * Keeps the game's buildings in a typed data warehouse, adding nothing to what the base does.
 */
using Cafe.Engine.Logging;
using Cafe.Server.DynamicData;

namespace Cafe.Template.Buildings;

public sealed class BuildingsWarehouse : DataWarehouse<Building>
{
    public BuildingsWarehouse(ILog log)
        : base(log)
    {
    }
}
