/*
 * Answers lookups by id, group, people type and variant over records made from the settings.
 * Bodies, Categories, Complements and HairColors each read their source once, on first need, and
 * keep the result in a field; Complements indexes the parts that Categories made, so both hand out
 * the same objects. The lists per group are filtered from the two order lists, and their order
 * decides which record a variant search returns. Settings changed after a build are not seen.
 * Group ids must not be null, while a null body or complement id simply finds nothing.
 */
using Cafe.Domains.People.Randomizer.Primary;
using Cafe.Domains.People.Randomizer.Records;
using Cafe.Domains.People.Randomizer.Settings;
using Cafe.Engine.Logging;

namespace Cafe.Domains.People.Randomizer;

/// <summary>
/// The run-time records built from the settings, each part on first use and kept for the repository's life.
/// Lists per group are kept once asked, so asking again allocates nothing.
/// </summary>
internal sealed class PeopleRandomizerRepository : IPeopleRandomizerRepository
{
    private readonly PeopleRandomizerSettings _settings;
    private readonly ILog _log;
    /// <summary>
    /// Keyed by the group id asked for, so an unknown group also gets an entry, with an empty list.
    /// </summary>
    private readonly Dictionary<string, List<IPeopleRandomizerBody>> _bodiesByGroup = new(StringComparer.Ordinal);
    /// <summary>
    /// The key needs both values, since the same people type may occur in several groups.
    /// </summary>
    private readonly Dictionary<(string Group, string Type), List<IPeopleRandomizerBody>> _bodiesByType = [];
    private readonly Dictionary<string, List<IPeopleRandomizerComplement>> _complementsByGroup = new(StringComparer.Ordinal);
    /// <summary>
    /// Body records in settings order, without repeated ids; null until Bodies has run.
    /// </summary>
    private List<PeopleRandomizerBody>? _bodyOrder;
    private Dictionary<string, PeopleRandomizerBody>? _bodies;
    private Dictionary<string, List<IPeopleRandomizerCategory>>? _categories;
    /// <summary>
    /// Set together with _complements, so it may be read only after Complements has been called.
    /// </summary>
    private List<PeopleRandomizerComplement>? _complementOrder;
    private Dictionary<string, PeopleRandomizerComplement>? _complements;
    private Dictionary<string, List<IPeopleRandomizerColor>>? _hairColors;

    public PeopleRandomizerRepository(PeopleRandomizerSettings settings, ILog log)
    {
        _settings = settings ?? throw new ArgumentNullException(nameof(settings));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    /// <summary>
    /// An unknown group gives an empty list, just as a group without categories does, and nothing
    /// is logged.
    /// </summary>
    public IReadOnlyList<IPeopleRandomizerCategory> GetCategories(string groupId) =>
        Categories().TryGetValue(groupId, out var list) ? list : [];

    public IReadOnlyList<IPeopleRandomizerComplement> GetComplements(string groupId)
    {
        if (!_complementsByGroup.TryGetValue(groupId, out var list))
        {
            // Called for its side effect: it fills _complementOrder, which the loop below reads.
            Complements();
            list = [];
            foreach (var complement in _complementOrder!)
            {
                if (complement.GroupId == groupId)
                {
                    list.Add(complement);
                }
            }

            _complementsByGroup.Add(groupId, list);
        }

        return list;
    }

    public IReadOnlyList<IPeopleRandomizerColor> GetHairColors(string groupId) =>
        HairColors().TryGetValue(groupId, out var list) ? list : [];

    /// <summary>
    /// Ids are compared by ordinal rules, so case matters. A miss is not logged here; reporting it
    /// is left to the caller.
    /// </summary>
    public IPeopleRandomizerBody? GetBody(string bodyId) =>
        bodyId != null && Bodies().TryGetValue(bodyId, out var body) ? body : null;

    /// <summary>
    /// Returns the first body of the group that fits, not the closest one: a body with skin colour
    /// "a" listed before one with the exact colour is the one chosen. ANY on either side passes the
    /// gender test. When nothing fits, the search is logged and null returned.
    /// </summary>
    public IPeopleRandomizerBody? GetBodyVariant(string groupId, string variant, eGender gender, string skinColor)
    {
        var bodies = GetBodiesForGroup(groupId);
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            var genderFits = gender == eGender.ANY || body.Gender == eGender.ANY || body.Gender == gender;
            // An empty requested colour accepts each body, and a body coloured "a" suits each
            // request; otherwise the two must be equal.
            var colorFits = string.IsNullOrEmpty(skinColor) || body.SkinColor == "a" || body.SkinColor == skinColor;
            if (genderFits && colorFits && body.Variant == variant)
            {
                return body;
            }
        }

        _log.Error(RandomizerLog.NoTag, string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            "#RANDOMIZER# could not find any body with groupId = {0}, variant = {1}, gender = {2}, skinColor = {3}",
            groupId,
            variant,
            gender,
            skinColor));
        return null;
    }

    /// <summary>
    /// The filtered list is kept per pair and the same instance is returned on later calls, so
    /// callers must treat it as read-only and copy what they want to change.
    /// </summary>
    public IReadOnlyList<IPeopleRandomizerBody> GetBodiesForPeopleType(string peopleType, string groupId)
    {
        var key = (groupId, peopleType);
        if (!_bodiesByType.TryGetValue(key, out var list))
        {
            list = [];
            var group = GetBodiesForGroup(groupId);
            for (var i = 0; i < group.Count; i++)
            {
                if (group[i].PeopleType == peopleType)
                {
                    list.Add(group[i]);
                }
            }

            _bodiesByType.Add(key, list);
        }

        return list;
    }

    public IReadOnlyList<IPeopleRandomizerBody> GetBodiesForGroup(string groupId)
    {
        if (!_bodiesByGroup.TryGetValue(groupId, out var list))
        {
            // Fills _bodyOrder, which is null before the first build.
            Bodies();
            list = [];
            foreach (var body in _bodyOrder!)
            {
                if (body.GroupId == groupId)
                {
                    list.Add(body);
                }
            }

            _bodiesByGroup.Add(groupId, list);
        }

        return list;
    }

    public IPeopleRandomizerComplement? GetComplement(string complementId) =>
        complementId != null && Complements().TryGetValue(complementId, out var complement) ? complement : null;

    /// <summary>
    /// Looks first for a part that fits in every respect, then, after logging the miss, for one
    /// that matches only category and variant. The caller may therefore get a part of another
    /// gender, colour or index. Null comes back only when the group has no part of that category
    /// and variant.
    /// </summary>
    public IPeopleRandomizerComplement? GetComplementVariant(string groupId, string categoryType, string variant, int index, eGender gender, string color)
    {
        var complements = GetComplements(groupId);
        for (var i = 0; i < complements.Count; i++)
        {
            var complement = complements[i];
            var genderFits = gender == eGender.ANY || complement.Gender == eGender.ANY || complement.Gender == gender;
            // Here "a" is a wildcard on both sides, whereas GetBodyVariant honours it only on the
            // body. An empty requested colour is no wildcard: it fits only parts whose colour is
            // "a" or empty.
            var colorFits = color == "a" || complement.Color == "a" || complement.Color == color;
            // Zero on either side matches: a request for 3 takes a part with index 0 or 3, but not
            // one with 2.
            var indexFits = index == 0 || complement.Index == 0 || complement.Index == index;
            if (genderFits && colorFits && indexFits && complement.Variant == variant && complement.CategoryType == categoryType)
            {
                return complement;
            }
        }

        _log.Error(RandomizerLog.NoTag, string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            "#RANDOMIZER# could not find any complement with groupId = {0}, categoryType = {1}, variant = {2}, index = {3}, gender = {4}, color = {5}",
            groupId,
            categoryType,
            variant,
            index,
            gender,
            color));
        for (var i = 0; i < complements.Count; i++)
        {
            if (complements[i].CategoryType == categoryType && complements[i].Variant == variant)
            {
                return complements[i];
            }
        }

        return null;
    }

    /// <summary>
    /// Flattens groups, types and bodies into one map, writing the group id and people type onto
    /// each record because the later filters look at the record alone.
    /// </summary>
    private Dictionary<string, PeopleRandomizerBody> Bodies()
    {
        if (_bodies != null)
        {
            return _bodies;
        }

        var order = new List<PeopleRandomizerBody>();
        var map = new Dictionary<string, PeopleRandomizerBody>(StringComparer.Ordinal);
        foreach (var group in _settings.groups)
        {
            foreach (var type in group.types)
            {
                foreach (var data in type.bodies)
                {
                    var body = new PeopleRandomizerBody
                    {
                        Id = data.id,
                        Variant = data.variant,
                        GroupId = group.id,
                        PeopleType = type.peopleType,
                        Gender = data.gender,
                        SkinColor = data.skinColor,
                        BodySprite = data.bodySprite,
                        ClothesSprite = data.clothesSprite,
                        Template = data.template,
                    };
                    // Ids must be unique across all groups, not just within one. If groups g1 and
                    // g2 both list body "x", in that order, the one in g2 is dropped and
                    // GetBodiesForGroup("g2") lacks it.
                    if (map.TryAdd(body.Id, body))
                    {
                        order.Add(body);
                    }
                    else
                    {
                        _log.Error(RandomizerLog.NoTag, "#RANDOMIZER# body id " + body.Id + " is listed twice; the first is kept");
                    }
                }
            }
        }

        // The fields are set only after the loops, so an exception part way leaves nothing half
        // built and the next call starts over. Once _bodies is set, _bodyOrder is set too.
        _bodyOrder = order;
        _bodies = map;
        return map;
    }

    private Dictionary<string, List<IPeopleRandomizerCategory>> Categories()
    {
        if (_categories != null)
        {
            return _categories;
        }

        var categories = new Dictionary<string, List<IPeopleRandomizerCategory>>(StringComparer.Ordinal);
        foreach (var group in _settings.groups)
        {
            // Groups that share an id also share one list, with their categories in settings
            // order.
            if (!categories.TryGetValue(group.id, out var list))
            {
                list = [];
                categories.Add(group.id, list);
            }

            foreach (var data in group.categories)
            {
                var category = new PeopleRandomizerCategory
                {
                    Id = data.category,
                    Type = data.category,
                    GroupId = group.id,
                    SkipChance = data.skipChance,
                    Slot = data.slot,
                    Layer = data.layer,
                };
                foreach (var part in data.complements)
                {
                    // Type, slot, layer and group are copied from the category, so that a part can
                    // be used without it.
                    category.Complements.Add(new PeopleRandomizerComplement
                    {
                        Id = part.id,
                        Variant = part.variant,
                        Index = part.index,
                        Gender = part.gender,
                        Color = part.color,
                        Sprite = part.sprite,
                        Template = part.template,
                        CategoryType = category.Type,
                        GroupId = group.id,
                        Slot = category.Slot,
                        Layer = category.Layer,
                    });
                }

                list.Add(category);
            }
        }

        _categories = categories;
        return categories;
    }

    private Dictionary<string, PeopleRandomizerComplement> Complements()
    {
        if (_complements != null)
        {
            return _complements;
        }

        var order = new List<PeopleRandomizerComplement>();
        var map = new Dictionary<string, PeopleRandomizerComplement>(StringComparer.Ordinal);
        foreach (var list in Categories().Values)
        {
            foreach (var category in list)
            {
                foreach (var part in category.Complements)
                {
                    // The cast holds because Categories puts only this type into the lists.
                    var complement = (PeopleRandomizerComplement)part;
                    // A repeated part id is dropped from this index only. Its category still lists
                    // both parts, so a random draw can return the second while GetComplement
                    // returns the first.
                    if (map.TryAdd(complement.Id, complement))
                    {
                        order.Add(complement);
                    }
                    else
                    {
                        _log.Error(RandomizerLog.NoTag, "#RANDOMIZER# complement id " + complement.Id + " is listed twice; the first is kept");
                    }
                }
            }
        }

        _complementOrder = order;
        _complements = map;
        return map;
    }

    private Dictionary<string, List<IPeopleRandomizerColor>> HairColors()
    {
        if (_hairColors != null)
        {
            return _hairColors;
        }

        var colors = new Dictionary<string, List<IPeopleRandomizerColor>>(StringComparer.Ordinal);
        foreach (var group in _settings.groups)
        {
            // As with categories, groups with the same id add to one list.
            if (!colors.TryGetValue(group.id, out var list))
            {
                list = [];
                colors.Add(group.id, list);
            }

            foreach (var color in group.hairColors)
            {
                list.Add(new PeopleRandomizerColor { Id = color.id, Weight = color.weight });
            }
        }

        _hairColors = colors;
        return colors;
    }
}
