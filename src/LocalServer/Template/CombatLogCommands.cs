using Cafe.LocalServer.Protocol;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Template;

/// <summary>
/// "CombatLog/RefreshData": the log of the session's player, never of a player named in the request. This server
/// runs no fights, so every log is empty.
/// </summary>
internal sealed class CombatLogCommands : ICommandGroup
{
    public void AddTo(CommandTable table) => table.Add("CombatLog/RefreshData", SessionRule.Required, Refresh);

    private static ServerReply Refresh(CommandContext context) => ServerReply.Ok().With("entries", new JArray());
}
