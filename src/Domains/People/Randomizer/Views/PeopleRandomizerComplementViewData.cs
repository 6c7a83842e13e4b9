using System.Numerics;
using Cafe.Domains.People.Randomizer.Pools;
using Cafe.Engine.Scene;

namespace Cafe.Domains.People.Randomizer.Views;

internal sealed class PeopleRandomizerComplementViewData : IPeopleRandomizerComplementViewData
{
    private readonly IPeopleRandomizerPoolService _pools;
    private SceneObject? _view;

    public PeopleRandomizerComplementViewData(IPeopleRandomizerPoolService pools, string id, int layer, string slot, string template, string sprite)
    {
        _pools = pools ?? throw new ArgumentNullException(nameof(pools));
        Id = id;
        Layer = layer;
        Slot = slot;
        Template = template;
        Sprite = sprite;
    }

    public string Id { get; }

    public int Layer { get; }

    public string Slot { get; }

    public string Template { get; set; }

    public string Sprite { get; }

    public SceneObject? View
    {
        get
        {
            if (_view == null && !string.IsNullOrEmpty(Template))
            {
                _view = _pools.SpawnComplement(Id);
            }

            return _view;
        }
    }

    public bool IsSpawned => _view != null;

    public void BindTo(Transform slot)
    {
        ArgumentNullException.ThrowIfNull(slot);
        var view = View;
        if (view == null)
        {
            return;
        }

        view.Transform.SetParent(slot, keepWorld: false);
        view.Transform.LocalPosition = Vector3.Zero;
        view.Transform.LocalRotation = Quaternion.Identity;
    }

    public void Despawn()
    {
        if (_view != null)
        {
            _pools.DespawnComplement(_view);
            _view = null;
        }
    }

    public void Dispose() => Despawn();
}
