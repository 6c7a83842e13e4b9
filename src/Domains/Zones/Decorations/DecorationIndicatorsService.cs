using Cafe.Core.Pools;
using Cafe.Domains.Zones.Decorations.Common;
using Cafe.Domains.Zones.Decorations.Primary;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;

namespace Cafe.Domains.Zones.Decorations;

/// <summary>The decoration-mode markers, one pool per point shape, five of each made in advance.</summary>
internal sealed class DecorationIndicatorsService(TemplateInstantiator templates, LoadedScene scene) : IDecorationIndicatorsService
{
    public const string ContainerName = "DECORATION_INDICATORS";
    public const int InitialSize = 5;
    public const string WallSmallTemplate = "templates/decorations/indicators/deco_indicator_wall_small.json";
    public const string FloorSmallTemplate = "templates/decorations/indicators/deco_indicator_floor_small.json";
    public const string FloorMediumTemplate = "templates/decorations/indicators/deco_indicator_floor_medium.json";

    private readonly List<IDecorationIndicator> _shown = [];
    private SceneObject? _container;
    private InternalPool<DecorationWallSmallIndicator>? _wallSmall;
    private InternalPool<DecorationFloorSmallIndicator>? _floorSmall;
    private InternalPool<DecorationFloorMediumIndicator>? _floorMedium;

    public IReadOnlyList<IDecorationIndicator> SpawnedIndicators => _shown;

    public SceneObject? Container => _container;

    public void Initialize()
    {
        if (_container != null)
        {
            return;
        }

        _container = scene.CreateObject(ContainerName);
        _wallSmall = Pool<DecorationWallSmallIndicator>(WallSmallTemplate, "WallSmall");
        _floorSmall = Pool<DecorationFloorSmallIndicator>(FloorSmallTemplate, "FloorSmall");
        _floorMedium = Pool<DecorationFloorMediumIndicator>(FloorMediumTemplate, "FloorMedium");
    }

    public void Dispose()
    {
        for (var i = _shown.Count - 1; i >= 0; i--)
        {
            HideIndicator(_shown[i]);
        }

        _wallSmall?.Dispose();
        _floorSmall?.Dispose();
        _floorMedium?.Dispose();
        _wallSmall = null;
        _floorSmall = null;
        _floorMedium = null;
        _container?.Destroy();
        _container = null;
    }

    public IDecorationIndicator? ShowIndicator(eDecorationSize size, eDecorationStyle style)
    {
        DecorationIndicator? indicator = (size, style) switch
        {
            (eDecorationSize.SMALL, eDecorationStyle.WALL) => _wallSmall?.Spawn(),
            (eDecorationSize.SMALL, eDecorationStyle.FLOOR) => _floorSmall?.Spawn(),
            (eDecorationSize.MEDIUM, eDecorationStyle.FLOOR) => _floorMedium?.Spawn(),
            _ => null,
        };
        if (indicator == null)
        {
            return null;
        }

        indicator.Initialize();
        _shown.Add(indicator);
        return indicator;
    }

    public void HideIndicator(IDecorationIndicator indicator)
    {
        ArgumentNullException.ThrowIfNull(indicator);
        indicator.Dispose();
        switch (indicator)
        {
            case DecorationWallSmallIndicator wall:
                _wallSmall?.Despawn(wall);
                break;
            case DecorationFloorSmallIndicator floor:
                _floorSmall?.Despawn(floor);
                break;
            case DecorationFloorMediumIndicator medium:
                _floorMedium?.Despawn(medium);
                break;
        }

        _shown.Remove(indicator);
    }

    private InternalPool<T> Pool<T>(string template, string name)
        where T : DecorationIndicator
    {
        var holder = new SceneObject(_container!, name);
        return new InternalPool<T>(new ContentSceneObjectTemplate(templates, template), holder.Transform, InitialSize, scene.Injector);
    }
}
