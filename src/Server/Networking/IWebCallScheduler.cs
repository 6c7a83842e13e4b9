/*
 * Decides which waiting call goes next; null means there is none to process now.
 */
using Cafe.Server.Calls;

namespace Cafe.Server.Networking;

public interface IWebCallScheduler
{
    void AddRequest(CallBase call);

    CallBase? GetNextCallToProcess();

    void Clear();
}
