namespace Cafe.Scripting.Targets;

/// <summary>One script target the content places: the key scripts use and the path of its object.</summary>
public sealed record TargetablePlacement(string key, string path);
