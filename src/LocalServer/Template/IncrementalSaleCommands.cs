/*
 * Sells offers whose price grows with each purchase and answers with the player's refreshed state.
 * Refresh only reads. Purchase checks the offer before it opens a work, then reads the purchase
 * count, spends the price, adds the prize and counts the purchase in that one work, so a single
 * Commit covers them. A refusal returns before Commit. Both commands end in Reply, which reads
 * through the work it is given.
 */
using Cafe.LocalServer.Commands;
using Cafe.LocalServer.Data;
using Cafe.LocalServer.Protocol;
using Cafe.Rules.Codes;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Template;

/// <summary>
/// "IncrementalSales/Refresh" and "IncrementalSales/Purchase": the offers open to the player, and one purchase of
/// one of them at its current price, which then grows by the offer's multiplier.
/// </summary>
internal sealed class IncrementalSaleCommands : ICommandGroup
{
    private readonly ServerDatabase _database;
    private readonly IncrementalSaleCatalog _catalog;
    private readonly IncrementalSaleStore _purchases;
    private readonly IncrementalSaleViews _offers;
    private readonly ResourceStore _resources;
    private readonly PlayerViews _views;

    public IncrementalSaleCommands(
        ServerDatabase database,
        IncrementalSaleCatalog catalog,
        IncrementalSaleStore purchases,
        IncrementalSaleViews offers,
        ResourceStore resources,
        PlayerViews views)
    {
        _database = database;
        _catalog = catalog;
        _purchases = purchases;
        _offers = offers;
        _resources = resources;
        _views = views;
    }

    public void AddTo(CommandTable table)
    {
        table.Add("IncrementalSales/Refresh", SessionRule.Required, Refresh);
        table.Add("IncrementalSales/Purchase", SessionRule.Required, Purchase);
    }

    private ServerReply Refresh(CommandContext context)
    {
        using var work = _database.BeginRead();
        return Reply(work, context);
    }

    private ServerReply Purchase(CommandContext context)
    {
        var sale = _catalog.Find(context.Parameters.String("incrementalSaleId"));
        if (sale is null || !sale.IsOpenAt(context.UnixNow))
        {
            return ServerReply.Failure(ErrorCodes.IncrementalSaleNotFound);
        }

        using var work = _database.Begin();
        // Read before CountPurchase raises it, since the count serves both the limit check and the
        // price. With a base price of 100 and a multiplier of 3, the third purchase finds times =
        // 2 and costs 900.
        var times = _purchases.TimesPurchased(work, context.IdUser, sale.Id);
        if (times >= sale.Limit)
        {
            return ServerReply.Failure(ErrorCodes.IncrementalSalePurchaseLimitReached);
        }

        if (!_resources.TrySpend(work, context.IdUser, sale.Resource, sale.PriceAfter(times)))
        {
            return ServerReply.Failure(ErrorCodes.IncrementalSaleNotEnoughtResources);
        }

        _resources.Add(work, context.IdUser, sale.Prize, sale.Amount);
        _purchases.CountPurchase(work, context.IdUser, sale.Id);
        // Built after the writes and through the same work, so the views are asked for the state
        // that includes this purchase.
        var reply = Reply(work, context)
            .With("characters_created", new JObject())
            .With("items_created", new JObject());
        work.Commit();
        return reply;
    }

    private ServerReply Reply(DataWork work, CommandContext context)
    {
        // A missing "incrementalSales" key, a value that is not an object and an empty object all
        // set noIncrementalSales to true.
        var dynamicData = _views.DynamicData(work, context.IdUser, context.UnixNow);
        return ServerReply.Ok()
            .With("player", _views.Player(work, context.IdUser))
            .With("dynamicData", dynamicData)
            .With("noIncrementalSales", dynamicData["incrementalSales"] is not JObject { Count: > 0 });
    }
}
