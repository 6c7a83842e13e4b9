/*
 * Supplies the sessions code with server time by asking ServerTimeController on each call.
 */
using Cafe.Server.Time;

namespace Cafe.Domains.LiveOps.Sessions;

internal sealed class TimestampRepository(ServerTimeController serverTime) : ITimestampRepository
{
    public long GetServerTimestamp() => serverTime.GetServerTimestamp();
}
