using Cafe.LocalServer.Protocol;

namespace Cafe.LocalServer.Commands;

/// <summary>"echo": answers the "voice" it was sent as "message"; a check that the link and the signing work.</summary>
internal sealed class EchoCommands : ICommandGroup
{
    public void AddTo(CommandTable table) => table.Add("echo", SessionRule.None, Echo);

    private static ServerReply Echo(CommandContext context) =>
        ServerReply.Ok().With("message", context.Parameters.OptionalString("voice") ?? "");
}
