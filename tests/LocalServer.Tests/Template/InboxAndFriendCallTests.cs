/*
 * Plays inbox and friend commands against a real local server over HTTP and checks the replies.
 * Each test starts its own TemplateServer, registers its players and sends commands in an order
 * that matters, since a later call relies on what earlier ones left in the inbox or friend list.
 * Invitations and gifts reach the other player as inbox messages, so the friend tests switch
 * between two players and take message ids from one call to use in the next. Refusals are checked
 * by error code, between the successful calls.
 */
using Cafe.LocalServer.Tests.Support;
using Cafe.Rules.Codes;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Tests.Template;

public class InboxAndFriendCallTests
{
    /// <summary>
    /// The messages form an object keyed by message id, so a property's name is the id to send
    /// back. The cast and the null-forgiving marks make a reply without an inbox throw here.
    /// </summary>
    private static JObject Messages(JObject reply) => (JObject)reply["dynamicData"]!["inbox"]!["messages"]!;

    [Fact]
    public async Task A_reward_message_is_claimed_once_and_a_message_without_rewards_only_deleted()
    {
        await using var server = await TemplateServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        var claimed = await server.CallAsync(player, "InBox/Claim", ("message_id", "welcome"));
        Replies.AssertOk(claimed);
        // A new player's 100 coins plus the 25 in "welcome" make 125.
        Assert.Equal(125, Replies.Resource(claimed, "coins"));
        Assert.Equal(25, claimed["prizes"]!.Single().Value<int>("value"));
        Assert.Equal(["note"], Messages(claimed).Properties().Select(p => p.Name));
        // Claiming removed the message, so a second claim reports it as not found and cannot pay
        // twice.
        Replies.AssertFailure(ErrorCodes.InBoxMessageNotFound, await server.CallAsync(player, "InBox/Claim", ("message_id", "welcome")));

        Replies.AssertFailure(ErrorCodes.InBoxMessageHasNoRewards, await server.CallAsync(player, "InBox/Claim", ("message_id", "note")));
        // The refused claim left "note" in place, which is why it can still be deleted here.
        var deleted = await server.CallAsync(player, "InBox/Delete", ("message_id", "note"));
        Replies.AssertOk(deleted);
        Assert.Empty(Messages(deleted));
        Assert.Equal(0, deleted["dynamicData"]!["inbox"]!.Value<int>("message_count"));
    }

    [Fact]
    public async Task An_invitation_arrives_in_the_inbox_and_accepting_it_makes_both_friends()
    {
        await using var server = await TemplateServer.StartAsync();
        var ann = await server.PlayerWithNickAsync("Ann");
        var bob = await server.PlayerWithNickAsync("Bob");

        Replies.AssertFailure(ErrorCodes.FriendsInvalidUser, await server.CallAsync(ann, "Friends/Invite", ("nick", "Nobody")));
        // Her own nick in lower case gets the same refusal as a nick nobody has.
        Replies.AssertFailure(ErrorCodes.FriendsInvalidUser, await server.CallAsync(ann, "Friends/Invite", ("nick", "ann")));
        Replies.AssertOk(await server.CallAsync(ann, "Friends/Invite", ("nick", "Bob")));

        var inbox = await server.CallAsync(bob, "InBox/Refresh");
        var request = Messages(inbox).Properties().Single(p => p.Value.Value<string>("type") == "FRIEND_REQUEST");
        // Bob's own nick does not match the inviter, so the accept is refused. The request must
        // survive this, because the next call uses the same message id.
        Replies.AssertFailure(ErrorCodes.FriendsUserNotPending, await server.CallAsync(bob, "Friends/Accept", ("nick", "Bob"), ("message_id", request.Name)));
        var accepted = await server.CallAsync(bob, "Friends/Accept", ("nick", "Ann"), ("message_id", request.Name));
        Replies.AssertOk(accepted);
        Assert.NotNull(accepted["dynamicData"]!["friends"]!["friends"]!["Ann"]);

        // Ann's list is read through her own session, to show that Bob's accept changed her side
        // too.
        var friends = await server.CallAsync(ann, "Friends/Refresh");
        Assert.Equal(1, friends["dynamicData"]!["friends"]!.Value<int>("friendsCount"));
        Replies.AssertFailure(ErrorCodes.FriendsUserAlreadyFriend, await server.CallAsync(ann, "Friends/Invite", ("nick", "Bob")));
    }

    [Fact]
    public async Task A_gift_goes_once_a_day_and_deleting_ends_the_friendship()
    {
        await using var server = await TemplateServer.StartAsync();
        var ann = await server.PlayerWithNickAsync("Ann");
        var bob = await server.PlayerWithNickAsync("Bob");
        Replies.AssertOk(await server.CallAsync(ann, "Friends/Invite", ("nick", "Bob")));
        // The request's id is "friend_" followed by the inviter's user id, so the inbox need not
        // be read first.
        Replies.AssertOk(await server.CallAsync(bob, "Friends/Accept", ("nick", "Ann"), ("message_id", "friend_" + ann.IdUser)));

        var gifted = await server.CallAsync(ann, "Friends/SendGift", ("nick", "Bob"));
        Replies.AssertOk(gifted);
        Assert.True(gifted["dynamicData"]!["friends"]!["friends"]!["Bob"]!.Value<bool>("todayGifted"));
        // The fake clock is not moved between the two calls, so both gifts fall on the same day.
        Replies.AssertFailure(ErrorCodes.FriendsTodayMaxFriendsReached, await server.CallAsync(ann, "Friends/SendGift", ("nick", "Bob")));
        var gift = Messages(await server.CallAsync(bob, "InBox/Refresh")).Properties().Single(p => p.Name.StartsWith("gift_", StringComparison.Ordinal));
        // Bob starts with 100 coins and the gift adds 10.
        Assert.Equal(100 + 10, Replies.Resource(await server.CallAsync(bob, "InBox/Claim", ("message_id", gift.Name)), "coins"));

        Replies.AssertOk(await server.CallAsync(ann, "Friends/Delete", ("nicks", new[] { "Bob" })));
        // Ann did the deleting, yet Bob can no longer send to her: the friendship ends on both
        // sides.
        Replies.AssertFailure(ErrorCodes.FriendsNotFriends, await server.CallAsync(bob, "Friends/SendGift", ("nick", "Ann")));
        // The nicks must come as an array; a bare string is refused as a bad parameter before
        // friendship matters.
        Replies.AssertFailure(ErrorCodes.BadParameters, await server.CallAsync(ann, "Friends/Delete", ("nicks", "Bob")));
    }
}
