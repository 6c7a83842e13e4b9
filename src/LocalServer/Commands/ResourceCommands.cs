/*
 * Sells a resource for the premium resource, either as a stated amount or as whatever is missing
 * to reach a share of the warehouse. Both handlers check their parameter, let Resolve find the two
 * resources, open a transaction and end in Buy. Buy does the spending, the adding and the commit;
 * each earlier return leaves the stored amounts as they were.
 */
using Cafe.LocalServer.Data;
using Cafe.LocalServer.GameData;
using Cafe.LocalServer.Protocol;
using Cafe.Rules.Codes;

namespace Cafe.LocalServer.Commands;

/// <summary>"User/ConvertResource" and "User/FillWarehouse": resources bought with the premium resource at its conversion price.</summary>
internal sealed class ResourceCommands : ICommandGroup
{
    private readonly ServerDatabase _database;
    private readonly ResourceStore _resources;
    private readonly PlayerViews _views;
    private readonly GameCatalog _catalog;

    public ResourceCommands(ServerDatabase database, ResourceStore resources, PlayerViews views, GameCatalog catalog)
    {
        _database = database;
        _resources = resources;
        _views = views;
        _catalog = catalog;
    }

    public void AddTo(CommandTable table)
    {
        table.Add("User/ConvertResource", SessionRule.Required, ConvertResource);
        table.Add("User/FillWarehouse", SessionRule.Required, FillWarehouse);
    }

    private ServerReply ConvertResource(CommandContext context)
    {
        var amount = context.Parameters.Int("amount");
        // Checked before pricing, so Buy only gets positive amounts; FillWarehouse keeps the same
        // rule with its own check on what is missing.
        if (amount <= 0)
        {
            throw new ProtocolException(ErrorCodes.BadParameters, "\"amount\" must be above 0");
        }

        if (Resolve(context, out var refusal) is not { } pair)
        {
            return refusal!;
        }

        var (resource, premium) = pair;

        using var work = _database.Begin();
        return Buy(work, context, resource, premium, amount);
    }

    /// <summary>
    /// "percentage" is the share of the warehouse to fill, from 0 (excluded) to 1; the warehouse of a resource holds its
    /// minimum warehouse capacity, since the local server keeps no buildings.
    /// </summary>
    private ServerReply FillWarehouse(CommandContext context)
    {
        var share = context.Parameters.Float("percentage");
        // Written as a negated range because comparisons with NaN are false: this form refuses
        // NaN, while "share <= 0 || share > 1" would let it through.
        if (!(share > 0 && share <= 1))
        {
            throw new ProtocolException(ErrorCodes.BadParameters, "\"percentage\" must be above 0 and at most 1");
        }

        if (Resolve(context, out var refusal) is not { } pair)
        {
            return refusal!;
        }

        var (resource, premium) = pair;

        using var work = _database.Begin();
        // Rounded up, so a small share still asks for at least one unit of a non-empty warehouse.
        // A capacity of 10 and a share of 0.25 give 2.5, so the target is 3; a player holding 1
        // then buys 2.
        var target = (int)Math.Ceiling(resource.MinWarehouseCapacity * (double)share);
        // Subtracted as long so the difference cannot wrap. Zero or less means the player already
        // holds the target amount, and nothing is charged.
        var missing = (long)target - _resources.Get(work, context.IdUser, resource.Id);
        if (missing <= 0)
        {
            return ServerReply.Failure(ErrorCodes.UserFillAlreadyMax);
        }

        return Buy(work, context, resource, premium, (int)missing);
    }

    /// <summary>
    /// Expects an open work and a positive amount, and commits the work itself, so a caller must
    /// not write through it afterwards.
    /// </summary>
    private ServerReply Buy(DataWork work, CommandContext context, ResourceDefinition resource, ResourceDefinition premium, int amount)
    {
        var price = PremiumConversion.Price(resource, amount);
        // Payment comes first: when the premium held is below the price, nothing has been written
        // yet. Both commands answer with this same code.
        if (!_resources.TrySpend(work, context.IdUser, premium.Id, price))
        {
            return ServerReply.Failure(ErrorCodes.UserFillWarehouseInsufficientPremium);
        }

        _resources.Add(work, context.IdUser, resource.Id, amount);
        // Built before the commit, through the same work, so it shows the new amounts; if building
        // it throws, the purchase is rolled back.
        var reply = ServerReply.Ok().With("player", _views.Player(work, context.IdUser));
        work.Commit();
        return reply;
    }

    /// <summary>The resource asked for and the premium resource that pays for it, or the refusal when either is missing.</summary>
    private (ResourceDefinition Resource, ResourceDefinition Premium)? Resolve(CommandContext context, out ServerReply? refusal)
    {
        // On a null result the refusal is set, which is what lets the callers use "refusal!".
        // Asking for the premium resource itself throws instead.
        refusal = null;
        var resource = _catalog.FindResource(context.Parameters.String("resource"));
        if (resource is null)
        {
            refusal = ServerReply.Failure(ErrorCodes.UserUnknownResource);
            return null;
        }

        if (_catalog.PremiumResource is not { } premium)
        {
            refusal = ServerReply.Failure(ErrorCodes.UserResourcePremiumNotFound);
            return null;
        }

        if (resource.Id == premium.Id)
        {
            throw new ProtocolException(ErrorCodes.BadParameters, "the premium resource is not bought with itself");
        }

        return (resource, premium);
    }
}
