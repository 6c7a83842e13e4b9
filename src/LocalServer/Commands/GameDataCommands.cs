using Cafe.LocalServer.GameData;
using Cafe.LocalServer.Protocol;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Commands;

/// <summary>"GameData/Refresh": the whole static game data in the reply, for a client that could not fetch the bundle.</summary>
internal sealed class GameDataCommands : ICommandGroup
{
    private readonly GameDataBundle _bundle;

    public GameDataCommands(GameDataBundle bundle)
    {
        _bundle = bundle;
    }

    public void AddTo(CommandTable table) => table.Add("GameData/Refresh", SessionRule.Required, Refresh);

    private ServerReply Refresh(CommandContext context) =>
        ServerReply.Ok().With("gameData", new JRaw(_bundle.GameDataText));
}
