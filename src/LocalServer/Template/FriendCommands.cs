/*
 * Serves the friend commands by combining FriendStore, which holds friendships and the gift
 * record, with InboxStore, which carries requests and gifts as messages. An invitation writes no
 * friendship: it leaves a message whose id is derived from the sender, and Answer later checks
 * that message before befriending. Each changing command does its reads and writes in one unit of
 * work and commits at the end, so a failure reply returns before Commit. Apart from Invite,
 * successful commands answer with the player's refreshed view, built by PlayerReply.
 */
using Cafe.LocalServer.Commands;
using Cafe.LocalServer.Data;
using Cafe.LocalServer.Protocol;
using Cafe.Rules.Codes;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Template;

/// <summary>
/// Friends by nick: an invitation is a friend request in the other player's inbox, accepted or cancelled by its
/// message id; a gift is a message with a few coins, one per friend and day.
/// </summary>
internal sealed class FriendCommands : ICommandGroup
{
    /// <summary>
    /// Stored in the gift's loot when it is sent, so a changed amount doesn't affect gifts already
    /// waiting in an inbox.
    /// </summary>
    public const int GiftCoins = 10;
    private const int MaxNickLength = 40;
    private const int MaxIdLength = 100;
    private const int MaxNicks = 100;

    private readonly ServerDatabase _database;
    private readonly FriendStore _friends;
    private readonly InboxStore _inbox;
    private readonly UserStore _users;
    private readonly PlayerViews _views;

    public FriendCommands(ServerDatabase database, FriendStore friends, InboxStore inbox, UserStore users, PlayerViews views)
    {
        _database = database;
        _friends = friends;
        _inbox = inbox;
        _users = users;
        _views = views;
    }

    /// <summary>
    /// One fixed id per sender, such as "friend_u7" for user "u7". InboxStore overwrites a message
    /// with the same id, so repeated invitations leave a single request.
    /// </summary>
    public static string RequestId(string fromUser) => "friend_" + fromUser;

    public void AddTo(CommandTable table)
    {
        table.Add("Friends/Invite", SessionRule.Required, Invite);
        table.Add("Friends/Accept", SessionRule.Required, c => Answer(c, accept: true));
        table.Add("Friends/Cancel", SessionRule.Required, c => Answer(c, accept: false));
        table.Add("Friends/Delete", SessionRule.Required, Delete);
        table.Add("Friends/Refresh", SessionRule.Required, Refresh);
        table.Add("Friends/SendGift", SessionRule.Required, SendGift);
    }

    private ServerReply Invite(CommandContext context)
    {
        var nick = Nick(context);
        using var work = _database.Begin();
        // An unknown nick and the player's own nick get the same answer.
        if (_friends.FindByNick(work, nick) is not { } other || other == context.IdUser)
        {
            return ServerReply.Failure(ErrorCodes.FriendsInvalidUser);
        }

        if (_friends.AreFriends(work, context.IdUser, other))
        {
            return ServerReply.Failure(ErrorCodes.FriendsUserAlreadyFriend);
        }

        var from = _users.Get(work, context.IdUser);
        _inbox.Send(work, other, Message(RequestId(context.IdUser), context.IdUser, "FRIEND_REQUEST", "Friend request", from.Nick + " wants to be your friend.", null));
        work.Commit();
        return ServerReply.Ok();
    }

    private ServerReply Answer(CommandContext context, bool accept)
    {
        var nick = Nick(context);
        var messageId = Text(context, "message_id", MaxIdLength);
        using var work = _database.Begin();
        // Until seeding, the starter messages exist only in the catalog; writing them first lets
        // Remove below work on stored rows.
        _inbox.Seed(work, context.IdUser);
        var message = _inbox.Messages(work, context.IdUser).FirstOrDefault(m => m.Value<string>("id") == messageId);
        var from = _friends.FindByNick(work, nick);
        // The nick must belong to the sender stored in the message. With a request from Ana,
        // naming Bob is refused even if the message id is right, so the nick alone can't decide
        // who becomes a friend.
        if (message is null || message.Value<string>("type") != "FRIEND_REQUEST" || from is null || message.Value<string>("from") != from)
        {
            return ServerReply.Failure(ErrorCodes.FriendsUserNotPending);
        }

        if (accept)
        {
            _friends.Befriend(work, context.IdUser, from);
        }

        // Accepting and cancelling both use up the request, so a second answer finds no message
        // and fails.
        _inbox.Remove(work, context.IdUser, messageId);
        // Built from the same unit of work before the commit, so the reply already includes the
        // new friendship.
        var reply = PlayerReply(work, context);
        work.Commit();
        return reply;
    }

    private ServerReply Delete(CommandContext context)
    {
        var nicks = context.Parameters.Strings("nicks", MaxNicks, MaxNickLength);
        using var work = _database.Begin();
        // All or nothing: one nick that isn't a friend ends the command before Commit. A nick
        // listed twice also fails, because its second pass finds the friendship already removed.
        foreach (var nick in nicks)
        {
            if (_friends.FindByNick(work, nick) is not { } other || !_friends.AreFriends(work, context.IdUser, other))
            {
                return ServerReply.Failure(ErrorCodes.FriendsNotFriends);
            }

            _friends.Unfriend(work, context.IdUser, other);
        }

        var reply = PlayerReply(work, context);
        work.Commit();
        return reply;
    }

    private ServerReply Refresh(CommandContext context)
    {
        using var work = _database.BeginRead();
        return PlayerReply(work, context);
    }

    private ServerReply SendGift(CommandContext context)
    {
        var nick = Nick(context);
        using var work = _database.Begin();
        if (_friends.FindByNick(work, nick) is not { } other || !_friends.AreFriends(work, context.IdUser, other))
        {
            return ServerReply.Failure(ErrorCodes.FriendsNotFriends);
        }

        // The insert is both the check and the record: it fails when this friend already had a
        // gift from the player today.
        if (!_friends.TryGift(work, context.IdUser, other, Day(context)))
        {
            return ServerReply.Failure(ErrorCodes.FriendsTodayMaxFriendsReached);
        }

        var from = _users.Get(work, context.IdUser);
        // The shape must match what InboxCommands.Claim reads: type "RESOURCES", the resource name
        // under "json" and a positive "value". The coins are credited at the claim, not here.
        var loot = new JArray { new JObject { ["type"] = "RESOURCES", ["json"] = "coins", ["value"] = GiftCoins, ["highlight"] = false } };
        // With the day in the id, unclaimed gifts from one sender on different days stay separate
        // messages instead of replacing each other.
        _inbox.Send(work, other, Message("gift_" + context.IdUser + "_" + Day(context), context.IdUser, "MESSAGE_FROM", "A gift", "A gift from " + from.Nick + ".", loot));
        var reply = PlayerReply(work, context);
        work.Commit();
        return reply;
    }

    private ServerReply PlayerReply(DataWork work, CommandContext context)
    {
        var friends = new JObject();
        foreach (var (id, nick, avatar, lastLogin) in _friends.Friends(work, context.IdUser))
        {
            // Keyed by nick, which is also how the other commands name a friend.
            friends[nick] = new JObject
            {
                ["Nick"] = nick,
                ["Avatar"] = avatar,
                ["Level"] = 0,
                ["LastConnection"] = lastLogin,
                ["todayGifted"] = _friends.GiftedOn(work, context.IdUser, id, Day(context)),
            };
        }

        var dynamicData = _views.DynamicData(work, context.IdUser, context.UnixNow);
        // The friends block is added on top of the shared dynamic data, so it is present in
        // replies from this group.
        dynamicData["friends"] = new JObject { ["friends"] = friends, ["last_refresh"] = context.UnixNow, ["friendsCount"] = friends.Count };
        return ServerReply.Ok().With("player", _views.Player(work, context.IdUser)).With("dynamicData", dynamicData);
    }

    // Texts written by players travel as plain text; the client shows them without markup.
    private static JObject Message(string id, string from, string type, string title, string text, JArray? loot) => new()
    {
        ["id"] = id,
        ["from"] = from,
        ["type"] = type,
        ["expiration"] = 0,
        ["title"] = new JObject { ["translate"] = false, ["key"] = "", ["translations"] = new JObject { ["EN"] = title } },
        ["body"] = new JObject
        {
            ["text"] = new JObject { ["translate"] = false, ["key"] = "", ["translations"] = new JObject { ["EN"] = text } },
            ["loot"] = loot ?? new JArray(),
            ["extra"] = new JObject(),
        },
        ["gacha"] = "",
    };

    /// <summary>
    /// Whole days since the Unix epoch, changing at midnight UTC: second 86399 is day 0 and 86400
    /// is day 1.
    /// </summary>
    private static long Day(CommandContext context) => context.UnixNow / 86400;

    private static string Nick(CommandContext context) => Text(context, "nick", MaxNickLength);

    private static string Text(CommandContext context, string name, int maxLength)
    {
        // Trimmed before measuring, so "  Ana " counts as 3 characters and a text of blanks is
        // rejected as empty.
        var value = context.Parameters.String(name).Trim();
        if (value.Length == 0 || value.Length > maxLength)
        {
            throw new ProtocolException(ErrorCodes.BadParameters, $"\"{name}\" must be 1 to {maxLength} characters");
        }

        return value;
    }
}
