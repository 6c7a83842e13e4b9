/*
 * Exercises the inbox and friends systems inside a running game that talks to its local server,
 * and the message text helpers on their own. The scenario tests call StartAsync for a fresh game,
 * issue a client call with a callback, then pump frames with RunUntil until the callback has set a
 * local variable. The remaining tests hand made-up messages and texts straight to MessageTexts and
 * need no game.
 */
using Cafe.Core.Localization;
using Cafe.Core.Tests.Fixtures;
using Cafe.Rules.Codes;
using Cafe.Server.Calls.Catalogue.Inbox;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Cafe.Template.Friends;
using Cafe.Template.Inbox;
using Cafe.Template.Installers;
using Cafe.Template.Tests.Support;

namespace Cafe.Template.Tests.Inbox;

public class InboxAndFriendsTests
{
    private static Task<TemplateGame> StartAsync() => TemplateGame.StartAsync(builder =>
    {
        new DIInboxSystemInstaller().Install(builder);
        new DIFriendsInstaller().Install(builder);
    });

    [Fact]
    public async Task The_welcome_message_is_claimed_and_leaves_the_inbox()
    {
        await using var game = await StartAsync();
        var inbox = game.Resolve<CoreInBoxSystem>();
        Assert.Equal(["welcome", "town_news"], inbox.GetMessagesIds());
        Assert.Equal(2, inbox.GetMessageCount());
        Assert.Equal(MessageType.REWARDS, MessageTexts.GetType(inbox.GetMessage("welcome")!));

        // The balance is read before the claim, so the later check is for a gain of 50 whatever
        // the player starts with.
        var coins = game.Resolve<UserController>().GetResourceAmount("coins");
        CallInBoxClaim? claimed = null;
        inbox.Claim("welcome", call => claimed = (CallInBoxClaim)call, null);
        game.RunUntil("the claim is answered", () => claimed is not null);

        Assert.Equal(50, Assert.Single(claimed!.prizes).value);
        Assert.Equal(coins + 50, game.Resolve<UserController>().GetResourceAmount("coins"));
        Assert.Equal(["town_news"], inbox.GetMessagesIds());
        Assert.Equal(1, inbox.GetMessageCount());
        Assert.Null(inbox.GetMessage("welcome"));
    }

    [Fact]
    public async Task A_friend_operation_the_server_refuses_reports_its_code()
    {
        await using var game = await StartAsync();
        var friends = game.Resolve<FriendsSystem>();
        int? code = null;
        var refreshed = false;

        // The invite passes null for success and the refresh passes null for failure, so the wait
        // below ends just when the invite is refused and the refresh succeeds.
        friends.InviteFriend("Nobody", null, error => code = error);
        friends.RefreshFriends(() => refreshed = true, null);
        game.RunUntil("both replies arrive", () => code is not null && refreshed);
        Assert.Equal(ErrorCodes.FriendsInvalidUser, code);
    }

    /// <summary>
    /// Names match regardless of case and surrounding spaces, and an unknown name such as
    /// "postcard" gives NONE instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("rewards", MessageType.REWARDS)]
    [InlineData(" Friend_Request ", MessageType.FRIEND_REQUEST)]
    [InlineData("postcard", MessageType.NONE)]
    public void Message_types_read_by_name(string text, MessageType type) =>
        Assert.Equal(type, MessageTexts.GetType(new Message { type = text }));

    [Fact]
    public void Message_texts_come_from_the_texts_or_from_the_message_itself()
    {
        var texts = new TestTexts { AnswersSheetAndKey = true };
        var log = new RecordingLog();
        // A slash splits sheet from key, so "SHOP/OFFER" is looked up as OFFER in SHOP; a key
        // without one, as in the next check, falls to the MESSAGES sheet.
        Assert.Equal("SHOP:OFFER", MessageTexts.GetText(new TextType { translate = true, key = "SHOP/OFFER" }, texts, "EN", log));
        Assert.Equal("MESSAGES:HELLO", MessageTexts.GetText(new TextType { translate = true, key = "HELLO" }, texts, "EN", log));
        Assert.Equal("Hola", MessageTexts.GetText(new TextType { translations = new() { ["ES"] = "Hola" } }, texts, "ES", log));
        // Asking for a translation without a key gives an empty string. The log is counted over
        // the four lookups together and must hold one entry.
        Assert.Equal(string.Empty, MessageTexts.GetText(new TextType { translate = true }, texts, "EN", log));
        Assert.Single(log.Entries);
    }
}
