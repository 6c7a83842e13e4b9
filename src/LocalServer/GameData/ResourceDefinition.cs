namespace Cafe.LocalServer.GameData;

/// <summary>What the server needs of a resource record of the game data.</summary>
internal sealed record ResourceDefinition(
    string Id,
    int Initial,
    bool Premium,
    bool InterpolateConversion,
    IReadOnlyList<int>? ConversionRanges,
    IReadOnlyList<int>? ConversionValues,
    int MinWarehouseCapacity);
