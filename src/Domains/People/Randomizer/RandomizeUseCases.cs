using Cafe.Domains.People.Randomizer.Views;

namespace Cafe.Domains.People.Randomizer;

/// <summary>What people, the hiring screens and portraits ask of the randomizer.</summary>
public sealed class RandomizeUseCases
{
    private readonly IPeopleRandomizerService _randomizer;
    private readonly IPeopleRandomizerSkinsService _skins;

    public RandomizeUseCases(IPeopleRandomizerService randomizer, IPeopleRandomizerSkinsService skins)
    {
        _randomizer = randomizer ?? throw new ArgumentNullException(nameof(randomizer));
        _skins = skins ?? throw new ArgumentNullException(nameof(skins));
    }

    // A fresh look's request names only its kind; the randomizer only reads a request, so one per kind serves all.
    private readonly Dictionary<string, RandomizeData> _fresh = new(StringComparer.Ordinal);

    public IPeopleRandomizerViewData? Randomize(RandomizeData request) => _randomizer.Randomize(request);

    /// <summary>A new look drawn at random for the kind of person, as a request naming only the kind draws it.</summary>
    public IPeopleRandomizerViewData? RandomizeFresh(string peopleType)
    {
        var kind = peopleType ?? string.Empty;
        if (!_fresh.TryGetValue(kind, out var request))
        {
            request = new RandomizeData(kind);
            _fresh.Add(kind, request);
        }

        return _randomizer.Randomize(request);
    }

    public IPeopleRandomizerViewData GetSkinData(IPeopleRandomizerViewData baseViewData, string skinId) => _skins.GetSkinViewData(baseViewData, skinId);
}
