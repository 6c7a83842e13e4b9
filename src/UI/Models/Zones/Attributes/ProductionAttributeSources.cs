using Cafe.Core.PrettyNumbers;
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.Production.Garden.Primary;
using Cafe.Game.Ports.UIModels;

namespace Cafe.UI.Models.Zones.Attributes;

/// <summary>What the attributes of the kitchen, the garden and the parking read beyond the bonuses, each reached on first use.</summary>
public sealed record ProductionAttributeSources(
    Lazy<IProductsService> Products,
    Lazy<IPlotCropFigures> Crops,
    IParkingPaymentUISource? Parking,
    IPrettifierService Prettifier);
