namespace Cafe.LocalServer.Tests.Support;

/// <summary>What a game install keeps of its player: the per-install secret, the player id and the current session.</summary>
internal sealed record Player(string Secret, string IdUser, string Session);
