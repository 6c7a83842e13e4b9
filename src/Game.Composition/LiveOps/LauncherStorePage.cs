using Cafe.Domains.LiveOps.Review.Secondary;
using Cafe.Engine.Logging;
using Cafe.UI.Store;

namespace Cafe.Game.Composition.LiveOps;

/// <summary>The store page opened with the device's default handler, which refuses and logs an unusable address.</summary>
public sealed class LauncherStorePage(ILog log) : IStorePage
{
    private readonly ProcessStorePageLauncher _launcher = new(log);

    public void Open(string address) => _launcher.Open(address);
}
