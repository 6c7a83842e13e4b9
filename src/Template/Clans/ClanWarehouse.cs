/*
 * Holds the game's clan objects, with storage behaviour inherited from DataWarehouse.
 */
using Cafe.Engine.Logging;
using Cafe.Server.DynamicData;

namespace Cafe.Template.Clans;

public sealed class ClanWarehouse : DataWarehouse<IClan>
{
    public ClanWarehouse(ILog log)
        : base(log)
    {
    }
}
