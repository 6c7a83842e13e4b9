/*
 * Keeps the player's chests in a typed data warehouse, adding nothing to the base.
 */
using Cafe.Engine.Logging;
using Cafe.Server.DynamicData;

namespace Cafe.Template.Chests;

public sealed class ChestsWarehouse : DataWarehouse<ChestModel>
{
    public ChestsWarehouse(ILog log)
        : base(log)
    {
    }
}
