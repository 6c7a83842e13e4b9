namespace Cafe.Domains.Production.Garden;

internal static class PlotSpeed
{
    /// <summary>Bonuses far below zero would otherwise stop a crop for good or run its job backwards.</summary>
    public const float MinimumFactor = 0.05f;

    public static float Clamp(float factor) => float.IsFinite(factor) ? Math.Max(MinimumFactor, factor) : 1f;
}
