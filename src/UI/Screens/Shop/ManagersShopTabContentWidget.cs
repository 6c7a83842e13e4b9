using Cafe.Engine.Scene;
using Cafe.UI.Models.Shop;

namespace Cafe.UI.Screens.Shop;

/// <summary>The managers section: in an event city it warns that these managers work only in the main cities.</summary>
public sealed class ManagersShopTabContentWidget(IShopUIService shopService) : ShopTabContentWidget
{
    public List<SceneObject> _eventWarnings { get; } = [];

    public override void Refresh()
    {
        base.Refresh();
        var inEvent = shopService.IsEventCity;
        foreach (var warning in _eventWarnings)
        {
            warning.SetActive(inEvent);
        }
    }
}
