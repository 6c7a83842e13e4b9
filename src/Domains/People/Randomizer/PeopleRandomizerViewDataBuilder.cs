/*
 * Wraps a body and its chosen complements in view data objects that hold the pool service, so this
 * step builds plain objects and does not itself ask the pools for anything. The views keep the
 * number and order of the complements. The body's group, skin colour and gender go into the look
 * beside a hair colour taken from the parts.
 */
using Cafe.Domains.People.Randomizer.Pools;
using Cafe.Domains.People.Randomizer.Records;
using Cafe.Domains.People.Randomizer.Views;

namespace Cafe.Domains.People.Randomizer;

/// <summary>Turns a body and its parts into a look; nothing is spawned until the look's views are read.</summary>
internal sealed class PeopleRandomizerViewDataBuilder : IPeopleRandomizerViewDataBuilder
{
    private readonly IPeopleRandomizerPoolService _pools;

    public PeopleRandomizerViewDataBuilder(IPeopleRandomizerPoolService pools)
    {
        _pools = pools ?? throw new ArgumentNullException(nameof(pools));
    }

    public IPeopleRandomizerViewData Build(IPeopleRandomizerBody body, IReadOnlyList<IPeopleRandomizerComplement> complements)
    {
        ArgumentNullException.ThrowIfNull(body);
        ArgumentNullException.ThrowIfNull(complements);
        var views = complements.Count == 0 ? [] : new IPeopleRandomizerComplementViewData[complements.Count];
        string? hair = null;
        for (var i = 0; i < complements.Count; i++)
        {
            var complement = complements[i];
            views[i] = new PeopleRandomizerComplementViewData(_pools, complement);
            // The first hair part whose colour is not null settles the look's hair colour. An
            // empty colour counts as found, and with no hair part the value stays null.
            if (hair == null && complement.CategoryType == PeopleRandomizerPickerService.Hair)
            {
                hair = complement.Color;
            }
        }

        var bodyView = new PeopleRandomizerBodyViewData(_pools, body);
        return new PeopleRandomizerViewData(bodyView, views, body.GroupId, body.SkinColor, body.Gender, hair);
    }
}
