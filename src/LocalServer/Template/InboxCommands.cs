/*
 * Handles the player's inbox on top of InboxStore, which supplies starter messages from the
 * catalog until they are written as rows. Delete and Claim therefore seed first, then act on the
 * stored message, build the reply and commit last. Claim collects prizes from the message's own
 * loot and from its gacha, crediting resources as it goes. Refresh only reads, so it shows starter
 * messages without storing them.
 */
using Cafe.LocalServer.Commands;
using Cafe.LocalServer.Data;
using Cafe.LocalServer.Protocol;
using Cafe.Rules.Codes;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Template;

/// <summary>
/// The inbox: refresh, delete and claim. A claim grants the loot the server stored with the message (or rolls its
/// gacha) and removes the message in the same transaction, so that a message is claimed once.
/// </summary>
internal sealed class InboxCommands : ICommandGroup
{
    private const int MaxIdLength = 100;

    private readonly ServerDatabase _database;
    private readonly InboxStore _inbox;
    private readonly ResourceStore _resources;
    private readonly GachaPrizes _gacha;
    private readonly PlayerViews _views;

    public InboxCommands(ServerDatabase database, InboxStore inbox, ResourceStore resources, GachaPrizes gacha, PlayerViews views)
    {
        _database = database;
        _inbox = inbox;
        _resources = resources;
        _gacha = gacha;
        _views = views;
    }

    public void AddTo(CommandTable table)
    {
        table.Add("InBox/Refresh", SessionRule.Required, Refresh);
        table.Add("InBox/Delete", SessionRule.Required, Delete);
        table.Add("InBox/Claim", SessionRule.Required, Claim);
    }

    private ServerReply Refresh(CommandContext context)
    {
        using var work = _database.BeginRead();
        return PlayerReply(work, context);
    }

    private ServerReply Delete(CommandContext context)
    {
        var id = MessageId(context);
        using var work = _database.Begin();
        // Remove deletes a stored row, so without seeding a starter message would be reported as
        // not found.
        _inbox.Seed(work, context.IdUser);
        if (!_inbox.Remove(work, context.IdUser, id))
        {
            return ServerReply.Failure(ErrorCodes.InBoxMessageNotFound);
        }

        var reply = PlayerReply(work, context);
        work.Commit();
        return reply;
    }

    private ServerReply Claim(CommandContext context)
    {
        var id = MessageId(context);
        using var work = _database.Begin();
        _inbox.Seed(work, context.IdUser);
        var message = _inbox.Messages(work, context.IdUser).FirstOrDefault(m => m.Value<string>("id") == id);
        // An expired message is answered like a missing one, though it stays in the inbox.
        if (message is null || Expired(message, context.UnixNow))
        {
            return ServerReply.Failure(ErrorCodes.InBoxMessageNotFound);
        }

        var prizes = new JArray();
        if (message["body"]?["loot"] is JArray loot)
        {
            foreach (var prize in loot.OfType<JObject>())
            {
                // Only resources with a positive value are credited; other loot is still listed
                // among the prizes sent to the client.
                if (prize.Value<string>("type") == "RESOURCES" && prize.Value<int>("value") > 0)
                {
                    _resources.Add(work, context.IdUser, prize.Value<string>("json") ?? "", prize.Value<int>("value"));
                }

                // The token already belongs to the message, so JArray.Add inserts a copy and
                // leaves the loot being enumerated untouched.
                prizes.Add(prize);
            }
        }

        // RollAndGrant has already credited these prizes, so they are only appended here; adding
        // them to the resources again would pay twice. A gacha that can't be rolled gives null and
        // adds nothing.
        if (message.Value<string>("gacha") is { Length: > 0 } gacha && _gacha.RollAndGrant(work, context.IdUser, gacha) is { } rolled)
        {
            foreach (var prize in rolled)
            {
                prizes.Add(prize);
            }
        }

        // Returns before Remove and Commit, so a message without rewards isn't used up by trying
        // to claim it.
        if (prizes.Count == 0)
        {
            return ServerReply.Failure(ErrorCodes.InBoxMessageHasNoRewards);
        }

        _inbox.Remove(work, context.IdUser, id);
        // Built after the grants and the removal, in the same unit of work, so the views read the
        // state about to be committed.
        var reply = PlayerReply(work, context).With("prizes", prizes);
        work.Commit();
        return reply;
    }

    private ServerReply PlayerReply(DataWork work, CommandContext context) =>
        ServerReply.Ok()
            .With("player", _views.Player(work, context.IdUser))
            .With("dynamicData", _views.DynamicData(work, context.IdUser, context.UnixNow));

    // An expiration of 0 never expires.
    private static bool Expired(JObject message, long now) => message.Value<long?>("expiration") is > 0 and var at && at <= now;

    /// <summary>
    /// Unlike the nick and id checks in FriendCommands, this doesn't trim: surrounding blanks count
    /// towards the length and take part in the match.
    /// </summary>
    private static string MessageId(CommandContext context)
    {
        var id = context.Parameters.String("message_id");
        if (id.Length == 0 || id.Length > MaxIdLength)
        {
            throw new ProtocolException(ErrorCodes.BadParameters, $"\"message_id\" must be 1 to {MaxIdLength} characters");
        }

        return id;
    }
}
