namespace Cafe.Domains.LiveOps.RotatingEvents;

/// <summary>The outcome of one reward claim: -1 on success, the server's code on failure, 0 for a claim refused on the device.</summary>
public sealed class RotatingEventRewardCallback
{
    public bool Success { get; set; }

    public int ErrorCode { get; set; }

    public Dictionary<string, RotatingEventRewardModel> Prizes { get; } = new(StringComparer.Ordinal);
}
