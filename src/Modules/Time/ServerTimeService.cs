using Cafe.Server.Time;

namespace Cafe.Modules.Time;

/// <summary>The day clock's real time is the server clock's.</summary>
public sealed class ServerTimeService(ServerTimeController serverTime) : IServerTimeService
{
    public long ServerTimeStamp => serverTime.Time;
}
