namespace Cafe.Domains.LiveOps.Away.Common;

/// <summary>How the dining room is refilled after the time away, as far as others check it.</summary>
public static class AwayRefill
{
    public const string TableNotAvailableLog = "Error: Table not available. This should not happen.";

    /// <summary>A share of a count, computed as a float and rounded half to even, as the refill's designers tuned it.</summary>
    public static int Share(float factor, int count)
    {
        var share = factor * count;
        if (float.IsNaN(share) || share <= 0f)
        {
            return 0;
        }

        return (int)Math.Min(MathF.Round(share, MidpointRounding.ToEven), int.MaxValue);
    }
}
