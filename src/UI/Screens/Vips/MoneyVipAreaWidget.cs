/*
 * Shows the money an offer gives, shortened by the prettifier; the model passed to SetData is not
 * read, as the amount comes from the money offer's own model.
 */
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Models.Vips;

namespace Cafe.UI.Screens.Vips;

public sealed class MoneyVipAreaWidget(IVipsUIModelsService models, IPrettifierService prettifier) : VipCustomAreaWidget(models)
{
    public Label? _moneyLabel { get; set; }

    public override string Id => "MONEY_VIP";

    public override void SetData(IBaseVipUIModel baseModel)
    {
        if (_moneyLabel is { } label)
        {
            label.Text = prettifier.ToShortNumber(UIModelsService.GetMoneyVipModel().Amount);
        }
    }
}
