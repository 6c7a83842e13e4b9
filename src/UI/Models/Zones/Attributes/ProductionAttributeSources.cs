using Cafe.Core.PrettyNumbers;
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.Production.Garden.Primary;
using Cafe.Game.Ports.UIModels;

namespace Cafe.UI.Models.Zones.Attributes;

/// <summary>
/// What the attributes of the kitchen, the garden and the parking read beyond the bonuses: the catalogue, the crops'
/// figures and the parking's payments.
/// </summary>
public sealed record ProductionAttributeSources(
    IProductsService Products,
    IPlotCropFigures Crops,
    // Lazy: the parking pays into the tip jars and the currency, whose events reach the UI system, whose scene builds
    // the zone screens that show these attributes.
    Lazy<IParkingPaymentUISource>? Parking,
    IPrettifierService Prettifier);
