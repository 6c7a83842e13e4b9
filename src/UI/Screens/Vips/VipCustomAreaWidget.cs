using Cafe.UI.Models.Vips;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Vips;

/// <summary>The part of the VIP popup particular to one kind of offer: it fetches its own model when filled.</summary>
public abstract class VipCustomAreaWidget(IVipsUIModelsService uiModelsService) : BaseBehaviourWidget
{
    public abstract string Id { get; }

    protected IVipsUIModelsService UIModelsService => uiModelsService;

    public abstract void SetData(IBaseVipUIModel baseModel);
}
