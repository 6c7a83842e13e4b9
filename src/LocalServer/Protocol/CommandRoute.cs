/*
 * Pairs a command's handler with the session rule registered for it.
 */
namespace Cafe.LocalServer.Protocol;

internal sealed record CommandRoute(SessionRule Session, Func<CommandContext, ServerReply> Handle);
