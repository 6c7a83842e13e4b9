using Cafe.Server.Time;

namespace Cafe.Domains.LiveOps.Sessions;

public sealed class TimestampRepository(ServerTimeController serverTime) : ITimestampRepository
{
    public long GetServerTimestamp() => serverTime.GetServerTimestamp();
}
