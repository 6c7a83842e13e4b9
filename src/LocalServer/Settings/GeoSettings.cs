namespace Cafe.LocalServer.Settings;

/// <summary>What the geo lookup answers; a loopback server cannot know where the player is, so it says what it is told.</summary>
public sealed record GeoSettings(string CountryCode, string CountryName, string ContinentCode);
