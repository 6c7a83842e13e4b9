/*
 * Gathers the figures the VIP popup shows, working them out again from the offers system and the
 * suppliers on every read and caching nothing. When GetVip finds no offer, the figures are zero,
 * the crop list is empty and Find returns null, so a caller can read a figure without first asking
 * whether its offer exists.
 */
using Cafe.Domains.Clients.Offers.Primary;
using Cafe.Game.Ports.UIModels;
using Cafe.UI.Ports;

namespace Cafe.Game.Composition.Vips;

/// <summary>The offers of the clients' domain, the growing plots they name and the suppliers' running orders.</summary>
public sealed class VipsUISource(IVipsSystem vips, ISuppliersUISource suppliers) : IVipsUISource
{
    public double MoneyAmount => vips.GetVip<IMoneyVip>()?.Amount ?? 0d;

    public int MoreCandidatesAmount => vips.GetVip<IMoreEmployeesVip>()?.Amount ?? 0;

    public IReadOnlyList<VipRewardItem> GrowingCrops
    {
        get
        {
            var items = new List<VipRewardItem>();
            if (vips.GetVip<IInstantCropsVip>() is not { } crops)
            {
                return items;
            }

            foreach (var plot in crops.AffectedPlots)
            {
                // A plot without a model, or whose crop type is null or empty, names no crop to
                // show and is left out.
                if (plot.PlotModel?.CropType is { Length: > 0 } crop)
                {
                    items.Add(new VipRewardItem(crop, plot.ProduceAmount));
                }
            }

            return items;
        }
    }

    public IReadOnlyList<VipRewardItem> PendingSupplies
    {
        get
        {
            var items = new List<VipRewardItem>();
            foreach (var supplier in suppliers.GetVisibleSuppliers())
            {
                if (supplier.IsAvailable && supplier.Amount > 0)
                {
                    items.Add(new VipRewardItem(supplier.Product, supplier.Amount));
                }
            }

            return items;
        }
    }

    /// <summary>
    /// Zero here means that there is no boost offer; it is not a neutral factor of 1.
    /// </summary>
    public float BoostMultiplier => vips.GetVip<IBoostKitchenVip>()?.Multiplier ?? 0f;

    public float BoostDuration => vips.GetVip<IBoostKitchenVip>()?.Duration ?? 0f;

    /// <summary>
    /// Each call wraps the controller in a new view, so compare views by Id, not by reference.
    /// </summary>
    public IVipOfferUIView? Find(string vipId) => vips.GetVip(vipId) is { } vip ? new VipOfferUIView(vip) : null;
}
