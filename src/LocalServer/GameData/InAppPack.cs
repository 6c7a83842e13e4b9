namespace Cafe.LocalServer.GameData;

/// <summary>A store pack of the game data: its store product id and up to three rewards ("-" marks an unused slot).</summary>
internal sealed record InAppPack(string Id, string Sku, IReadOnlyList<ResourceAmount> Rewards);
