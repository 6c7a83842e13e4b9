using Cafe.Engine.Logging;
using Cafe.Engine.Storage;

namespace Cafe.Server.Store;

/// <summary>The paid store purchases not yet granted by the server.</summary>
public sealed class PendingGrantStore : KeptPurchasesStore<PendingGrant>
{
    public const string Key = "inapp_pending_grants";

    public PendingGrantStore(IKeyValueStore store, ILog log)
        : base(store, log, Key, "#InApp#")
    {
    }
}
