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

    public IPeopleRandomizerViewData? Randomize(RandomizeData request) => _randomizer.Randomize(request);

    public IPeopleRandomizerViewData GetSkinData(IPeopleRandomizerViewData baseViewData, string skinId) => _skins.GetSkinViewData(baseViewData, skinId);
}
