using Cafe.Engine.Logging;
using Cafe.Engine.Storage;

namespace Cafe.Server.Store;

/// <summary>
/// Store purchases the server has granted whose contents the device still has to give (managers, coins): kept from
/// the server's answer until the game has saved them, so that a stop in between gives them at the next start.
/// </summary>
public sealed class DeviceGrantStore : KeptPurchasesStore<PendingGrant>
{
    public const string Key = "inapp_device_grants";

    public DeviceGrantStore(IKeyValueStore store, ILog log)
        : base(store, log, Key, "#InApp#")
    {
    }
}
