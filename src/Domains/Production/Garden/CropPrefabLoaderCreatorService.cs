/*
 * Creates the object that shows a crop's growth stages under a given scene parent, by joining the
 * crop's visual settings with a template loader for their folder and prefix.
 */
using Cafe.Domains.Production.Garden.Common;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Modules.TemplateCollections;

namespace Cafe.Domains.Production.Garden;

internal sealed class CropPrefabLoaderCreatorService : ICropPrefabLoaderCreatorService
{
    private readonly PlotZoneViewSettings _settings;
    private readonly PrefabCollectionLoader.Factory _loaders;
    private readonly ILog _log;

    public CropPrefabLoaderCreatorService(PlotZoneViewSettings settings, PrefabCollectionLoader.Factory loaders, ILog log)
    {
        _settings = settings ?? throw new ArgumentNullException(nameof(settings));
        _loaders = loaders ?? throw new ArgumentNullException(nameof(loaders));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public ICropPrefabLoader CreateAndGetLoader(string cropType, SceneObject parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var configuration = _settings.Get(cropType, _log);
        // Without any configuration there is no template loader, and the crop loader returned
        // below simply shows nothing.
        var loader = configuration == null ? null : _loaders(configuration._folder, configuration._prefix, parent);
        if (loader != null)
        {
            // Keeps built stages for reuse, as the same ones come round again after each harvest.
            loader.KeepsMembers = true;
        }

        // Receives the requested crop type even when the settings fell back to another crop's
        // visuals, so IsOfType still matches what the caller asked for.
        return new CropPrefabLoader(cropType, configuration, loader);
    }
}
