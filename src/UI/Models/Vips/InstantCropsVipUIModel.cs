using Cafe.Engine.UI.Sprites;
using Cafe.UI.Ports;

namespace Cafe.UI.Models.Vips;

/// <summary>Each crop the growing plots will give, once, with the sum of their harvests; built anew on each read.</summary>
public sealed class InstantCropsVipUIModel(IVipsUISource vips, Func<string, Sprite?> icons) : IInstantCropsVipUIModel
{
    public IReadOnlyList<IInstantCropsItemUIModel> Elements => VipItemUIModel.Group(vips.GrowingCrops, icons);
}
