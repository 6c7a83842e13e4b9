using Cafe.Modules.TemplateCollections;

namespace Cafe.Domains.Production.Garden;

/// <summary>
/// Shows one crop at its growth stage. A crop passes its stages again at every harvest, so each stage is built once
/// and kept hidden while another is shown.
/// </summary>
internal sealed class CropPrefabLoader : ICropPrefabLoader
{
    private readonly string _cropType;
    private readonly CropVisualConfiguration? _configuration;
    private readonly PrefabCollectionLoader? _loader;

    public CropPrefabLoader(string cropType, CropVisualConfiguration? configuration, PrefabCollectionLoader? loader)
    {
        _cropType = cropType ?? string.Empty;
        _configuration = configuration;
        _loader = loader;
    }

    public void Refresh(float progress)
    {
        if (_configuration is { _suffixes.Count: > 0 } configuration)
        {
            _loader?.Load(configuration.GetSuffix(progress));
        }
    }

    public void Unload() => _loader?.Unload();

    public void Dispose() => _loader?.Dispose();

    public bool IsOfType(string cropType) => string.Equals(_cropType, cropType, StringComparison.Ordinal);
}
