namespace Cafe.LocalServer.GameData;

/// <summary>An in-game exchange of the game data: pays <see cref="Cost"/>, receives <see cref="Result"/>.</summary>
internal sealed record InGameExchange(string Id, ResourceAmount Cost, ResourceAmount Result);
