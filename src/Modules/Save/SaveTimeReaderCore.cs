using Cafe.Server.Time;

namespace Cafe.Modules.Save;

public sealed class SaveTimeReaderCore(ServerTimeController serverTime) : ISaveTimeReader
{
    public int GetCurrentTimestamp() => (int)Math.Clamp(serverTime.GetServerTimestamp(), int.MinValue, int.MaxValue);
}
