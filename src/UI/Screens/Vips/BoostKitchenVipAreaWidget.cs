/*
 * Fills the popup's area for the kitchen booster: SetData reads the booster's own model, puts its
 * duration into the offer's localized description and shows the multiplier.
 */
using Cafe.Core.Formatting;
using Cafe.Core.Localization;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Formatting;
using Cafe.UI.Models.Vips;

namespace Cafe.UI.Screens.Vips;

/// <summary>The booster's length in the description's text, and its multiplier as "x2".</summary>
public sealed class BoostKitchenVipAreaWidget(IVipsUIModelsService models, ILocalizationService? texts, SafeFormat format) : VipCustomAreaWidget(models)
{
    public Label? _descriptionLabel { get; set; }

    public Label? _multiplierLabel { get; set; }

    /// <summary>
    /// Must equal the offer model's Id, or VipPopup keeps this area hidden.
    /// </summary>
    public override string Id => "BOOST_KITCHEN_VIP";

    public override void SetData(IBaseVipUIModel baseModel)
    {
        ArgumentNullException.ThrowIfNull(baseModel);
        var model = UIModelsService.GetBoostKitchenVipModel();
        if (_descriptionLabel is { } description)
        {
            // Without a localization service the duration falls back to whole seconds with the
            // fraction cut off, so 90.7 gives "90s".
            var duration = texts is null ? ((int)model.Duration).ToString(System.Globalization.CultureInfo.InvariantCulture) + "s" : model.Duration.ToShortReadableTime(texts, -1);
            description.Text = format.Format(baseModel.DescLocalized, duration);
        }

        if (_multiplierLabel is { } multiplier)
        {
            multiplier.Text = "x" + model.Multiplier.ToDotSeparated("N0");
        }
    }
}
