using Cafe.Domains.People.Randomizer.Pools;
using Cafe.Domains.People.Randomizer.Primary;
using Cafe.Domains.People.Randomizer.Records;
using Cafe.Domains.People.Randomizer.Views;

namespace Cafe.Domains.People.Randomizer;

internal sealed class PeopleRandomizerService : IPeopleRandomizerService
{
    private readonly IPeopleRandomizerPickerService _picker;
    private readonly IPeopleRandomizerViewDataBuilder _builder;
    private readonly IPeopleRandomizerPoolService _pools;

    // The parts of the look being built: the builder copies them, so one list serves every spawn.
    private readonly List<IPeopleRandomizerComplement> _picked = [];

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
        if (body == null)
        {
            return null;
        }

        _picker.PickComplements(body, request, _picked);
        try
        {
            return _builder.Build(body, _picked);
        }
        finally
        {
            _picked.Clear();
        }
    }
}
