using System.Globalization;
using Cafe.Domains.LiveOps.Common;
using Cafe.Domains.LiveOps.RotatingEvents.Secondary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.LiveOps.RotatingEvents;

/// <summary>Stands in until the decorations and the item inventory are installed; it says what it could not grant.</summary>
internal sealed class LoggingRotatingEventItemsGranter(ILog log) : IRotatingEventItemsGranter
{
    public void AddDecoration(string decorationId) =>
        log.Warning(LiveOpsLog.ROTATING_EVENTS_TAG, "#ROTATING_EVENTS# no decorations to add " + decorationId + " to");

    public void AddSkins(string skinId, int amount) =>
        log.Warning(LiveOpsLog.ROTATING_EVENTS_TAG, string.Format(CultureInfo.InvariantCulture, "#ROTATING_EVENTS# no item inventory to add {0} x {1} to", amount, skinId));
}
