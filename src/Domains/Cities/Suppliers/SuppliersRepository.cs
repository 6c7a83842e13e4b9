using Cafe.Game.StaticData;

namespace Cafe.Domains.Cities.Suppliers;

/// <summary>The suppliers of the game data in its order; a row without an item is not a supplier.</summary>
internal sealed class SuppliersRepository(CafeGameStaticModel staticModel) : ISuppliersRepository
{
    private List<SupplierStaticModel>? _models;

    public void Initialize()
    {
    }

    public void Dispose() => _models = null;

    public IReadOnlyList<SupplierStaticModel> GetModels()
    {
        if (_models != null)
        {
            return _models;
        }

        _models = [];
        foreach (var row in staticModel.suppliers.Values)
        {
            if (!string.IsNullOrEmpty(row.item))
            {
                _models.Add(new SupplierStaticModel(row));
            }
        }

        return _models;
    }
}
