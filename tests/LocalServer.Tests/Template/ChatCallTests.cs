/*
 * Writes chat lines as one or two named players and reads them back through GetHistory. Each test
 * starts its own server, so a channel holds only what that test wrote. Together they fix the order
 * of the lines, the separation of channels, the limit on the history and the refusal of incomplete
 * calls.
 */
using Cafe.LocalServer.Tests.Support;
using Cafe.Rules.Codes;

namespace Cafe.LocalServer.Tests.Template;

/// <summary>The chat service over HTTP: lines written to a channel come back in its history, oldest first, with their writers.</summary>
public class ChatCallTests
{
    [Fact]
    public async Task A_channel_keeps_the_lines_of_every_player_in_order()
    {
        await using var server = await TemplateServer.StartAsync();
        var ann = await server.PlayerWithNickAsync("ann");
        var bob = await server.PlayerWithNickAsync("bob");

        Replies.AssertOk(await server.CallAsync(ann, "ChatService/AddMessage", ("channel", "global"), ("message", "hello")));
        Replies.AssertOk(await server.CallAsync(bob, "ChatService/AddMessage", ("channel", "global"), ("message", "hi ann")));
        // Goes to another channel and must therefore be missing from the "global" history below.
        Replies.AssertOk(await server.CallAsync(bob, "ChatService/AddMessage", ("channel", "trade"), ("message", "iron for sale")));

        var history = await server.CallAsync(ann, "ChatService/GetHistory", ("channel", "global"));
        Replies.AssertOk(history);
        Assert.Equal(
            ["ann: hello", "bob: hi ann"],
            history["chat_history"]!.Select(line => line.Value<string>("nick") + ": " + line.Value<string>("message")));
        // Each line carries its writer's player id beside the nick, so a client can tell who wrote
        // it.
        Assert.Equal(bob.IdUser, history["chat_history"]![1]!.Value<string>("id_user"));

        // A channel nobody has written to gives an empty list, not a missing one.
        var empty = await server.CallAsync(ann, "ChatService/GetHistory", ("channel", "clan"));
        Assert.Empty(empty["chat_history"]!);
    }

    [Fact]
    public async Task The_history_holds_the_latest_lines_only()
    {
        await using var server = await TemplateServer.StartAsync();
        var ann = await server.PlayerWithNickAsync("ann");
        for (var i = 0; i < 55; i++)
        {
            Replies.AssertOk(await server.CallAsync(ann, "ChatService/AddMessage", ("channel", "global"), ("message", "line " + i)));
        }

        var lines = (await server.CallAsync(ann, "ChatService/GetHistory", ("channel", "global")))["chat_history"]!;
        Assert.Equal(50, lines.Count());
        Assert.Equal(("line 5", "line 54"), (lines.First().Value<string>("message"), lines.Last().Value<string>("message")));
    }

    /// <summary>
    /// The last case shows that a text of blanks alone counts as no text.
    /// </summary>
    [Theory]
    [InlineData("", "hello")]
    [InlineData("global", "")]
    [InlineData("global", "   ")]
    public async Task A_line_without_a_channel_or_text_is_refused_and_not_kept(string channel, string message)
    {
        await using var server = await TemplateServer.StartAsync();
        var ann = await server.PlayerWithNickAsync("ann");

        // The player has a valid session and sends both parameters, so the refusal can only come
        // from their values.
        Replies.AssertFailure(ErrorCodes.BadParameters, await server.CallAsync(ann, "ChatService/AddMessage", ("channel", channel), ("message", message)));
        Assert.Empty((await server.CallAsync(ann, "ChatService/GetHistory", ("channel", "global")))["chat_history"]!);
    }

    [Fact]
    public async Task Chat_needs_a_session()
    {
        await using var server = await TemplateServer.StartAsync();
        // The bare client sends no session. The test asks only that the call does not succeed and
        // leaves the error code open.
        Assert.NotEqual(1, (await server.Client.CallAsync("ChatService/GetHistory", ("channel", "global"))).Value<int>("result"));
    }
}
