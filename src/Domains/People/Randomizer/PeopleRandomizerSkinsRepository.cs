/*
 * Turns the skins settings into records indexed by id, which the skins service looks up. Skins and
 * GetSkin both go through Map, which builds the index at the first call and returns the same one
 * afterwards, so settings changed later have no effect.
 */
using Cafe.Domains.People.Randomizer.Primary;
using Cafe.Domains.People.Randomizer.Records;
using Cafe.Domains.People.Randomizer.Settings;
using Cafe.Engine.Logging;

namespace Cafe.Domains.People.Randomizer;

/// <summary>The skins of the skins settings as run-time records, built on first use.</summary>
internal sealed class PeopleRandomizerSkinsRepository : IPeopleRandomizerSkinsRepository
{
    private readonly PeopleRandomizerSkinsSettings _settings;
    private readonly ILog _log;
    private Dictionary<string, PeopleRandomizerSkin>? _skins;

    public PeopleRandomizerSkinsRepository(PeopleRandomizerSkinsSettings settings, ILog log)
    {
        _settings = settings ?? throw new ArgumentNullException(nameof(settings));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    /// <summary>
    /// Reading this builds the index if needed; a skin id listed twice appears once.
    /// </summary>
    public IReadOnlyCollection<string> Skins => Map().Keys;

    /// <summary>
    /// A null id is treated like an unknown one: an error is logged and null returned. Ids are
    /// case-sensitive.
    /// </summary>
    public IPeopleRandomizerSkin? GetSkin(string skinId)
    {
        if (skinId != null && Map().TryGetValue(skinId, out var skin))
        {
            return skin;
        }

        // The text is logged as it stands, placeholder and all.
        _log.Error(RandomizerLog.NoTag, "#RANDOMIZER# could not find skin with id = {id}");
        return null;
    }

    private Dictionary<string, PeopleRandomizerSkin> Map()
    {
        if (_skins != null)
        {
            return _skins;
        }

        var map = new Dictionary<string, PeopleRandomizerSkin>(StringComparer.Ordinal);
        foreach (var data in _settings.skins)
        {
            var overrides = new List<IPeopleRandomizerSkinComplementOverride>(data.complementOverrides.Count);
            foreach (var entry in data.complementOverrides)
            {
                // A value is taken only with its flag: a variant given while overridesVariant is
                // false is stored as null. A set flag may still have no value behind it, so
                // readers must handle null as well.
                overrides.Add(new PeopleRandomizerSkinComplementOverride
                {
                    CategoryType = entry.category,
                    OverridesVariant = entry.overridesVariant,
                    Variant = entry.overridesVariant ? entry.variant : null,
                    OverridesComplement = entry.overridesComplement,
                    ComplementId = entry.overridesComplement ? entry.complement?.id : null,
                });
            }

            var skin = new PeopleRandomizerSkin
            {
                Id = data.id,
                GroupId = data.group,
                OverridesBody = data.overridesBody,
                BodyId = data.overridesBody ? data.body?.id : null,
                OverridesVariant = data.overridesVariant,
                Variant = data.overridesVariant ? data.variant : null,
                ComplementOverrides = overrides,
            };
            if (!map.TryAdd(skin.Id, skin))
            {
                _log.Error(RandomizerLog.NoTag, "#RANDOMIZER# skin id " + skin.Id + " is listed twice; the first is kept");
            }
        }

        // Stored only when complete, so a build that throws is tried again on the next call.
        _skins = map;
        return map;
    }
}
