using Cafe.Domains.People.Randomizer.Pools;
using Cafe.Engine.Scene;

namespace Cafe.Domains.People.Randomizer.Views;

internal sealed class PeopleRandomizerBodyViewData : IPeopleRandomizerBodyViewData
{
    private readonly IPeopleRandomizerPoolService _pools;
    private SceneObject? _view;

    public PeopleRandomizerBodyViewData(IPeopleRandomizerPoolService pools, string id, string bodySprite, string clothesSprite)
    {
        _pools = pools ?? throw new ArgumentNullException(nameof(pools));
        Id = id;
        BodySprite = bodySprite;
        ClothesSprite = clothesSprite;
    }

    public string Id { get; }

    public string BodySprite { get; }

    public string ClothesSprite { get; }

    public SceneObject? View => _view ??= _pools.SpawnBody(Id);

    public bool IsSpawned => _view != null;

    public Transform? GetBindingSlot(string boneName)
    {
        var root = View;
        return root == null || string.IsNullOrEmpty(boneName) ? null : Find(root.Transform, boneName);
    }

    public void Despawn()
    {
        if (_view != null)
        {
            _pools.DespawnBody(_view);
            _view = null;
        }
    }

    public void Dispose() => Despawn();

    private static Transform? Find(Transform parent, string name)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.SceneObject.Name == name)
            {
                return child;
            }

            var below = Find(child, name);
            if (below != null)
            {
                return below;
            }
        }

        return null;
    }
}
