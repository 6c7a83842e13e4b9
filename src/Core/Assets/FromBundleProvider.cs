using Cafe.Core.Messaging;
using Cafe.Engine.Logging;
using Cafe.Engine.Storage;

namespace Cafe.Core.Assets;

/// <summary>
/// Assets from downloaded bundles. The device store names, for each asset, the bundle that holds it. Open
/// bundles are kept with a count of the assets taken from them, so that further assets cost no open, and are
/// released when the count falls to zero, or when a scene is left for assets asked to go with the scene.
/// </summary>
public sealed class FromBundleProvider : AssetProvider
{
    private const string LogTag = "#AssetManager#";
    private const string CloneSuffix = "(clone)";

    private readonly IMessageBus _bus;
    private readonly IBundleCatalog _catalog;
    private readonly IKeyValueStore _prefs;
    private readonly IAssetBundleSource _source;
    private readonly TimeSpan _openLimit;
    private readonly ILog _log;
    private readonly Action<ExitSceneEvent> _onExitScene;
    private Dictionary<string, BundleData>? _openedBundles = new(StringComparer.Ordinal);

    /// <param name="openLimit">How long an open may hold the main thread before it counts as failed.</param>
    public FromBundleProvider(IMessageBus bus, IBundleCatalog catalog, IKeyValueStore prefs, IAssetBundleSource source, TimeSpan openLimit, ILog log)
    {
        ArgumentNullException.ThrowIfNull(bus);
        ArgumentNullException.ThrowIfNull(catalog);
        ArgumentNullException.ThrowIfNull(prefs);
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(log);
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(openLimit, TimeSpan.Zero);
        _bus = bus;
        _catalog = catalog;
        _prefs = prefs;
        _source = source;
        _openLimit = openLimit;
        _log = log;
        _onExitScene = OnExitScene;
        _bus.Subscribe(_onExitScene);
    }

    public IReadOnlyDictionary<string, BundleData> openedBundles =>
        _openedBundles ?? (IReadOnlyDictionary<string, BundleData>)new Dictionary<string, BundleData>();

    /// <summary>Lower-case names whose bundle is released when a scene is left; a name listed twice is released twice.</summary>
    public List<string> toCleanOnExitSceneBundles { get; } = [];

    public override T? ProvideResourceByName<T>(string name, bool closeBundle = false, CleanType cleanType = CleanType.ON_EXIT_SCENE)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(name);
        var lower = name.ToLowerInvariant();
        var asset = TryBundles<T>(lower, closeBundle);
        if (asset is null && NextProvider is not null)
        {
            return Next<T>(name, closeBundle, cleanType);
        }

        if (cleanType == CleanType.ON_EXIT_SCENE)
        {
            toCleanOnExitSceneBundles.Add(lower);
        }

        return asset;
    }

    /// <summary>
    /// Releases one asset of the bundle that bears the name (the name of a clone maps back to its asset).
    /// A bundle named otherwise than its assets stays open until the provider is disposed.
    /// </summary>
    public override bool UnloadResource(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        var lower = name.ToLowerInvariant();
        var clone = lower.IndexOf(CloneSuffix, StringComparison.Ordinal);
        if (clone >= 0)
        {
            lower = lower[..clone];
        }

        if (_openedBundles is not null && _openedBundles.TryGetValue(lower, out var data))
        {
            data.assetsCount--;
            if (data.assetsCount <= 0)
            {
                data.bundle.Unload(true);
                _openedBundles.Remove(lower);
            }

            return true;
        }

        return NextProvider?.UnloadResource(lower) ?? false;
    }

    public override void Dispose()
    {
        _bus.UnSubscribe(_onExitScene);
        if (_openedBundles is null)
        {
            return;
        }

        foreach (var data in _openedBundles.Values)
        {
            data.bundle.Unload(true);
        }

        _openedBundles.Clear();
        _openedBundles = null;
    }

    private void OnExitScene(ExitSceneEvent message)
    {
        foreach (var name in toCleanOnExitSceneBundles.ToArray())
        {
            UnloadResource(name);
        }
    }

    private T? TryBundles<T>(string lowerName, bool closeBundle)
        where T : class
    {
        var opened = _openedBundles;
        if (opened is null)
        {
            return null;
        }

        var bundleName = _prefs.GetString(lowerName, string.Empty);
        if (opened.TryGetValue(bundleName, out var open))
        {
            open.assetsCount++;
            return open.bundle.LoadAsset<T>(lowerName);
        }

        var data = OpenBundle(bundleName);
        if (data is null)
        {
            return null;
        }

        var asset = data.bundle.LoadAsset<T>(lowerName);
        if (asset is null)
        {
            return null;
        }

        if (closeBundle)
        {
            data.bundle.Unload(false);
        }
        else
        {
            data.assetsCount = 1;
            opened[bundleName] = data;
        }

        return asset;
    }

    // The open holds the main thread, so it is bounded: a stalled download fails the open instead of the game.
    private BundleData? OpenBundle(string bundleName)
    {
        if (string.IsNullOrEmpty(bundleName))
        {
            return null;
        }

        var model = _catalog.GetBundleModel(bundleName);
        if (model is null)
        {
            return null;
        }

        using var cancellation = new CancellationTokenSource();
        IAssetBundle? bundle;
        try
        {
            var request = _source.RequestAsync(model, cancellation.Token);
            if (!request.Wait(_openLimit))
            {
                cancellation.Cancel();
                _log.Error(LogTag, $"The bundle {bundleName} did not open within {_openLimit.TotalSeconds:0.#} s.");
                return null;
            }

            bundle = request.Result;
        }
        catch (AggregateException error)
        {
            _log.Error(LogTag, "The bundle " + bundleName + " could not be opened.", error.InnerException ?? error);
            return null;
        }

        return bundle is null ? null : new BundleData(bundle);
    }
}
