/*
 * Handles the "Spin/Launch" command: it looks the requested spin up in the catalog, refuses it if
 * it is unknown, inactive or outside its dates, then takes the price and rolls the gacha. The
 * checks need no database, so the work is begun only once they pass. Spending, granting and
 * building the reply share that one work, and Commit comes last, so a refusal on the way leaves
 * without committing.
 */
using Cafe.LocalServer.Commands;
using Cafe.LocalServer.Data;
using Cafe.LocalServer.Protocol;
using Cafe.Rules.Codes;

namespace Cafe.LocalServer.Template;

/// <summary>"Spin/Launch": the same checks as the client, in its order, then the price taken and the gacha rolled.</summary>
internal sealed class SpinCommands : ICommandGroup
{
    private const int MaxIdLength = 100;

    private readonly ServerDatabase _database;
    private readonly TemplateCatalog _catalog;
    private readonly ResourceStore _resources;
    private readonly GachaPrizes _gacha;
    private readonly PlayerViews _views;

    public SpinCommands(ServerDatabase database, TemplateCatalog catalog, ResourceStore resources, GachaPrizes gacha, PlayerViews views)
    {
        _database = database;
        _catalog = catalog;
        _resources = resources;
        _gacha = gacha;
        _views = views;
    }

    public void AddTo(CommandTable table) => table.Add("Spin/Launch", SessionRule.Required, Launch);

    private ServerReply Launch(CommandContext context)
    {
        var id = context.Parameters.String("spin");
        if (id.Length == 0 || id.Length > MaxIdLength)
        {
            throw new ProtocolException(ErrorCodes.BadParameters, $"\"spin\" must be 1 to {MaxIdLength} characters");
        }

        // The value is discarded: nothing after this call depends on the variant.
        context.Parameters.OptionalString("variant", MaxIdLength);
        if (!_catalog.Spins.TryGetValue(id, out var spin))
        {
            return ServerReply.Failure(ErrorCodes.SpinNotFound);
        }

        if (!spin.Active)
        {
            return ServerReply.Failure(ErrorCodes.SpinNotActive);
        }

        // The start is inclusive and the end exclusive: with dates 100 and 200, a launch at 100 or
        // 199 passes and one at 200 is refused.
        if (context.UnixNow < spin.StartDate || context.UnixNow >= spin.EndDate)
        {
            return ServerReply.Failure(ErrorCodes.SpinInvalidDate);
        }

        using var work = _database.Begin();
        if (!_resources.TrySpend(work, context.IdUser, spin.Resource, spin.Amount))
        {
            return ServerReply.Failure(ErrorCodes.SpinNotEnoughResources);
        }

        // Returning here skips Commit, so the price spent just above is not committed when there
        // is no prize to give.
        if (_gacha.RollAndGrant(work, context.IdUser, spin.Gacha) is not { } prizes)
        {
            return ServerReply.Failure(ErrorCodes.SpinsConfigurationNotFound);
        }

        // The views read through the same work before it is committed, so the reply reflects the
        // spent price and the granted prizes.
        var reply = ServerReply.Ok()
            .With("prizes", prizes)
            .With("player", _views.Player(work, context.IdUser))
            .With("dynamicData", _views.DynamicData(work, context.IdUser, context.UnixNow));
        work.Commit();
        return reply;
    }
}
