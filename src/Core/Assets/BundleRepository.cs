using System.Collections;
using Cafe.Core.MicroTasks;
using Cafe.Engine.Templates;

namespace Cafe.Core.Assets;

/// <summary>One downloadable bundle kept apart from the asset chain: downloaded by a routine, then read by name or type.</summary>
public sealed class BundleRepository
{
    private readonly RepositoryConfig _config;
    private readonly IAssetBundleSource _source;
    private readonly MicroTaskFactory _tasks;
    private Task<IAssetBundle?>? _request;
    private IAssetBundle? _bundle;
    private bool _error = true;

    public BundleRepository(RepositoryConfig config, IAssetBundleSource source, MicroTaskFactory tasks)
    {
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(tasks);
        _config = config;
        _source = source;
        _tasks = tasks;
    }

    public string Name => _config.bundleName ?? string.Empty;

    public uint Version => _config.version;

    public bool Initialized => !_error;

    /// <summary>0 to 1 while a download runs (the source reports no steps between), 0 when none runs.</summary>
    public float Progress => _request is null ? 0f : _request.IsCompleted ? 1f : 0f;

    /// <summary>A routine micro-task that downloads the bundle on the config's component.</summary>
    public CoroutineMicroTask InitializeRepositoryTask() =>
        _tasks.CreateCoroutineMicroTask(_config, Download, _config.taskOnError ?? (static _ => { }));

    public IReadOnlyList<string> GetAssetNames() => _bundle?.GetAllAssetNames() ?? [];

    /// <summary>The asset of that name when it is an object template; nothing otherwise.</summary>
    public ObjectTemplate? GetResourceByName(string name) => _bundle?.LoadAsset<ObjectTemplate>(name);

    public T? GetResourceByType<T>(string name)
        where T : class =>
        _bundle?.LoadAsset<T>(name);

    public IReadOnlyList<T> GetResourcesByType<T>()
        where T : class =>
        _bundle?.LoadAllAssets<T>() ?? [];

    /// <summary>Closes the bundle; the assets already taken from it stay usable.</summary>
    public void FreeResources()
    {
        _bundle?.Unload(false);
        _bundle = null;
    }

    private IEnumerator Download(Action<Exception> onError)
    {
        var model = new BundleModel(Name, _config.url, _config.hash, _config.crc);
        _request = _source.RequestAsync(model, CancellationToken.None);
        while (!_request.IsCompleted)
        {
            yield return null;
        }

        if (_request.IsCompletedSuccessfully && _request.Result is { } bundle)
        {
            _error = false;
            _bundle = bundle;
        }
        else
        {
            _error = true;
            var reason = _request.Exception?.InnerException?.Message ?? "no bundle";
            onError(new InvalidOperationException("WWW download had an error:" + reason + " (url:" + _config.url + ")"));
        }

        _request = null;
    }
}
