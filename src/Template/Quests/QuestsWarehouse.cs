/*
 * Keeps the Quest entries in a DataWarehouse, which gets only the log.
 */
using Cafe.Engine.Logging;
using Cafe.Server.DynamicData;

namespace Cafe.Template.Quests;

public sealed class QuestsWarehouse : DataWarehouse<Quest>
{
    public QuestsWarehouse(ILog log)
        : base(log)
    {
    }
}
