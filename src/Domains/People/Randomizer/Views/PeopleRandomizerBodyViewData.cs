using Cafe.Domains.People.Randomizer.Pools;
using Cafe.Domains.People.Randomizer.Records;
using Cafe.Engine.Scene;

namespace Cafe.Domains.People.Randomizer.Views;

/// <summary>The body of a person's look: the body as the content gives it, and the scene object it takes while shown.</summary>
internal sealed class PeopleRandomizerBodyViewData : IPeopleRandomizerBodyViewData
{
    private readonly IPeopleRandomizerPoolService _pools;
    // Read through, not copied: the content's bodies are made once at load and never change.
    private readonly IPeopleRandomizerBody _body;
    private SceneObject? _view;

    public PeopleRandomizerBodyViewData(IPeopleRandomizerPoolService pools, IPeopleRandomizerBody body)
    {
        _pools = pools ?? throw new ArgumentNullException(nameof(pools));
        _body = body ?? throw new ArgumentNullException(nameof(body));
    }

    public string Id => _body.Id;

    public string BodySprite => _body.BodySprite;

    public string ClothesSprite => _body.ClothesSprite;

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
