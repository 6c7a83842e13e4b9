/*
 * Turns the repository's static models into one controller each and answers which crops exist,
 * which are available and which one grows a given item. Initialize must run first: until then, and
 * again after Dispose, the lists are empty and lookups return null. The controllers share one
 * unlock service, so availability is worked out while the caller enumerates and not when the
 * dictionary is filled.
 */
using Cafe.Domains.Production.Garden.Primary;

namespace Cafe.Domains.Production.Garden;

/// <summary>The crops that can be planted, one generator per crop, by generator id.</summary>
internal sealed class GardenGeneratorsSystem : IGeneratorsSystem
{
    private readonly IGeneratorsRepository _repository;
    private readonly IGeneratorsUnlockService _unlocks;
    private Dictionary<string, GardenGeneratorController>? _generators;

    public GardenGeneratorsSystem(IGeneratorsRepository repository, IGeneratorsUnlockService unlocks)
    {
        _repository = repository ?? throw new ArgumentNullException(nameof(repository));
        _unlocks = unlocks ?? throw new ArgumentNullException(nameof(unlocks));
    }

    public IEnumerable<GardenGeneratorController> AllGenerators => _generators?.Values ?? Enumerable.Empty<GardenGeneratorController>();

    public IEnumerable<GardenGeneratorController> AvailableGenerators
    {
        get
        {
            foreach (var generator in AllGenerators)
            {
                if (generator.IsAvailable)
                {
                    yield return generator;
                }
            }
        }
    }

    /// <summary>Two generators with one id are an error of the game data, refused here.</summary>
    public void Initialize()
    {
        _generators = new Dictionary<string, GardenGeneratorController>(StringComparer.Ordinal);
        foreach (var model in _repository.Generators)
        {
            // Add throws on an id already present, where the indexer would silently keep the last
            // one.
            _generators.Add(model.Id, new GardenGeneratorController(model, _unlocks));
        }
    }

    /// <summary>
    /// The interface does not extend IDisposable, so the container will not call this by itself;
    /// whoever calls Initialize has to end it.
    /// </summary>
    public void Dispose()
    {
        _generators?.Clear();
        _generators = null;
    }

    public GardenGeneratorController? GetGeneratorForItem(string itemId)
    {
        if (_generators == null || string.IsNullOrEmpty(itemId))
        {
            return null;
        }

        // The dictionary is keyed by generator id, not by item, hence the scan. Matching is
        // ordinal, so letter case counts, and the first generator growing the item is returned.
        foreach (var generator in _generators.Values)
        {
            if (string.Equals(generator.StaticModel.ItemId, itemId, StringComparison.Ordinal))
            {
                return generator;
            }
        }

        return null;
    }
}
