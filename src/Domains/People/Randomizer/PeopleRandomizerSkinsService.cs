/*
 * Rebuilds a look under a skin by going from the base view data back to the repository's records
 * and handing a new body and part list to the builder. The body is settled first, since without
 * one the base look is returned. The skin's part overrides are resolved next, and base parts of
 * categories the skin does not touch are added last. The service keeps no state between calls, so
 * Initialize and Dispose have nothing to do.
 */
using Cafe.Domains.People.Randomizer.Primary;
using Cafe.Domains.People.Randomizer.Records;
using Cafe.Domains.People.Randomizer.Views;
using Cafe.Engine.Logging;

namespace Cafe.Domains.People.Randomizer;

/// <summary>
/// Turns a base look into a skin's look. A body variant the data lacks keeps the base body, so that a look always
/// has one; a part override that resolves to nothing leaves its category empty.
/// </summary>
internal sealed class PeopleRandomizerSkinsService : IPeopleRandomizerSkinsService
{
    private readonly IPeopleRandomizerSkinsRepository _skins;
    private readonly IPeopleRandomizerRepository _repository;
    private readonly IPeopleRandomizerViewDataBuilder _builder;
    private readonly ILog _log;

    public PeopleRandomizerSkinsService(IPeopleRandomizerSkinsRepository skins, IPeopleRandomizerRepository repository, IPeopleRandomizerViewDataBuilder builder, ILog log)
    {
        _skins = skins ?? throw new ArgumentNullException(nameof(skins));
        _repository = repository ?? throw new ArgumentNullException(nameof(repository));
        _builder = builder ?? throw new ArgumentNullException(nameof(builder));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    public IPeopleRandomizerViewData GetSkinViewData(IPeopleRandomizerViewData baseViewData, string skinId)
    {
        ArgumentNullException.ThrowIfNull(baseViewData);
        var skin = _skins.GetSkin(skinId);
        if (skin == null)
        {
            _log.Error(RandomizerLog.NoTag, "#RANDOMIZER# could not find skin with id = " + skinId);
            return baseViewData;
        }

        var gender = baseViewData.Gender;
        var baseBody = baseViewData.Body == null ? null : _repository.GetBody(baseViewData.Body.Id);
        IPeopleRandomizerBody? body;
        // If a skin sets both flags, the variant wins and BodyId is not read.
        if (skin.OverridesVariant)
        {
            body = _repository.GetBodyVariant(skin.GroupId, skin.Variant ?? string.Empty, gender, baseViewData.SkinColor);
        }
        else
        {
            body = skin.OverridesBody ? _repository.GetBody(skin.BodyId ?? string.Empty) : baseBody;
        }

        // Reached with null when the variant search or the body id found nothing, or when the base
        // body itself is unknown.
        body ??= baseBody;
        if (body == null)
        {
            _log.Error(RandomizerLog.NoTag, "#RANDOMIZER# skin " + skinId + " leaves the look without a body; the base look is kept");
            return baseViewData;
        }

        // The map keeps the last base part of each category, for its index; the list keeps them
        // all in view order, to be carried over.
        var baseByCategory = new Dictionary<string, IPeopleRandomizerComplement>(StringComparer.Ordinal);
        var baseOrder = new List<IPeopleRandomizerComplement>();
        foreach (var view in baseViewData.Complements)
        {
            var complement = _repository.GetComplement(view.Id);
            // A base part whose id the repository does not know is missing from the new look.
            if (complement != null)
            {
                baseByCategory[complement.CategoryType] = complement;
                baseOrder.Add(complement);
            }
        }

        var overridden = new HashSet<string>(StringComparer.Ordinal);
        var parts = new List<IPeopleRandomizerComplement>();
        foreach (var entry in skin.ComplementOverrides)
        {
            // Skipped before the category is marked as overridden, so facial parts already in the
            // base look would stay.
            if (gender == eGender.FEMALE && entry.CategoryType == PeopleRandomizerPickerService.Facial)
            {
                continue;
            }

            IPeopleRandomizerComplement? part = null;
            if (entry.OverridesVariant)
            {
                // A base part with index 3 asks for the variant with index 3 or 0. Without a base
                // part, 0 accepts any index.
                var index = baseByCategory.TryGetValue(entry.CategoryType, out var current) ? current.Index : 0;
                part = _repository.GetComplementVariant(skin.GroupId, entry.CategoryType, entry.Variant ?? string.Empty, index, gender, baseViewData.Color ?? string.Empty);
            }
            else if (entry.OverridesComplement)
            {
                part = _repository.GetComplement(entry.ComplementId ?? string.Empty);
            }

            if (part != null)
            {
                parts.Add(part);
            }

            // Marked whether or not a part was found, which keeps the base part from coming back
            // in the loop below. An entry with neither flag set therefore removes its category's
            // part.
            overridden.Add(entry.CategoryType);
        }

        foreach (var complement in baseOrder)
        {
            if (!overridden.Contains(complement.CategoryType))
            {
                parts.Add(complement);
            }
        }

        // Overriding parts come first in the list and carried-over ones after them, so the order
        // can differ from the base look's.
        return _builder.Build(body, parts);
    }
}
