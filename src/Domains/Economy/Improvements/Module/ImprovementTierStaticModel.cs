namespace Cafe.Domains.Economy.Improvements.Module;

/// <summary>One tier of an improvement: how many levels it spans, the price of its local level 0 and how fast it grows, and the bonus of each of its levels.</summary>
public sealed record ImprovementTierStaticModel(int Index, int Levels, float Cost, float CostGrowth, float Bonus);
