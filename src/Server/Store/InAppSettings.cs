namespace Cafe.Server.Store;

public sealed class InAppSettings
{
    /// <summary>A store attempt that ends in error is retried at once while the attempts so far are no more than this.</summary>
    public int maxPurchaseTries { get; set; } = 1;

    /// <summary>Copied into the store layer at each purchase; no step waits on it.</summary>
    public float initialRetryDelay { get; set; } = 1f;

    public float delayPerAditionalRetry { get; set; } = 0.5f;

    public bool enableLibraryLogs { get; set; }
}
