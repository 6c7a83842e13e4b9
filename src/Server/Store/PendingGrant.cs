namespace Cafe.Server.Store;

/// <summary>A paid purchase that the server has not yet granted: kept on the device until it has.</summary>
public sealed record PendingGrant(string PackId, string Sku, string Receipt, string Signature, float PriceValue, string PriceText, string CurrencyCode) : IKeptPurchase;
