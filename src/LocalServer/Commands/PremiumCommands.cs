using Cafe.LocalServer.Data;
using Cafe.LocalServer.GameData;
using Cafe.LocalServer.Protocol;
using Cafe.Rules.Codes;

namespace Cafe.LocalServer.Commands;

/// <summary>"User/UsePremium": the server takes an amount of the premium resource and answers the profile.</summary>
internal sealed class PremiumCommands : ICommandGroup
{
    private readonly ServerDatabase _database;
    private readonly ResourceStore _resources;
    private readonly PlayerViews _views;
    private readonly GameCatalog _catalog;

    public PremiumCommands(ServerDatabase database, ResourceStore resources, PlayerViews views, GameCatalog catalog)
    {
        _database = database;
        _resources = resources;
        _views = views;
        _catalog = catalog;
    }

    public void AddTo(CommandTable table) => table.Add("User/UsePremium", SessionRule.Required, UsePremium);

    private ServerReply UsePremium(CommandContext context)
    {
        var amount = context.Parameters.Int("amount");
        if (amount <= 0)
        {
            throw new ProtocolException(ErrorCodes.BadParameters, "\"amount\" must be above 0");
        }

        if (_catalog.PremiumResource is not { } premium)
        {
            return ServerReply.Failure(ErrorCodes.UserResourcePremiumNotFound);
        }

        using var work = _database.Begin();
        if (!_resources.TrySpend(work, context.IdUser, premium.Id, amount))
        {
            return ServerReply.Failure(ErrorCodes.InGameInsufficientResources);
        }

        var reply = ServerReply.Ok().With("player", _views.Player(work, context.IdUser));
        work.Commit();
        return reply;
    }
}
