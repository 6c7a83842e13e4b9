/*
 * Checks chat requests and passes them to ChatStore inside a database transaction. Both calls
 * validate their parameters before opening one, so a malformed request throws without touching the
 * database. AddMessage uses a write transaction and must commit; GetHistory uses a read one and
 * has nothing to commit.
 */
using Cafe.LocalServer.Data;
using Cafe.LocalServer.Protocol;
using Cafe.Rules.Codes;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Template;

/// <summary>"ChatService/AddMessage" writes a line to a channel; "ChatService/GetHistory" answers its latest lines.</summary>
internal sealed class ChatCommands : ICommandGroup
{
    /// <summary>
    /// The limits compare string.Length, which counts UTF-16 units, so an emoji outside the basic
    /// plane uses two.
    /// </summary>
    public const int MaxChannelLength = 64;
    public const int MaxMessageLength = 500;
    public const int HistoryLength = 50;

    private readonly ServerDatabase _database;
    private readonly ChatStore _chat;

    public ChatCommands(ServerDatabase database, ChatStore chat)
    {
        _database = database;
        _chat = chat;
    }

    public void AddTo(CommandTable table)
    {
        table.Add("ChatService/AddMessage", SessionRule.Required, AddMessage);
        table.Add("ChatService/GetHistory", SessionRule.Required, GetHistory);
    }

    private ServerReply AddMessage(CommandContext context)
    {
        var channel = Channel(context);
        var message = context.Parameters.String("message");
        // Trimming serves only the blank test: the message is stored as sent, and its outer spaces
        // count towards the limit.
        if (message.Trim().Length == 0 || message.Length > MaxMessageLength)
        {
            throw new ProtocolException(ErrorCodes.BadParameters, $"\"message\" must be 1 to {MaxMessageLength} characters, not only spaces");
        }

        using var work = _database.Begin();
        _chat.Add(work, channel, context.IdUser, message, context.UnixNow);
        work.Commit();
        return ServerReply.Ok();
    }

    private ServerReply GetHistory(CommandContext context)
    {
        var channel = Channel(context);
        using var work = _database.BeginRead();
        return ServerReply.Ok().With("chat_history", new JArray(_chat.History(work, channel, HistoryLength)));
    }

    /// <summary>
    /// Channels need no registration: a non-empty name of up to 64 characters is accepted, and one
    /// without lines yields an empty history.
    /// </summary>
    private static string Channel(CommandContext context)
    {
        var channel = context.Parameters.String("channel");
        if (channel.Length == 0 || channel.Length > MaxChannelLength)
        {
            throw new ProtocolException(ErrorCodes.BadParameters, $"\"channel\" must be 1 to {MaxChannelLength} characters");
        }

        return channel;
    }
}
