/*
 * Serves skin and category definitions from the game's static tables. Each public read first calls
 * a build method, which returns at once when its dictionary is already set, so callers need no
 * start-up call. Skins depend on categories, since each skin holds its category object rather than
 * an id. Errors in the tables are logged while building and do not stop it.
 */
using System.Globalization;
using Cafe.Domains.Clients.Staff.Skins.Primary;
using Cafe.Engine.Logging;
using Cafe.Game.StaticData;

namespace Cafe.Domains.Clients.Staff.Skins;

/// <summary>The skin and category tables turned into definitions once, on first read, and never changed after.</summary>
internal sealed class SkinsRepository(CafeGameStaticModel staticModel, ILog log) : ISkinsRepository
{
    /// <summary>
    /// A non-null dictionary marks its table as built; the lists hold the same definitions in the
    /// order the table was read.
    /// </summary>
    private Dictionary<string, SkinCategoryStaticModel>? _categories;
    private Dictionary<string, SkinStaticModel>? _skins;
    private List<SkinCategoryStaticModel>? _categoryList;
    private List<SkinStaticModel>? _skinList;

    public IReadOnlyCollection<SkinStaticModel> Skins
    {
        get
        {
            BuildSkins();
            return _skinList!;
        }
    }

    public IReadOnlyCollection<SkinCategoryStaticModel> Categories
    {
        get
        {
            BuildCategories();
            return _categoryList!;
        }
    }

    public SkinStaticModel? GetSkin(string skinId)
    {
        BuildSkins();
        // The null test comes first because a dictionary lookup throws on a null key; a null id is
        // logged and answered like an unknown one.
        if (skinId is not null && _skins!.TryGetValue(skinId, out var skin))
        {
            return skin;
        }

        log.Error(SkinsLog.Tag, "could not find skin with id = " + skinId);
        return null;
    }

    public SkinCategoryStaticModel? GetCategory(string categoryId)
    {
        BuildCategories();
        if (categoryId is not null && _categories!.TryGetValue(categoryId, out var category))
        {
            return category;
        }

        log.Error(SkinsLog.Tag, "could not find skin category with id = " + categoryId);
        return null;
    }

    private void BuildCategories()
    {
        if (_categories is not null)
        {
            return;
        }

        _categories = new Dictionary<string, SkinCategoryStaticModel>(StringComparer.Ordinal);
        _categoryList = [];
        foreach (var (id, row) in staticModel.skinCategories)
        {
            var category = new SkinCategoryStaticModel(id, row.icon, row.localizationKey);
            _categories[id] = category;
            _categoryList.Add(category);
        }
    }

    private void BuildSkins()
    {
        if (_skins is not null)
        {
            return;
        }

        BuildCategories();
        var skins = new Dictionary<string, SkinStaticModel>(StringComparer.Ordinal);
        var list = new List<SkinStaticModel>();
        foreach (var (id, row) in staticModel.skins)
        {
            // GetCategory logs an unknown category and returns null, so the skin is kept, without
            // a category, and its wearers count towards no set.
            var skin = new SkinStaticModel(id, GetCategory(row.category), row.rarity, row.setBonus, Tiers(id, row), row.icon, row.localizationKey);
            skins[id] = skin;
            list.Add(skin);
        }

        // The list is set before the dictionary, because a non-null _skins makes later calls skip
        // the build and Skins then relies on _skinList. A build that throws sets neither, so the
        // next read starts again.
        _skinList = list;
        _skins = skins;
    }

    private List<SkinTierStaticModel> Tiers(string id, SkinGameStaticModel row)
    {
        // A missing array counts as empty, so a skin with neither array has no tiers and logs
        // nothing.
        var amounts = row.setAmount ?? [];
        var values = row.setBonusValue ?? [];
        if (amounts.Length != values.Length)
        {
            log.Error(SkinsLog.Tag, string.Format(CultureInfo.InvariantCulture, "skin with id = {0} length inconsistency: setAmount.Length = {1}, setBonusValue.Length = {2}", id, amounts.Length, values.Length));
        }

        // Only complete pairs become tiers: amounts 2, 4, 6 with values 0.1, 0.2 give tier 0 (2,
        // 0.1) and tier 1 (4, 0.2), and the 6 is dropped.
        var count = Math.Min(amounts.Length, values.Length);
        var tiers = new List<SkinTierStaticModel>(count);
        for (var i = 0; i < count; i++)
        {
            tiers.Add(new SkinTierStaticModel(i, amounts[i], values[i]));
        }

        return tiers;
    }
}
