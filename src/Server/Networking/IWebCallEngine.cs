using Cafe.Server.Calls;

namespace Cafe.Server.Networking;

public interface IWebCallEngine
{
    void AddNewCall(CallBase call);

    void InitEngine();

    /// <summary>Drops every queued call and every call in flight (their actions never run) and starts a new send loop.</summary>
    void Stop();
}
