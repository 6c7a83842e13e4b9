using Cafe.Engine.Scene;
using Cafe.UI.Models.Employees;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Employees.Widgets;

/// <summary>A cafe person's face and shoulders, one layer per picture of its look, the lowest drawn first.</summary>
public sealed class PortraitWidget : BaseWidget
{
    private readonly IPortraitLayerUIModelsService _modelsService;
    private readonly Func<SceneObject, PortraitLayerWidget> _buildLayer;
    private WidgetSlots<PortraitLayerWidget>? _layers;

    public PortraitWidget(IPortraitLayerUIModelsService modelsService, Func<SceneObject, PortraitLayerWidget> buildLayer)
    {
        _modelsService = modelsService ?? throw new ArgumentNullException(nameof(modelsService));
        _buildLayer = buildLayer ?? throw new ArgumentNullException(nameof(buildLayer));
    }

    public IReadOnlyList<PortraitLayerWidget> Layers => _layers?.Spawned ?? [];

    /// <summary>The person's current look, with the skin it wears.</summary>
    public void SetData(int peopleId) => Fill(_modelsService.GetPortraitLayerModels(peopleId));

    /// <summary>The person's base look dressed in that skin; its bare base look for no skin.</summary>
    public void SetData(int peopleId, string? skinId) => Fill(_modelsService.GetPortraitLayerModelsWithSkin(peopleId, skinId));

    protected override void InitializeInternal() => _layers ??= new WidgetSlots<PortraitLayerWidget>(SceneObject, _buildLayer);

    protected override void DisposeInternal() => _layers?.DespawnAll();

    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }

    private void Fill(IEnumerable<IPortraitLayerUIModel> models)
    {
        _layers ??= new WidgetSlots<PortraitLayerWidget>(SceneObject, _buildLayer);
        _layers.DespawnAll();
        foreach (var model in models)
        {
            _layers.Spawn().SetData(model);
        }
    }
}
