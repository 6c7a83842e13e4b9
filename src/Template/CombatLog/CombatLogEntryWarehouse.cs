/*
 * Holds the combat log entries, with storage behaviour inherited from DataWarehouse.
 */
using Cafe.Engine.Logging;
using Cafe.Server.DynamicData;

namespace Cafe.Template.CombatLog;

public sealed class CombatLogEntryWarehouse : DataWarehouse<ICombatLogEntry>
{
    public CombatLogEntryWarehouse(ILog log)
        : base(log)
    {
    }
}
