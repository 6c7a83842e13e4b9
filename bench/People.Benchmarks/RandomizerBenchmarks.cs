using Autofac;
using BenchmarkDotNet.Attributes;
using Cafe.Domains.People.Randomizer;
using Cafe.Domains.People.Randomizer.Primary;
using Cafe.Domains.People.Randomizer.Records;
using Cafe.Engine.Logging;
using Cafe.Engine.Randomness;
using Cafe.Engine.Templates;

namespace Cafe.People.Benchmarks;

/// <summary>
/// Picking a look from the content's randomizer settings: a random one, and a stored one that draws nothing. A look
/// is made when a person is created or loaded, never per frame; what it allocates is its list of parts.
/// </summary>
[MemoryDiagnoser]
public class RandomizerBenchmarks
{
    private IContainer _container = null!;
    private IPeopleRandomizerPickerService _picker = null!;
    private RandomizeData _random = null!;
    private RandomizeData _stored = null!;
    private IPeopleRandomizerBody _body = null!;

    [GlobalSetup]
    public void Setup()
    {
        var builder = new ContainerBuilder();
        builder.RegisterInstance(ContentRoot.NextToProgram());
        builder.RegisterInstance<IRandom>(new SeededRandom(11));
        builder.RegisterInstance<ILog>(new SilentLog());
        new PeopleRandomizerInstaller().Install(builder);
        _container = builder.Build();
        _picker = _container.Resolve<IPeopleRandomizerPickerService>();
        _random = new RandomizeData("CLIENT");
        _body = _picker.PickBody(_random)!;
        var parts = _picker.PickComplements(_body, _random);
        _stored = new RandomizeData("CLIENT") { bodyId = _body.Id, complementIds = parts.ConvertAll(p => p.Id) };
    }

    [GlobalCleanup]
    public void Cleanup() => _container.Dispose();

    [Benchmark]
    public int RandomLook() => _picker.PickComplements(_picker.PickBody(_random)!, _random).Count;

    [Benchmark]
    public int StoredLook() => _picker.PickComplements(_picker.PickBody(_stored)!, _stored).Count;
}
