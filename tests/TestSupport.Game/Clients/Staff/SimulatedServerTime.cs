using Cafe.Core.Messaging;
using Cafe.Modules.Time;
using Cafe.Server.Time;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Domains.Clients.Tests.Staff.Fixtures;

/// <summary>The game's real server clock over a fake time provider that the test advances.</summary>
public static class SimulatedServerTime
{
    public static IServerTimeService Over(FakeTimeProvider clock)
    {
        var log = new RecordingLog();
        return new ServerTimeService(new ServerTimeController(clock, new MessageBusController(new MessageBus(log), log)));
    }
}
