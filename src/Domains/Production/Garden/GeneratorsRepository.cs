/*
 * Copies the generator records of the game data into the garden's own models at the first read and
 * returns that same list afterwards. Records changed in the game data later are not picked up.
 */
using Cafe.Game.StaticData;

namespace Cafe.Domains.Production.Garden;

/// <summary>The crop generators of the game data, read once on first use.</summary>
internal sealed class GeneratorsRepository : IGeneratorsRepository
{
    private readonly CafeGameStaticModel _gameData;
    private List<GeneratorStaticModel>? _generators;

    public GeneratorsRepository(CafeGameStaticModel gameData) => _gameData = gameData ?? throw new ArgumentNullException(nameof(gameData));

    public IReadOnlyList<GeneratorStaticModel> Generators
    {
        get
        {
            // The test is for null and not for emptiness, so game data without generators is also
            // read just once.
            if (_generators == null)
            {
                _generators = [];
                foreach (var record in _gameData.generators.Values)
                {
                    _generators.Add(new GeneratorStaticModel(record));
                }
            }

            return _generators;
        }
    }
}
