namespace Cafe.Domains.Economy.Secondary;

/// <summary>A city as the economy needs to know it.</summary>
public sealed record EconomyCity(string Id, int Level, bool IsEvent, double InitialMoney);
