/*
 * Acts as both catalogue and source: GetBundleModel says whether a name is known, and RequestAsync
 * counts the request and calls the bundle's factory.
 */
using Cafe.Core.Assets;

namespace Cafe.Core.Tests.Assets;

/// <summary>Bundles by name; a stalled one never answers.</summary>
public sealed class FakeBundleSource : IAssetBundleSource, IBundleCatalog
{
    public Dictionary<string, Func<FakeBundle>> Bundles { get; } = [];

    public HashSet<string> Stalled { get; } = [];

    public int Requests { get; private set; }

    public List<FakeBundle> Opened { get; } = [];

    /// <summary>
    /// Stalled names get a model too, so that they are requested at all.
    /// </summary>
    public BundleModel? GetBundleModel(string bundleName) =>
        Bundles.ContainsKey(bundleName) || Stalled.Contains(bundleName)
            ? new BundleModel(bundleName, "file:///" + bundleName, "0", 0)
            : null;

    public Task<IAssetBundle?> RequestAsync(BundleModel bundle, CancellationToken cancellation)
    {
        Requests++;
        if (Stalled.Contains(bundle.Name))
        {
            // Cancelling ends the delay, and the continuation turns that into a null bundle
            // instead of an exception.
            return Task.Delay(Timeout.Infinite, cancellation).ContinueWith<IAssetBundle?>(_ => null, TaskScheduler.Default);
        }

        var opened = Bundles[bundle.Name]();
        Opened.Add(opened);
        return Task.FromResult<IAssetBundle?>(opened);
    }
}
