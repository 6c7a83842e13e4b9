namespace Cafe.LocalServer.Template;

/// <summary>A gacha spin of the game data as the server acts on it: live between two instants, paid with an amount of one resource.</summary>
internal sealed record SpinDefinition(string Id, bool Active, long StartDate, long EndDate, string Gacha, string Resource, int Amount);
