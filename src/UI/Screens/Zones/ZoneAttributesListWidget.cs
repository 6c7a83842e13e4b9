using Cafe.UI.Lists;
using Cafe.UI.Models.Zones.Attributes;

namespace Cafe.UI.Screens.Zones;

/// <summary>The lines of what a zone does and how much its bonuses add, in the order of its data.</summary>
public sealed class ZoneAttributesListWidget : WidgetsPool<AttributeWidget, IAttributeUIModel>
{
    private readonly IZoneAttributesUIModelsService _attributeModelsService;

    public ZoneAttributesListWidget(IZoneAttributesUIModelsService attributeModelsService)
    {
        _attributeModelsService = attributeModelsService ?? throw new ArgumentNullException(nameof(attributeModelsService));
        _initialSize = 2;
    }

    public void SetData(string zoneId)
    {
        DespawnWidgets();
        SpawnWidgets(_attributeModelsService.GetAttributes(zoneId));
    }

    public void Refresh() => RefreshWidgets();

    protected override void SetDataToSpawnedWidget(AttributeWidget widget, IAttributeUIModel model) => widget.SetNewData(model);
}
