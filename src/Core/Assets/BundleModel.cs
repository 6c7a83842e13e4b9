namespace Cafe.Core.Assets;

/// <summary>Where a bundle comes from and how it is checked, as the static game data defines it.</summary>
public sealed record BundleModel(string Name, string URL, string HASH, uint CRC);
