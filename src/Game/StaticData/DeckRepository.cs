using Cafe.Modules.Decks;

namespace Cafe.Game.StaticData;

/// <summary>The decks of the cafe's game data, one deck per row of its decks table.</summary>
public sealed class DeckRepository : IDeckStaticRepository
{
    private readonly CafeGameStaticModel _staticModel;

    public DeckRepository(CafeGameStaticModel staticModel)
    {
        ArgumentNullException.ThrowIfNull(staticModel);
        _staticModel = staticModel;
    }

    public IReadOnlyList<DeckStaticModel> GetDeckStaticModels() => [.. _staticModel.decks.Values];
}
