/*
 * Handles the purchase of a sale's pack as a single transaction. Purchase checks that the sale is
 * open to the player, records it as bought, lets PurchaseGrants grant the pack, and commits only
 * after the reply is built. Leaving earlier disposes the work and undoes the record.
 */
using Cafe.LocalServer.Data;
using Cafe.LocalServer.GameData;
using Cafe.LocalServer.Protocol;
using Cafe.Rules.Codes;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Commands;

/// <summary>"Sales/Purchase": a store pack bought through a sale; each sale sells once per player, each receipt grants once.</summary>
internal sealed class SalesCommands : ICommandGroup
{
    private readonly ServerDatabase _database;
    private readonly PurchaseGrants _grants;
    private readonly SalePurchaseStore _salePurchases;
    private readonly PlayerViews _views;
    private readonly SaleCatalog _sales;

    public SalesCommands(ServerDatabase database, PurchaseGrants grants, SalePurchaseStore salePurchases, PlayerViews views, SaleCatalog sales)
    {
        _database = database;
        _grants = grants;
        _salePurchases = salePurchases;
        _views = views;
        _sales = sales;
    }

    public void AddTo(CommandTable table) => table.Add("Sales/Purchase", SessionRule.Required, Purchase);

    private ServerReply Purchase(CommandContext context)
    {
        var sale = _sales.Find(context.Parameters.String("saleId"));
        var inApp = context.Parameters.String("inApp");
        using var work = _database.Begin();
        // The pack named by the client must be the one the sale offers, so an open sale cannot be
        // used to buy a different pack.
        if (sale is null || !_views.IsOpenFor(work, context.IdUser, sale, context.UnixNow) || sale.InApp != inApp)
        {
            return ServerReply.Failure(ErrorCodes.SaleNotFound);
        }

        // False means this player already has a row for the sale; the client gets the same code as
        // for an unknown one.
        if (!_salePurchases.TryRecord(work, context.IdUser, sale.Id, context.UnixNow))
        {
            return ServerReply.Failure(ErrorCodes.SaleNotFound);
        }

        // Zero means granted; any other value is the error code to answer. Returning it without a
        // commit also removes the sale record above, so the player can try the sale again.
        var refusal = _grants.TryGrant(work, context, inApp, repeatIsGranted: false);
        if (refusal != 0)
        {
            return ServerReply.Failure(refusal);
        }

        var reply = ServerReply.Ok()
            .With("player", _views.Player(work, context.IdUser))
            .With("dynamicData", _views.DynamicData(work, context.IdUser, context.UnixNow))
            .With("prizes", new JArray())
            .With("noSales", _views.OpenSales(work, context.IdUser, context.UnixNow).Count == 0);
        work.Commit();
        return reply;
    }
}
