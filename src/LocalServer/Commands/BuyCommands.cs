/*
 * Handles the purchases of a player with a session. InApp leaves the decision and the granting to
 * PurchaseGrants, while InGame looks the exchange up in the catalogue and moves the resources
 * itself. Both return an error code before Commit when refused; on success they build the reply
 * with Granted while the work is still open, then commit.
 */
using Cafe.LocalServer.Data;
using Cafe.LocalServer.GameData;
using Cafe.LocalServer.Protocol;
using Cafe.Rules.Codes;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Commands;

/// <summary>"Buy/InApp" (a store pack against its receipt) and "Buy/InGame" (resources exchanged for resources).</summary>
internal sealed class BuyCommands : ICommandGroup
{
    private readonly ServerDatabase _database;
    private readonly PurchaseGrants _grants;
    private readonly ResourceStore _resources;
    private readonly PlayerViews _views;
    private readonly GameCatalog _catalog;

    public BuyCommands(ServerDatabase database, PurchaseGrants grants, ResourceStore resources, PlayerViews views, GameCatalog catalog)
    {
        _database = database;
        _grants = grants;
        _resources = resources;
        _views = views;
        _catalog = catalog;
    }

    public void AddTo(CommandTable table)
    {
        table.Add("Buy/InApp", SessionRule.Required, InApp);
        table.Add("Buy/InGame", SessionRule.Required, InGame);
    }

    private ServerReply InApp(CommandContext context)
    {
        var inApp = context.Parameters.String("inApp");
        using var work = _database.Begin();
        // Zero means granted; any other value is the error code passed on to the client.
        var refusal = _grants.TryGrant(work, context, inApp, repeatIsGranted: true);
        if (refusal != 0)
        {
            return ServerReply.Failure(refusal);
        }

        var reply = Granted(work, context);
        work.Commit();
        return reply;
    }

    private ServerReply InGame(CommandContext context)
    {
        // The catalogue lookup needs no database, so an unknown exchange is refused before a unit
        // of work begins.
        var exchange = _catalog.FindInGame(context.Parameters.String("inGame"));
        if (exchange is null)
        {
            return ServerReply.Failure(ErrorCodes.InGameNotFound);
        }

        using var work = _database.Begin();
        // Cost and result share one work: a failed spend returns before anything is added, and an
        // exception after the spend leaves it uncommitted.
        if (!_resources.TrySpend(work, context.IdUser, exchange.Cost.Resource, exchange.Cost.Amount))
        {
            return ServerReply.Failure(ErrorCodes.InGameInsufficientResources);
        }

        // An exchange whose result is zero or less adds nothing, yet the cost is still charged and
        // the reply is a success.
        if (exchange.Result.Amount > 0)
        {
            _resources.Add(work, context.IdUser, exchange.Result.Resource, exchange.Result.Amount);
        }

        var reply = Granted(work, context);
        work.Commit();
        return reply;
    }

    /// <summary>
    /// Call it after the resources have changed and before the commit, with the same work, so that
    /// the views show the new amounts.
    /// </summary>
    private ServerReply Granted(DataWork work, CommandContext context) =>
        ServerReply.Ok()
            .With("player", _views.Player(work, context.IdUser))
            .With("dynamicData", _views.DynamicData(work, context.IdUser, context.UnixNow))
            .With("prizes", new JArray());
}
