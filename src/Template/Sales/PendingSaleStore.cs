using Cafe.Engine.Logging;
using Cafe.Engine.Storage;
using Cafe.Server.Store;

namespace Cafe.Template.Sales;

/// <summary>The paid sales the server has not confirmed.</summary>
public sealed class PendingSaleStore : KeptPurchasesStore<PendingSale>
{
    public const string Key = "sales_pending_grants";

    public PendingSaleStore(IKeyValueStore store, ILog log)
        : base(store, log, Key, "#Sales#")
    {
    }
}
