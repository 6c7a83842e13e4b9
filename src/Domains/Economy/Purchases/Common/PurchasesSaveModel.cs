namespace Cafe.Domains.Economy.Purchases.Common;

/// <summary>The store purchases whose contents this save already holds, each by a digest of its receipt.</summary>
public sealed class PurchasesSaveModel
{
    public List<string> grantedReceipts = [];
}
