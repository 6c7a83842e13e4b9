namespace Cafe.Domains.Zones.Decorations.Primary;

/// <summary>One kind of decoration a point's menu offers, its icon's name and the copies free to put there.</summary>
public sealed record DecorationChoice(string Id, string Icon, int Free);
