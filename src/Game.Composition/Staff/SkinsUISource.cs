/*
 * Turns the skin definitions into records for the screens through two separate caches. Categories
 * fills its own on first read, while Skins and GetSkin both go through Records(), which builds the
 * ordered list and the id index in one pass. Nothing clears either cache, so a definition added
 * after the first read is not seen. The remaining queries go straight to the skins service or the
 * staff.
 */
using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Domains.Clients.Staff.Skins.Primary;
using Cafe.Domains.Clients.Staff.Skins.Secondary;
using Cafe.Game.Ports.UIModels;

namespace Cafe.Game.Composition.Staff;

/// <summary>
/// The skins and the inventory's copies of them as the skins screens read them. The records are made once per
/// definition, since the data does not change while the scene lives; amounts and wearers are read on every ask.
/// </summary>
// The staff is lazy: hiring tells the screens, whose skins read this (EmployeesSystem -> UI listeners -> SkinsUISource -> EmployeesSystem).
public sealed class SkinsUISource(Lazy<ISkinsService> skins, Lazy<ISkinsRepository> repository, Lazy<IEmployeesSystem> staff) : ISkinsUISource
{
    private IReadOnlyList<SkinCategoryRecord>? _categories;
    private IReadOnlyList<SkinRecord>? _skins;
    private Dictionary<string, SkinRecord>? _byId;

    public IReadOnlyList<SkinCategoryRecord> Categories => _categories ??= MakeCategories();

    public IReadOnlyList<SkinRecord> Skins
    {
        get
        {
            // Called for its side effect: it guarantees that _skins is set, which the
            // null-forgiving return relies on.
            Records();
            return _skins!;
        }
    }

    /// <summary>
    /// A null, empty or unknown id gives null; the empty check comes first because a dictionary
    /// lookup throws on a null key.
    /// </summary>
    public SkinRecord? GetSkin(string skinId) => !string.IsNullOrEmpty(skinId) && Records().TryGetValue(skinId, out var skin) ? skin : null;

    public SkinCategoryRecord? GetCategory(string categoryId)
    {
        foreach (var category in Categories)
        {
            if (string.Equals(category.Id, categoryId, StringComparison.Ordinal))
            {
                return category;
            }
        }

        return null;
    }

    public int GetSkinAvailableAmount(string skinId) => skins.Value.GetSkinAvailableAmount(skinId);

    public int GetHighestUnlockedTierForSkin(string skinId) => skins.Value.GetHighestUnlockedTierForSkin(skinId);

    public int GetAmountOfEquippedSkinsForCategory(string categoryId) => skins.Value.GetAmountOfEquippedSkinsForCategory(categoryId);

    /// <summary>
    /// Null covers an unknown employee, one without visuals, HasSkin being false and a null SkinId
    /// alike.
    /// </summary>
    public string? GetCurrentSkinForEmployee(int employeeId) =>
        staff.Value.Find(employeeId)?.Visuals is { HasSkin: true, SkinId: { } worn } ? worn : null;

    private List<SkinCategoryRecord> MakeCategories()
    {
        var categories = new List<SkinCategoryRecord>();
        foreach (var category in skins.Value.Categories)
        {
            categories.Add(new SkinCategoryRecord(category.Id, category.Icon, category.LocalizationKey));
        }

        return categories;
    }

    private Dictionary<string, SkinRecord> Records()
    {
        if (_byId != null)
        {
            return _byId;
        }

        var list = new List<SkinRecord>();
        var byId = new Dictionary<string, SkinRecord>(StringComparer.Ordinal);
        foreach (var skin in repository.Value.Skins)
        {
            var tiers = new List<SkinTierRecord>(skin.Tiers.Count);
            foreach (var tier in skin.Tiers)
            {
                tiers.Add(new SkinTierRecord(tier.Index, tier.SetAmount, tier.SetBonusValue));
            }

            var record = new SkinRecord(skin.Id, skin.Category?.Id, skin.Rarity, skin.SetBonus, tiers, skin.Icon, skin.LocalizationKey);
            list.Add(record);
            // With a repeated id the last definition wins here, yet the list keeps both: two skins
            // "A" give two entries in Skins, and GetSkin("A") returns the second.
            byId[skin.Id] = record;
        }

        // Both fields are set only after the loop, so a failure midway leaves _byId null and the
        // next call builds everything again.
        _skins = list;
        return _byId = byId;
    }
}
