/*
 * Turns the decoration rows of the static game data into models, parsing their size and style text
 * into enum values. The full list and the making of an owned decoration's model both go through
 * FindStaticModel, which fills one cache by id.
 */
using Cafe.Domains.Zones.Decorations.Common;
using Cafe.Engine.Logging;
using Cafe.Game.StaticData;

namespace Cafe.Domains.Zones.Decorations;

/// <summary>The decoration rows as models, made once per id. A row whose size or style names nothing is left out, logged.</summary>
internal sealed class DecorationsRepository(CafeGameStaticModel staticData, ILog log) : IDecorationsRepository
{
    /// <summary>
    /// A null value means the id was looked up and gave no model, so a bad row is parsed and logged
    /// only once.
    /// </summary>
    private readonly Dictionary<string, DecorationStaticModel?> _cache = new(StringComparer.Ordinal);

    public IReadOnlyList<DecorationStaticModel> AllStaticModels()
    {
        var result = new List<DecorationStaticModel>();
        foreach (var id in staticData.decorations.Keys)
        {
            if (FindStaticModel(id) is { } model)
            {
                result.Add(model);
            }
        }

        return result;
    }

    public DecorationStaticModel? FindStaticModel(string staticId)
    {
        if (_cache.TryGetValue(staticId, out var cached))
        {
            return cached;
        }

        DecorationStaticModel? model = null;
        if (staticData.decorations.TryGetValue(staticId, out var row))
        {
            // TryParse takes numeric text as well: "7" parses but fails IsDefined, while "1" would
            // pass as MEDIUM, so text that reads as an int is refused.
            if (Enum.TryParse<eDecorationSize>(row.size, ignoreCase: true, out var size) && Enum.IsDefined(size) && !int.TryParse(row.size, out _)
                && Enum.TryParse<eDecorationStyle>(row.style, ignoreCase: true, out var style) && Enum.IsDefined(style) && !int.TryParse(row.style, out _))
            {
                model = new DecorationStaticModel(row.id, row.icon, row.category, size, style, row.templateName, row.localization);
            }
            else
            {
                log.Error(ZonesLog.TAG, "The decoration " + staticId + " has a size '" + row.size + "' or style '" + row.style + "' that names nothing.");
            }
        }

        _cache[staticId] = model;
        return model;
    }

    public DecorationModel? GenerateModel(string uniqueId, string staticId)
    {
        // An unknown id and a row left out look the same here; unlike the row's own error, this
        // one is logged at each call.
        if (FindStaticModel(staticId) is not { } model)
        {
            log.Error(ZonesLog.TAG, "Model not found for static id " + staticId);
            return null;
        }

        return new DecorationModel(uniqueId, model);
    }
}
