/*
 * Chooses what a look is made of, either from ids the request names or by random draws over the
 * repository's records. PickBody comes first, because PickComplements matches parts to the chosen
 * body's gender and skin colour. Both gather candidates in lists held as fields, so one picker
 * must not serve two calls at once. The order of draws is part of the result: with a repeatable
 * random source, adding or moving a draw changes the later picks.
 */
using Cafe.Core.Extensions;
using Cafe.Domains.People.Randomizer.Primary;
using Cafe.Domains.People.Randomizer.Records;
using Cafe.Engine.Logging;
using Cafe.Engine.Randomness;

namespace Cafe.Domains.People.Randomizer;

/// <summary>Picks a body and one part per category by the randomizer's rules, with uniform draws.</summary>
internal sealed class PeopleRandomizerPickerService : IPeopleRandomizerPickerService
{
    /// <summary>
    /// These are compared, case included, with the category names in the settings. Head, Mouth and
    /// Nose take the body's skin colour; other categories take the hair colour.
    /// </summary>
    public const string Head = "head";
    public const string Mouth = "mouth";
    public const string Nose = "nose";
    public const string Hair = "hair";
    public const string Eyebrows = "eyebrows";
    public const string Facial = "facial";

    private readonly IPeopleRandomizerRepository _repository;
    private readonly IRandom _random;
    private readonly ILog _log;
    private readonly List<IPeopleRandomizerBody> _bodyCandidates = [];
    private readonly List<IPeopleRandomizerComplement> _partCandidates = [];

    public PeopleRandomizerPickerService(IPeopleRandomizerRepository repository, IRandom random, ILog log)
    {
        _repository = repository ?? throw new ArgumentNullException(nameof(repository));
        _random = random ?? throw new ArgumentNullException(nameof(random));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    /// <summary>
    /// A named body is returned as stored, with its gender, skin colour, people type and group left
    /// unchecked. Otherwise the candidates come from the request's group and people type. Null
    /// means that the id is unknown or that no candidate fitted, and the reason has been logged.
    /// </summary>
    public IPeopleRandomizerBody? PickBody(RandomizeData request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (!string.IsNullOrEmpty(request.bodyId))
        {
            var stored = _repository.GetBody(request.bodyId);
            if (stored == null)
            {
                _log.Error(RandomizerLog.NoTag, "#RANDOMIZER# no body with id = " + request.bodyId + "; no look is built");
            }

            return stored;
        }

        var gender = PickGender(request.gender);
        _bodyCandidates.Clear();
        var bodies = _repository.GetBodiesForPeopleType(request.PeopleType, request.groupId);
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            // A specific gender must match exactly, while a request for ANY filters by skin colour
            // alone.
            var genderFits = request.gender == eGender.ANY || body.Gender == gender;
            var colorFits = string.IsNullOrEmpty(request.skinColor) || request.skinColor == body.SkinColor;
            if (genderFits && colorFits)
            {
                _bodyCandidates.Add(body);
            }
        }

        var picked = _bodyCandidates.GetRandom(_random);
        _bodyCandidates.Clear();
        if (picked == null)
        {
            _log.Error(RandomizerLog.NoTag, "Could not find any body for peopleType = " + request.PeopleType + ", gender = " + gender);
        }

        return picked;
    }

    public List<IPeopleRandomizerComplement> PickComplements(IPeopleRandomizerBody body, RandomizeData request)
    {
        var result = new List<IPeopleRandomizerComplement>();
        PickComplements(body, request, result);
        return result;
    }

    /// <summary>
    /// The target list is cleared first, so its old content is lost. Listed ids replace the draws,
    /// and even an empty list does so, giving a look without parts. They are added in the order
    /// given, repeats included, with no gender or colour check.
    /// </summary>
    public void PickComplements(IPeopleRandomizerBody body, RandomizeData request, List<IPeopleRandomizerComplement> into)
    {
        ArgumentNullException.ThrowIfNull(body);
        ArgumentNullException.ThrowIfNull(request);
        ArgumentNullException.ThrowIfNull(into);
        var result = into;
        result.Clear();
        if (request.complementIds != null)
        {
            foreach (var id in request.complementIds)
            {
                var complement = _repository.GetComplement(id);
                if (complement != null)
                {
                    result.Add(complement);
                }
                else
                {
                    _log.Error(RandomizerLog.NoTag, "#RANDOMIZER# no complement with id = " + id + "; the look goes without it");
                }
            }

            return;
        }

        // One hair colour is drawn for the whole look, so that its hair-coloured parts match. If
        // it is null, only parts without a colour of their own fit those categories.
        var hair = PickHairColor(request);
        var categories = _repository.GetCategories(request.groupId);
        for (var c = 0; c < categories.Count; c++)
        {
            var category = categories[c];
            // A draw of 0.2 against a SkipChance of 0.3 leaves the category out; a draw equal to
            // the chance keeps it.
            if (_random.NextFloat() < category.SkipChance)
            {
                continue;
            }

            var color = category.Type is Head or Mouth or Nose ? body.SkinColor : hair;
            _partCandidates.Clear();
            var parts = category.Complements;
            for (var p = 0; p < parts.Count; p++)
            {
                var part = parts[p];
                var genderFits = part.Gender == eGender.ANY || part.Gender == body.Gender;
                var colorFits = string.IsNullOrEmpty(part.Color) || part.Color == color;
                if (genderFits && colorFits)
                {
                    _partCandidates.Add(part);
                }
            }

            var picked = _partCandidates.GetRandom(_random);
            // A category with no fitting part is left out without an error.
            if (picked != null)
            {
                result.Add(picked);
            }
        }

        _partCandidates.Clear();
    }

    /// <summary>The hair colour of the listed parts when parts are given, else a uniform pick of the group's hair colours.</summary>
    public string? PickHairColor(RandomizeData request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (request.complementIds != null)
        {
            // Eyebrows are asked only when the listed hair gives no colour; if neither gives one,
            // a colour is drawn from the group.
            var fromHair = ColorOfFirst(request.complementIds, Hair) ?? ColorOfFirst(request.complementIds, Eyebrows);
            if (fromHair != null)
            {
                return fromHair;
            }
        }

        return _repository.GetHairColors(request.groupId).GetRandom(_random)?.Id;
    }

    private eGender PickGender(eGender requested)
    {
        if (requested != eGender.ANY)
        {
            return requested;
        }

        return _random.NextFloat() > 0.5f ? eGender.MALE : eGender.FEMALE;
    }

    /// <summary>
    /// Stops at the first part of the category, even if its colour is null. Ids the repository does
    /// not know are passed over.
    /// </summary>
    private string? ColorOfFirst(IReadOnlyList<string> ids, string categoryType)
    {
        for (var i = 0; i < ids.Count; i++)
        {
            var complement = _repository.GetComplement(ids[i]);
            if (complement != null && complement.CategoryType == categoryType)
            {
                return complement.Color;
            }
        }

        return null;
    }
}
