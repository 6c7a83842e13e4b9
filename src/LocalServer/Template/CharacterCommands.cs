using Cafe.LocalServer.Protocol;
using Cafe.Rules.Codes;

namespace Cafe.LocalServer.Template;

/// <summary>
/// "CharacterService/EvolveCharacter": this server keeps no characters of its own to evolve, so every evolution is
/// refused as naming an unknown character; the call is answered rather than left without a command.
/// </summary>
internal sealed class CharacterCommands : ICommandGroup
{
    private const int MaxIdLength = 100;

    public void AddTo(CommandTable table) => table.Add("CharacterService/EvolveCharacter", SessionRule.Required, Evolve);

    private static ServerReply Evolve(CommandContext context)
    {
        var id = context.Parameters.String("id");
        if (id.Length == 0 || id.Length > MaxIdLength)
        {
            throw new ProtocolException(ErrorCodes.BadParameters, $"\"id\" must be 1 to {MaxIdLength} characters");
        }

        return ServerReply.Failure(ErrorCodes.CharacterInvalidInstanceId);
    }
}
