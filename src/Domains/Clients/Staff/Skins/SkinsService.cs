/*
 * Answers questions about skins by joining the definitions in the repository with the ownership
 * and wearer counts in the collection. A tier is a zero-based index into the skin's Tiers, and its
 * set is counted over the whole category, not over the one skin. The public tier methods resolve
 * the skin, take or count the wearers, and end in the private IsTierUnlocked, where the range
 * check and the comparison live. Nothing is cached here, so an answer follows the current wearers.
 */
using System.Globalization;
using Cafe.Domains.Clients.Staff.Skins.Primary;
using Cafe.Domains.Clients.Staff.Skins.Secondary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Clients.Staff.Skins;

internal sealed class SkinsService(ISkinsRepository repository, ISkinsCollectionService collection, ILog log) : ISkinsService
{
    public IReadOnlyCollection<SkinCategoryStaticModel> Categories => repository.Categories;

    public IReadOnlyList<SkinStaticModel> GetSkinsForCategory(string categoryId)
    {
        // Only owned skins are searched, so a category with definitions but no owned skin gives an
        // empty list.
        var skins = new List<SkinStaticModel>();
        foreach (var skin in collection.Skins)
        {
            if (skin.Category is not null && skin.Category.Id == categoryId)
            {
                skins.Add(skin);
            }
        }

        return skins;
    }

    public SkinStaticModel? GetSkin(string skinId) => repository.GetSkin(skinId);

    public int GetSkinAvailableAmount(string skinId) => collection.GetSkinAvailableAmount(skinId);

    /// <summary>Tiers need not be in increasing order of their amounts: the last one reached wins.</summary>
    public int GetHighestUnlockedTierForSkin(string skinId)
    {
        var skin = repository.GetSkin(skinId);
        if (skin is null)
        {
            // -1 means no tier, whether the skin is unknown or its set is too small; callers must
            // test for it before indexing Tiers.
            return -1;
        }

        var amount = WearersOf(skin);
        var highest = -1;
        // With set amounts 2, 4, 3 and three wearers, tiers 0 and 2 are reached and tier 1 is not,
        // so the result is 2.
        for (var tier = 0; tier < skin.Tiers.Count; tier++)
        {
            if (IsTierUnlocked(skin, tier, amount))
            {
                highest = tier;
            }
        }

        return highest;
    }

    public bool IsTierUnlocked(string skinId, int tier)
    {
        var skin = repository.GetSkin(skinId);
        return skin is not null && IsTierUnlocked(skin, tier, WearersOf(skin));
    }

    /// <summary>
    /// Takes the caller's count in place of the current wearers, so a tier can be tested for a
    /// number of wearers not yet reached.
    /// </summary>
    public bool IsTierUnlocked(string skinId, int tier, int amountOfSkinsOfTheSameCategory)
    {
        var skin = repository.GetSkin(skinId);
        return skin is not null && IsTierUnlocked(skin, tier, amountOfSkinsOfTheSameCategory);
    }

    public int GetAmountOfEquippedSkinsForCategory(string categoryId) => collection.GetAmountOfEquippedSkinsOfCategory(categoryId);

    /// <summary>
    /// A skin without a category has no set to count, so it reaches only a tier whose SetAmount is
    /// zero or less.
    /// </summary>
    private int WearersOf(SkinStaticModel skin) => skin.Category is null ? 0 : collection.GetAmountOfEquippedSkinsOfCategory(skin.Category.Id);

    private bool IsTierUnlocked(SkinStaticModel skin, int tier, int amount)
    {
        if (tier < 0 || tier >= skin.Tiers.Count)
        {
            log.Error(SkinsLog.Tag, string.Format(CultureInfo.InvariantCulture, "skin with id = {0} only has {1} tiers, requested info for tier = {2}", skin.Id, skin.Tiers.Count, tier));
            return false;
        }

        return amount >= skin.Tiers[tier].SetAmount;
    }
}
