/*
 * Gathers the counter's display places from the scene the first time they are asked for, makes
 * each one ready for use and answers later calls from the stored array. Displays added to the
 * hierarchy afterwards are therefore not picked up.
 */
using Cafe.Domains.Zones.Views;

namespace Cafe.Domains.Production.Counter;

/// <summary>The counter's view, with the display places found under it (inactive ones too), in hierarchy order.</summary>
internal class CounterZoneView : CafeZoneView
{
    private readonly List<ProductDisplayView> _found = [];
    private IProductDisplayView[]? _displays;

    public IReadOnlyList<IProductDisplayView> ProductDisplayViews
    {
        get
        {
            if (_displays != null)
            {
                return _displays;
            }

            _found.Clear();
            SceneObject.GetComponentsInChildren(_found, includeInactive: true);
            _displays = new IProductDisplayView[_found.Count];
            for (var i = 0; i < _found.Count; i++)
            {
                // Injection comes before Initialize, which throws when the display's template
                // loader factory is still unset.
                SceneObject.Scene.Injector?.Inject(_found[i]);
                _found[i].Initialize();
                _displays[i] = _found[i];
            }

            return _displays;
        }
    }
}
