namespace Cafe.LocalServer.Template;

/// <summary>A leaderboard of the players by their amount of one resource, listing the first <see cref="Size"/>.</summary>
internal sealed record RankingDefinition(string Id, string Resource, int Size);
