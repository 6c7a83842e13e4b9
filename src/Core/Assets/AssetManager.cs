using Cafe.Engine.Logging;

namespace Cafe.Core.Assets;

/// <summary>
/// The one asset provider: bundles first (so a downloaded asset wins over a shipped one of the same name),
/// then the shipped sprite atlases, then the resources folder.
/// </summary>
public sealed class AssetManager : IAssetProvider, IProvideFromAtlas, IDisposable
{
    private const string LogTag = "#AssetManager#";

    private readonly ILog _log;
    private FromResourcesFolderProvider? _resources;
    private FromBundleProvider? _bundles;
    private AssetProvider? _head;

    public AssetManager(FromBundleProvider bundles, FromResourcesFolderProvider resources, CustomAtlasSettings atlasSettings, ILog log)
    {
        ArgumentNullException.ThrowIfNull(bundles);
        ArgumentNullException.ThrowIfNull(resources);
        ArgumentNullException.ThrowIfNull(atlasSettings);
        ArgumentNullException.ThrowIfNull(log);
        _log = log;
        _resources = resources;
        _bundles = bundles;

        // Atlases named for bundles are opened (and kept open) here; the list holds the shipped atlases only.
        var atlases = new List<ISpriteAtlas>(atlasSettings.Atlases.BuildAtlases);
        foreach (var name in atlasSettings.Atlases.BundleAtlasesNames)
        {
            bundles.ProvideResourceByName<ISpriteAtlas>(name, closeBundle: false, CleanType.MANUAL);
        }

        var newAtlasSystem = new FromNewAtlasSystemProvider(atlases) { NextProvider = resources };
        bundles.NextProvider = newAtlasSystem;
        _head = bundles;
    }

    /// <summary>The provider of an old sprite-atlas system; nothing sets it.</summary>
    public AssetProvider? SpriteAtlasProvider { get; set; }

    public T? ProvideResourceByName<T>(string name, bool closeBundle = false, CleanType cleanType = CleanType.ON_EXIT_SCENE)
        where T : class =>
        _head?.ProvideResourceByName<T>(name, closeBundle, cleanType);

    public bool UnloadResource(string name) => _head?.UnloadResource(name) ?? false;

    public object? ProvideSpriteFromAtlasByName(string name)
    {
        if (SpriteAtlasProvider is null)
        {
            _log.Error(LogTag, "Atlas is not created!");
            return null;
        }

        return SpriteAtlasProvider.ProvideResourceByName<object>(name);
    }

    public void Dispose()
    {
        _resources?.Dispose();
        _bundles?.Dispose();
        _resources = null;
        _bundles = null;
        _head = null;
    }
}
