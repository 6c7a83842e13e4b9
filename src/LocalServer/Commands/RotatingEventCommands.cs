/*
 * Grants a prize from the rotating event that is running at the time of the request. ClaimPrize
 * first checks the ids against the catalog without touching the database, then opens one
 * transaction in which it records the claim, adds the resource and builds the reply. The commit
 * comes last, so a failure at any step before it leaves neither claim nor grant behind.
 */
using Cafe.LocalServer.Data;
using Cafe.LocalServer.GameData;
using Cafe.LocalServer.Protocol;
using Cafe.Rules.Codes;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Commands;

/// <summary>
/// "RotatingEvents/ClaimPrize": one reward of the event instance running now, once per player. The claim is
/// recorded in the same transaction as the grant, so a replayed claim finds it and grants nothing.
/// </summary>
internal sealed class RotatingEventCommands : ICommandGroup
{
    private const int MaxIdLength = 200;

    private readonly ServerDatabase _database;
    private readonly RotatingEventCatalog _events;
    private readonly RotatingEventClaimStore _claims;
    private readonly ResourceStore _resources;
    private readonly PlayerViews _views;

    public RotatingEventCommands(ServerDatabase database, RotatingEventCatalog events, RotatingEventClaimStore claims, ResourceStore resources, PlayerViews views)
    {
        _database = database;
        _events = events;
        _claims = claims;
        _resources = resources;
        _views = views;
    }

    public void AddTo(CommandTable table) => table.Add("RotatingEvents/ClaimPrize", SessionRule.Required, ClaimPrize);

    private ServerReply ClaimPrize(CommandContext context)
    {
        var eventId = Id(context, "event_id");
        var rewardId = Id(context, "reward_ids");
        context.Parameters.OptionalString("variant", MaxIdLength);

        // The client's event id must match the current instance, so a claim sent for an earlier
        // event is refused rather than paid from the present one. The running check uses the same
        // UnixNow as the lookup.
        if (_events.Current(context.UnixNow) is not { } running || running.Id != eventId || !running.IsRunningAt(context.UnixNow))
        {
            return ServerReply.Failure(RotatingEventCodes.EventNotRunning);
        }

        // An unknown template and a reward id absent from it both end up as null here and get the
        // same refusal.
        if (_events.FindTemplate(running.TemplateId)?.Rewards.GetValueOrDefault(rewardId) is not { } prize)
        {
            return ServerReply.Failure(RotatingEventCodes.RewardNotInEvent);
        }

        using var work = _database.Begin();
        // The insert itself is the test for an earlier claim: a conflicting row makes it write
        // nothing and return false. It must stay ahead of the grant, or a repeated claim would
        // reach the resource update.
        if (!_claims.TryRecord(work, context.IdUser, running.Id, prize.Id, context.UnixNow))
        {
            return ServerReply.Failure(RotatingEventCodes.PrizeAlreadyClaimed);
        }

        var prizes = new JArray();
        // A prize that is not a resource, or has no amount, adds nothing: the claim is still
        // recorded and the reply carries an empty "prizes" array.
        if (prize.IsResource && prize.Amount > 0)
        {
            _resources.Add(work, context.IdUser, prize.Resource, prize.Amount);
            prizes.Add(new JObject
            {
                ["type"] = "RESOURCES",
                ["json"] = prize.Resource,
                ["value"] = prize.Amount,
                ["highlight"] = false,
                ["items_created"] = new JObject(),
                ["characters_created"] = new JObject(),
                ["extraValue"] = 0,
                ["extraGems"] = 0,
            });
        }

        // The views read through the open work, after the grant, so the client receives the new
        // balance in the same answer.
        var reply = ServerReply.Ok()
            .With("player", _views.Player(work, context.IdUser))
            .With("dynamicData", _views.DynamicData(work, context.IdUser, context.UnixNow))
            .With("prizes", prizes);
        work.Commit();
        return reply;
    }

    /// <summary>
    /// Reads a required id and refuses an empty or overlong one before it is used in a lookup or
    /// stored with a claim.
    /// </summary>
    private static string Id(CommandContext context, string name)
    {
        var id = context.Parameters.String(name);
        if (id.Length == 0 || id.Length > MaxIdLength)
        {
            throw new ProtocolException(ErrorCodes.BadParameters, $"\"{name}\" must be 1 to {MaxIdLength} characters");
        }

        return id;
    }
}
