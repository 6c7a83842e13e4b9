/*
 * Serves the player's open quests and pays out completed ones. Claim finds the quest in the
 * catalog, then within one write transaction checks that it is unclaimed and completed, records
 * the claim, adds the rewards and builds the reply before it commits. Each refusal returns ahead
 * of Commit. Both commands answer through PlayerReply, which reads the profile and dynamic data
 * with the caller's DataWork.
 */
using Cafe.LocalServer.Data;
using Cafe.LocalServer.Protocol;
using Cafe.Rules.Codes;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Commands;

/// <summary>
/// "Quests/Refresh" answers the player's open quests; "Quests/Claim" grants a completed quest's rewards once,
/// recording the claim in the same transaction as the grant so that a replayed claim finds it.
/// </summary>
internal sealed class QuestCommands : ICommandGroup
{
    private const int MaxIdLength = 200;

    private readonly ServerDatabase _database;
    private readonly QuestCatalog _catalog;
    private readonly QuestClaimStore _claims;
    private readonly QuestViews _quests;
    private readonly ResourceStore _resources;
    private readonly PlayerViews _views;

    public QuestCommands(ServerDatabase database, QuestCatalog catalog, QuestClaimStore claims, QuestViews quests, ResourceStore resources, PlayerViews views)
    {
        _database = database;
        _catalog = catalog;
        _claims = claims;
        _quests = quests;
        _resources = resources;
        _views = views;
    }

    public void AddTo(CommandTable table)
    {
        table.Add("Quests/Refresh", SessionRule.Required, Refresh);
        table.Add("Quests/Claim", SessionRule.Required, Claim);
    }

    private ServerReply Refresh(CommandContext context)
    {
        // Nothing is written here, so a read transaction is enough and there is no Commit.
        using var work = _database.BeginRead();
        return PlayerReply(work, context);
    }

    private ServerReply Claim(CommandContext context)
    {
        var groupId = Id(context, "quest_group");
        var questId = Id(context, "quest_id");
        // Each quest has one variant here; the parameter is only checked for its form.
        context.Parameters.OptionalString("variant", MaxIdLength);

        if (_catalog.FindGroup(groupId) is not { } group)
        {
            return ServerReply.Failure(ErrorCodes.QuestsNotFound);
        }

        // The search stays inside the named group, so a quest that exists but belongs to another
        // group is answered as unknown.
        var quest = group.Quests.FirstOrDefault(candidate => candidate.Id == questId);
        if (quest is null)
        {
            return ServerReply.Failure(ErrorCodes.QuestsUnableToClaimUnknown);
        }

        using var work = _database.Begin();
        // Checked ahead of completion, so a repeated claim hears "already claimed" even if the
        // player's resources have since dropped below the goal.
        if (_claims.Claimed(work, context.IdUser).Contains((group.Id, quest.Id)))
        {
            return ServerReply.Failure(ErrorCodes.QuestsAlreadyClaimed);
        }

        if (!_quests.IsCompleted(work, context.IdUser, quest))
        {
            return ServerReply.Failure(ErrorCodes.QuestsNotComplete);
        }

        // The claim is recorded before any reward is added; when the store refuses the record, the
        // method leaves with nothing granted.
        if (!_claims.TryRecord(work, context.IdUser, group.Id, quest.Id, context.UnixNow))
        {
            return ServerReply.Failure(ErrorCodes.QuestsAlreadyClaimed);
        }

        // Holds one prize per reward, in the quest's order, and stays empty for a quest without
        // rewards. It tells the client what was granted; the grant itself is the Add call.
        var prizes = new JArray();
        foreach (var reward in quest.Rewards)
        {
            _resources.Add(work, context.IdUser, reward.Resource, reward.Amount);
            prizes.Add(new JObject
            {
                ["type"] = "RESOURCES",
                ["json"] = reward.Resource,
                ["value"] = reward.Amount,
                ["highlight"] = false,
                ["items_created"] = new JObject(),
                ["characters_created"] = new JObject(),
                ["extraValue"] = 0,
                ["extraGems"] = 0,
            });
        }

        // Built after the rewards are added, so the profile is read with them included, and before
        // Commit, so an error while building it keeps the claim from being committed.
        var reply = PlayerReply(work, context).With("questGachaReward", new JObject { ["gacha"] = prizes });
        work.Commit();
        return reply;
    }

    private ServerReply PlayerReply(DataWork work, CommandContext context)
    {
        var dynamicData = _views.DynamicData(work, context.IdUser, context.UnixNow);
        _quests.AddTo(dynamicData, work, context.IdUser);
        return ServerReply.Ok().With("player", _views.Player(work, context.IdUser)).With("dynamicData", dynamicData);
    }

    /// <summary>
    /// Guards both ids: an empty one or one of 201 characters throws BadParameters, while a
    /// well-formed id that matches nothing gets a quest result code in Claim.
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
