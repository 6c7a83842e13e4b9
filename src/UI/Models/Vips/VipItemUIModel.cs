using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Vips;

/// <summary>One element of an offer's list; its amount grows as the plots or suppliers of its item are added.</summary>
public sealed class VipItemUIModel(string id, Sprite? sprite) : IInstantCropsItemUIModel, IInstantSuppliersItemUIModel
{
    public string Id => id;

    public Sprite? Sprite => sprite;

    public int Amount { get; private set; }

    public void Add(int amount) => Amount += amount;

    /// <summary>Each item once, in order of first appearance, with the sum of its amounts.</summary>
    public static List<VipItemUIModel> Group(IReadOnlyList<Ports.VipRewardItem> items, Func<string, Sprite?> icons)
    {
        var elements = new List<VipItemUIModel>();
        foreach (var item in items)
        {
            var element = elements.Find(e => e.Id == item.ItemId);
            if (element is null)
            {
                element = new VipItemUIModel(item.ItemId, icons(item.ItemId));
                elements.Add(element);
            }

            element.Add(item.Amount);
        }

        return elements;
    }
}
