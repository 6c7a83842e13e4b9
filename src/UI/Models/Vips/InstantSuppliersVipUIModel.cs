using Cafe.Engine.UI.Sprites;
using Cafe.UI.Ports;

namespace Cafe.UI.Models.Vips;

/// <summary>Each raw material the running orders bring, once, with the sum ordered; built anew on each read.</summary>
public sealed class InstantSuppliersVipUIModel(IVipsUISource vips, Func<string, Sprite?> icons) : IInstantSuppliersVipUIModel
{
    public IReadOnlyList<IInstantSuppliersItemUIModel> Elements => VipItemUIModel.Group(vips.PendingSupplies, icons);
}
