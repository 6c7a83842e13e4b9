namespace Cafe.Template.Sales;

/// <summary>A sale paid in the store that the server has not confirmed yet.</summary>
public sealed record PendingSale(string SaleId, string InAppId, string Sku, string Receipt, string Signature, float PriceValue, string PriceText, string CurrencyCode) : Cafe.Server.Store.IKeptPurchase;
