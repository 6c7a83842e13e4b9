using Cafe.LocalServer.Data;
using Cafe.LocalServer.GameData;
using Cafe.LocalServer.Protocol;
using Cafe.Rules.Codes;
using Microsoft.Extensions.Logging;

namespace Cafe.LocalServer.Commands;

/// <summary>
/// Grants a store pack against a receipt, once per store order, for "Buy/InApp" and "Sales/Purchase" alike. The same
/// player sending the same order again to "Buy/InApp" hears it granted and is granted nothing more.
/// </summary>
internal sealed class PurchaseGrants
{
    private readonly ReceiptStore _receipts;
    private readonly ResourceStore _resources;
    private readonly GameCatalog _catalog;
    private readonly ReceiptSignature _signature;
    private readonly ILogger<PurchaseGrants> _log;

    public PurchaseGrants(ReceiptStore receipts, ResourceStore resources, GameCatalog catalog, ReceiptSignature signature, ILogger<PurchaseGrants> log)
    {
        _signature = signature;
        _receipts = receipts;
        _resources = resources;
        _catalog = catalog;
        _log = log;
    }

    /// <summary>Returns 0 when granted (now or before), else the result code of the refusal; on refusal nothing of the work is to be kept.</summary>
    /// <param name="repeatIsGranted">Whether the player's own order sent again is answered as granted; a sale, bought once, refuses it.</param>
    public int TryGrant(DataWork work, CommandContext context, string inAppId, bool repeatIsGranted)
    {
        var pack = _catalog.FindInApp(inAppId);
        if (pack is null)
        {
            return ErrorCodes.InAppNotFound;
        }

        var receiptText = context.Parameters.OptionalString("receipt");
        if (receiptText is null || !_signature.IsValid(receiptText, context.Parameters.OptionalString("key")))
        {
            _log.LogWarning("{Command}: a receipt without the store's signature for pack {Pack} refused", context.Command, pack.Id);
            return ErrorCodes.InAppInvalidReceipt;
        }

        var receipt = StoreReceipt.TryParse(receiptText);
        if (receipt is null || receipt.ProductId != pack.Sku)
        {
            _log.LogWarning("{Command}: malformed receipt for pack {Pack} refused", context.Command, pack.Id);
            return ErrorCodes.InAppInvalidReceipt;
        }

        if (!_receipts.TryRecord(work, receipt.OrderId, context.IdUser, pack.Id, context.UnixNow))
        {
            if (repeatIsGranted && _receipts.IsGrantedTo(work, receipt.OrderId, context.IdUser, pack.Id))
            {
                // The player's own order again: its first answer was lost (the game stopped before it came), so it
                // is answered as granted, with nothing granted twice, and the game can give its own part of it.
                _log.LogInformation("{Command}: pack {Pack} was granted to player {IdUser} already; answered again, nothing granted twice", context.Command, pack.Id, context.IdUser);
                return 0;
            }

            _log.LogWarning("{Command}: a receipt already granted was sent again for pack {Pack}", context.Command, pack.Id);
            return ErrorCodes.InAppInvalidReceipt;
        }

        foreach (var reward in pack.Rewards)
        {
            _resources.Add(work, context.IdUser, reward.Resource, reward.Amount);
        }

        _log.LogInformation("{Command}: granted pack {Pack} to player {IdUser}", context.Command, pack.Id, context.IdUser);
        return 0;
    }
}
