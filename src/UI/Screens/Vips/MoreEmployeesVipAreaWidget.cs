/*
 * Shows how many employees the offer brings, as a culture-independent number taken from the
 * offer's own model.
 */
using System.Globalization;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Models.Vips;

namespace Cafe.UI.Screens.Vips;

public sealed class MoreEmployeesVipAreaWidget(IVipsUIModelsService models) : VipCustomAreaWidget(models)
{
    public Label? _employeesAmount { get; set; }

    /// <summary>
    /// VipPopup matches on this id, which says candidates where the class says employees.
    /// </summary>
    public override string Id => "MORE_CANDIDATES_VIP";

    public override void SetData(IBaseVipUIModel baseModel)
    {
        if (_employeesAmount is { } label)
        {
            label.Text = UIModelsService.GetMoreEmployeesVipModel().Amount.ToString(CultureInfo.InvariantCulture);
        }
    }
}
