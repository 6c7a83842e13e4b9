/*
 * Shows the items of the instant suppliers offer: SetData ignores the model it is given, fetches
 * its own and passes the elements to Show, which reuses earlier item widgets.
 */
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Models.Vips;

namespace Cafe.UI.Screens.Vips;

public sealed class InstantSuppliersVipAreaWidget(IVipsUIModelsService models, Func<SceneObject, (Image Image, Label Amount)> template) : VipItemsAreaWidget(models, template)
{
    public override string Id => "INSTANT_SUPPLIERS_VIP";

    public override void SetData(IBaseVipUIModel baseModel) => Show(UIModelsService.GetInstantSuppliersVipModel().Elements);
}
