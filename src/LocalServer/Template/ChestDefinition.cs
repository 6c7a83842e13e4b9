namespace Cafe.LocalServer.Template;

/// <summary>A chest of the game data as the server acts on it: the gacha that fills it and its opening time.</summary>
internal sealed record ChestDefinition(string Id, string Gacha, int TimeToOpen);
