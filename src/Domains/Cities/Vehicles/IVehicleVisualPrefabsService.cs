using Cafe.Engine.Scene;
using Cafe.Modules.TemplateCollections;

namespace Cafe.Domains.Cities.Vehicles;

/// <summary>The car looks: a numbered collection of templates in one folder.</summary>
internal interface IVehicleVisualPrefabsService
{
    PrefabCollectionLoader CreatePrefabLoader(SceneObject container);

    int CalculatePrefabsCount();

    /// <summary>The suffix of a random look, drawn from every look of the collection.</summary>
    string RandomLookSuffix();
}
