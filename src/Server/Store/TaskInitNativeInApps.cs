using Cafe.Engine.Logging;

namespace Cafe.Server.Store;

/// <summary>
/// Starts the store layer, then the purchase flow, the sales and the in-game purchases, and completes purchases paid
/// before the last start. A store that fails to start never leaves the boot waiting.
/// </summary>
public sealed class TaskInitNativeInApps : Cafe.Core.Tasks.Task
{
    public INativeInAppSystem? nativeInAppSystem { get; set; }

    public InAppSystem? inAppSystem { get; set; }

    public ISalesSystem? salesSystem { get; set; }

    public IInGameSystem? inGameSystem { get; set; }

    protected override void DoStart()
    {
        System.Threading.Tasks.Task start;
        try
        {
            start = nativeInAppSystem?.Initialize() ?? System.Threading.Tasks.Task.CompletedTask;
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // A start that throws at once is a start that failed: the purchases still start, and the boot goes on.
            start = System.Threading.Tasks.Task.FromException(error);
        }

        StartRoutine(Run(start));
    }

    private System.Collections.IEnumerator Run(System.Threading.Tasks.Task start)
    {
        yield return start;
        if (start.IsFaulted)
        {
            Log?.Error("#InApp#", "The store layer failed to start", start.Exception);
        }

        inAppSystem?.Initialize();
        salesSystem?.Initialize();
        inGameSystem?.Initialize();
        var retried = inAppSystem?.RetryPendingGrants() ?? 0;
        Log?.Info(
            "#InApp#",
            "Store started (" + (nativeInAppSystem?.nativeInApps.Count ?? 0) + " products); purchases, sales and in-game purchases initialised; "
                + retried + " purchase(s) paid before the last start sent to the server again.");
        Complete();
    }
}
