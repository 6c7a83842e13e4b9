/*
 * Handles starting, finishing and paying to skip the opening of chests. StartOpen writes the
 * opening window; the other calls go through Open, which is given a check that decides between a
 * refusal code and a price. Open then charges the price, rolls the prizes and removes the chest in
 * one transaction, so payment, prizes and removal are committed together. Times are the server's
 * unix seconds, taken from the command context.
 */
using Cafe.LocalServer.Commands;
using Cafe.LocalServer.Data;
using Cafe.LocalServer.Protocol;
using Cafe.Rules.Codes;
using Cafe.Rules.Resources;

namespace Cafe.LocalServer.Template;

/// <summary>
/// The chest services. The chest, its state and its opening window are the server's; the premium price of time
/// left is the rules engine's conversion of the resource "time", as on the client; prizes come from the gacha.
/// </summary>
internal sealed class ChestCommands : ICommandGroup
{
    private const int MaxIdLength = 100;

    private readonly ServerDatabase _database;
    private readonly TemplateCatalog _catalog;
    private readonly ChestStore _chests;
    private readonly ResourceStore _resources;
    private readonly GachaPrizes _gacha;
    private readonly PlayerViews _views;
    /// <summary>
    /// Used for price conversion and the premium resource's id, from the catalog's definitions
    /// loaded in the constructor. The players' own amounts are in _resources.
    /// </summary>
    private readonly ResourcesWarehouse _prices = new();

    public ChestCommands(ServerDatabase database, TemplateCatalog catalog, ChestStore chests, ResourceStore resources, GachaPrizes gacha, PlayerViews views)
    {
        _database = database;
        _catalog = catalog;
        _chests = chests;
        _resources = resources;
        _gacha = gacha;
        _views = views;
        _prices.InitWithArray([.. catalog.Resources]);
    }

    public void AddTo(CommandTable table)
    {
        table.Add("ChestsService/StartOpen", SessionRule.Required, StartOpen);
        table.Add("ChestsService/OpenInstantly", SessionRule.Required, c => Open(c, OpenInstantly));
        // The two FinishOpen routes share one check and differ in the free flag, so each accepts
        // just its own kind of chest.
        table.Add("ChestsService/FinishOpen", SessionRule.Required, c => Open(c, (chest, definition, now) => FinishOpen(chest, now, free: false)));
        table.Add("FreeChestsService/FinishOpen", SessionRule.Required, c => Open(c, (chest, definition, now) => FinishOpen(chest, now, free: true)));
        table.Add("ChestsService/FinishOpenInstantly", SessionRule.Required, c => Open(c, FinishOpenInstantly));
    }

    private ServerReply StartOpen(CommandContext context)
    {
        var id = ChestId(context);
        using var work = _database.Begin();
        // Must come before the lookup and the write. Until a player is marked as seeded,
        // ChestStore answers the starter chests from the catalog, so a window stored without
        // seeding would not show up in later reads.
        _chests.Seed(work, context.IdUser);
        // A chest whose template is no longer in the catalog is answered like an unknown id, since
        // its opening time and gacha cannot be known.
        if (Find(work, context.IdUser, id) is not { } chest || !_catalog.Chests.TryGetValue(chest.TemplateId, out var definition))
        {
            return ServerReply.Failure(ErrorCodes.ChestsInvalidInstanceId);
        }

        if (chest.IsOpening)
        {
            return ServerReply.Failure(ErrorCodes.ChestsInvalidState);
        }

        // At time 1000 with a TimeToOpen of 60 the window becomes 1000 to 1060. Storing the end
        // now means a later change to the catalog's opening time does not affect this chest.
        _chests.Put(work, context.IdUser, chest with { StartOpen = context.UnixNow, FinishOpen = context.UnixNow + definition.TimeToOpen });
        var reply = PlayerReply(work, context);
        work.Commit();
        return reply;
    }

    // Each opening check answers the price in premium currency (0 for none) or the refusal's code.
    private ServerReply Open(CommandContext context, Func<ChestRecord, ChestDefinition, long, (int Code, int Price)> check)
    {
        var id = ChestId(context);
        using var work = _database.Begin();
        // Without seeding, removing a starter chest would delete no row, and the catalog would
        // show it again on the next call.
        _chests.Seed(work, context.IdUser);
        if (Find(work, context.IdUser, id) is not { } chest || !_catalog.Chests.TryGetValue(chest.TemplateId, out var definition))
        {
            return ServerReply.Failure(ErrorCodes.ChestsInvalidInstanceId);
        }

        var (code, price) = check(chest, definition, context.UnixNow);
        if (code != 0)
        {
            return ServerReply.Failure(code);
        }

        // A price of 0 skips the spending altogether, which is how an opening whose time has run
        // out costs nothing.
        if (price > 0 && !_resources.TrySpend(work, context.IdUser, _prices.GetPremiumId(), price))
        {
            return ServerReply.Failure(ErrorCodes.ChestsNotEnoughResources);
        }

        // Prizes are rolled after the payment. If none can be granted, the return skips Commit, so
        // the payment is not committed either and the chest stays.
        if (_gacha.RollAndGrant(work, context.IdUser, definition.Gacha) is not { } prizes)
        {
            return ServerReply.Failure(ErrorCodes.ChestsInvalidState);
        }

        _chests.Remove(work, context.IdUser, chest.Id);
        var reply = PlayerReply(work, context).With("prizes", prizes);
        work.Commit();
        return reply;
    }

    /// <summary>
    /// Applies to a chest not yet started and prices its full opening time. A started one belongs
    /// to FinishOpenInstantly, which prices just the time left.
    /// </summary>
    private (int, int) OpenInstantly(ChestRecord chest, ChestDefinition definition, long now) =>
        chest.IsOpening ? (ErrorCodes.ChestsInvalidState, 0) : (0, Price(definition.TimeToOpen));

    /// <summary>
    /// A chest of the wrong kind for the route is reported as an unknown id. Free starter chests
    /// are stored with a window of 0 to 0, so they count as opening and are ready at once.
    /// </summary>
    private static (int, int) FinishOpen(ChestRecord chest, long now, bool free)
    {
        if (chest.Free != free)
        {
            return (ErrorCodes.ChestsInvalidInstanceId, 0);
        }

        if (!chest.IsOpening)
        {
            return (ErrorCodes.ChestsInvalidState, 0);
        }

        // The end itself is already open: with a finish at 1060, 1059 is refused and 1060 passes
        // at price 0.
        return now < chest.FinishOpen ? (ErrorCodes.ChestsInvalidTime, 0) : (0, 0);
    }

    private (int, int) FinishOpenInstantly(ChestRecord chest, ChestDefinition definition, long now)
    {
        if (!chest.IsOpening)
        {
            return (ErrorCodes.ChestsInvalidState, 0);
        }

        // Paying makes sense only inside the window, start included and end excluded. From the
        // finish time on, the call is refused, because FinishOpen then opens the chest without
        // charge.
        if (now < chest.StartOpen || now >= chest.FinishOpen)
        {
            return (ErrorCodes.ChestsInvalidTime, 0);
        }

        // With a finish at 1060 and now at 1045, 15 seconds are priced. The check above guarantees
        // at least 1 second, and the cap keeps the cast from long to int from overflowing.
        return (0, Price((int)Math.Min(int.MaxValue, chest.FinishOpen!.Value - now)));
    }

    private int Price(int seconds) => _prices.CalculateConversionToPremium(ResourceIds.Time, seconds);

    private ChestRecord? Find(DataWork work, string idUser, string id)
    {
        foreach (var chest in _chests.All(work, idUser))
        {
            if (chest.Id == id)
            {
                return chest;
            }
        }

        return null;
    }

    /// <summary>
    /// Call after the writes and before Commit: the views read through the same unit of work and so
    /// show the changed chests and amounts.
    /// </summary>
    private ServerReply PlayerReply(DataWork work, CommandContext context) =>
        ServerReply.Ok()
            .With("player", _views.Player(work, context.IdUser))
            .With("dynamicData", _views.DynamicData(work, context.IdUser, context.UnixNow));

    private static string ChestId(CommandContext context)
    {
        var id = context.Parameters.String("id");
        if (id.Length == 0 || id.Length > MaxIdLength)
        {
            throw new ProtocolException(ErrorCodes.BadParameters, $"\"id\" must be 1 to {MaxIdLength} characters");
        }

        return id;
    }
}
