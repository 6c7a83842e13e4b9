namespace Cafe.LocalServer.Protocol;

/// <summary>What a command handler gets: the command, its parameters, the player of the session (empty without one) and the server time.</summary>
internal sealed record CommandContext(string Command, RequestParameters Parameters, string IdUser, DateTimeOffset Now)
{
    public long UnixNow => Now.ToUnixTimeSeconds();

    /// <summary>The address the request came from, as text; empty where it is not known.</summary>
    public string Address { get; init; } = "";
}
