/*
 * Supplies the save's current timestamp from the server time controller.
 */
using Cafe.Server.Time;

namespace Cafe.Modules.Save;

public sealed class SaveTimeReaderCore(ServerTimeController serverTime) : ISaveTimeReader
{
    public long GetCurrentTimestamp() => serverTime.GetServerTimestamp();
}
