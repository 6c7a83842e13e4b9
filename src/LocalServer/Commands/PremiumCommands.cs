using Cafe.LocalServer.Data;
using Cafe.LocalServer.GameData;
using Cafe.LocalServer.Protocol;
using Cafe.Rules.Codes;

namespace Cafe.LocalServer.Commands;

/// <summary>
/// "User/UsePremium" and "User/UsePremiumName": the server takes an amount of the premium resource and answers the
/// profile. The named form says which currency it means and answers the cafe's own codes, so that the game can tell
/// too few gems (a popup) from a call gone wrong (a connection error).
/// </summary>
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

    /// <summary>Too few gems for a named spend; the game shows its not-enough-gems popup for this code.</summary>
    public const int NotEnoughPremium = 20000;

    /// <summary>A named spend of a currency that is not the premium one.</summary>
    public const int NotAPremiumResource = 20001;

    public void AddTo(CommandTable table)
    {
        table.Add("User/UsePremium", SessionRule.Required, UsePremium);
        table.Add("User/UsePremiumName", SessionRule.Required, UsePremiumName);
    }

    private ServerReply UsePremium(CommandContext context) => Spend(context, null, ErrorCodes.InGameInsufficientResources);

    private ServerReply UsePremiumName(CommandContext context) => Spend(context, context.Parameters.String("currency"), NotEnoughPremium);

    private ServerReply Spend(CommandContext context, string? currency, int insufficient)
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

        if (currency is not null && !string.Equals(currency, premium.Id, StringComparison.Ordinal))
        {
            return ServerReply.Failure(NotAPremiumResource);
        }

        using var work = _database.Begin();
        if (!_resources.TrySpend(work, context.IdUser, premium.Id, amount))
        {
            return ServerReply.Failure(insufficient);
        }

        var reply = ServerReply.Ok().With("player", _views.Player(work, context.IdUser));
        work.Commit();
        return reply;
    }
}
