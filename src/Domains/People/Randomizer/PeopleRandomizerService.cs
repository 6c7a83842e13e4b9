using Cafe.Domains.People.Randomizer.Pools;
using Cafe.Domains.People.Randomizer.Primary;
using Cafe.Domains.People.Randomizer.Views;

namespace Cafe.Domains.People.Randomizer;

internal sealed class PeopleRandomizerService : IPeopleRandomizerService
{
    private readonly IPeopleRandomizerPickerService _picker;
    private readonly IPeopleRandomizerViewDataBuilder _builder;
    private readonly IPeopleRandomizerPoolService _pools;

    public PeopleRandomizerService(IPeopleRandomizerPickerService picker, IPeopleRandomizerViewDataBuilder builder, IPeopleRandomizerPoolService pools)
    {
        _picker = picker ?? throw new ArgumentNullException(nameof(picker));
        _builder = builder ?? throw new ArgumentNullException(nameof(builder));
        _pools = pools ?? throw new ArgumentNullException(nameof(pools));
    }

    public void Initialize() => _pools.Initialize();

    public void Dispose() => _pools.Dispose();

    public IPeopleRandomizerViewData? Randomize(RandomizeData request)
    {
        ArgumentNullException.ThrowIfNull(request);

        // The picker has logged why there is no body; without one there is no look to build.
        var body = _picker.PickBody(request);
        return body == null ? null : _builder.Build(body, _picker.PickComplements(body, request));
    }
}
